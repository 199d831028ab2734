using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved checkout counter.</summary>
public sealed class CheckoutData : IFurnitureData
{
    public TransformData Transform { get; set; } = new();
    public int FurnitureID { get; set; } = CatalogueRecord.None;
}
