using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved rack slot: its boxes, its label and its type of box.</summary>
public sealed class RackSlotData
{
    public List<BoxData> RackedBoxDatas { get; set; } = [];
    public int ProductID { get; set; } = CatalogueRecord.None;
    public int BoxID { get; set; } = CatalogueRecord.None;
}
