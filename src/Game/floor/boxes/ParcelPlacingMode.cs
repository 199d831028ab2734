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

    // Slots, labels and the zones in front of furniture are only there to be aimed at or kept free of furniture.
    protected override bool IsObstacle(Collider other) => !other.IsTrigger && other != Box.Collider;
}
