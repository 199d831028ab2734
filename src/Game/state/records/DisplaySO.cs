namespace LarderLane.Game.State.Records;

/// <summary>Furniture that offers products to customers.</summary>
public sealed class DisplaySO : FurnitureSO
{
    public required DisplayType DisplayType { get; init; }
}
