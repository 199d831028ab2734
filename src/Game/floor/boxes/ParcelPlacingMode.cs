using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>The placing mode of a box of either kind, whose hologram is the bare cardboard.</summary>
public abstract class ParcelPlacingMode : IPlacingMode
{
    protected override OrientedBox Space => Box.Collider.Shape;

    private Parcel Box => field ??= Node.Get<Parcel>()!;

    public override void PlacingMode(bool value)
    {
        base.PlacingMode(value);
        Box.RefreshIcon();
    }

    // Slots, labels and the zones in front of furniture are only there to be aimed at or kept free of furniture. The
    // player's body is a trigger too, but a box set down in it would stand inside the player.
    protected override bool IsObstacle(Collider other) =>
        other.IsTrigger ? IsPlacing && other.Node.Tag == Tags.Player : other != Box.Collider;

    protected override void OfferSetDown(bool fits) =>
        InteractionHintsManager.Instance.ShowHint(InputActionID.USE, "_drop", fits);
}
