using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved piece of furniture that holds nothing.</summary>
public sealed class FurnitureData : IFurnitureData
{
    public int FurnitureID { get; set; } = CatalogueRecord.None;
    public TransformData Transform { get; set; } = new();
}
