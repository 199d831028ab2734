namespace LarderLane.Game.Floor.Boxes;

/// <summary>The placing mode of a product box, which also hides the units in it.</summary>
public sealed class BoxPlacingMode : ParcelPlacingMode
{
    public required Node m_ProductsParent { get; init; }

    public override void PlacingMode(bool value)
    {
        base.PlacingMode(value);
        m_ProductsParent.Active = !value;
    }
}
