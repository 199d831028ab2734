using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved storage rack, with the content of each slot in slot order.</summary>
public sealed class RackData : IFurnitureData
{
    public TransformData Transform { get; set; } = new();
    public List<RackSlotData> RackSlots { get; set; } = [];
    public int FurnitureID { get; set; } = CatalogueRecord.None;
}
