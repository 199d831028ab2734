using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved display, with the content of each slot in slot order.</summary>
public sealed class DisplayData : IFurnitureData
{
    public TransformData Transform { get; set; } = new();
    public List<ItemQuantity> DisplaySlots { get; set; } = [];
    public int FurnitureID { get; set; } = CatalogueRecord.None;
}
