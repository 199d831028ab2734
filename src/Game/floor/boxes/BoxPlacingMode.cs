using LarderLane.Game.Floor.Placing;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>The placing mode of a product box or a furniture box, whose hologram is the bare cardboard.</summary>
public sealed class BoxPlacingMode : IPlacingMode
{
    private Parcel Box => field ??= Node.Get<Parcel>()!;

    protected override OrientedBox Space => Box.Collider.Shape;

    public override void PlacingMode(bool value)
    {
        base.PlacingMode(value);
        Box.RefreshLook();
    }

    // Slots, labels and the zones in front of furniture are only there to be aimed at or kept free of furniture.
    protected override bool IsObstacle(Collider other) => !other.IsTrigger && other != Box.Collider;
}
