using System.Text.Json.Serialization;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved rack slot: its boxes, its label and its type of box.</summary>
public sealed class RackSlotData
{
    public List<BoxData> RackedBoxDatas { get; set; } = [];
    public int ProductID { get; set; } = CatalogueRecord.None;
    public int BoxID { get; set; } = CatalogueRecord.None;

    [JsonIgnore]
    public int BoxCount => RackedBoxDatas.Count;

    [JsonIgnore]
    public int TotalProductCount => ProductID > 0 ? RackedBoxDatas.Sum(box => box.ProductCount) : 0;

    /// <summary>Forgets the boxes, but keeps the label.</summary>
    public void Clear()
    {
        RackedBoxDatas.Clear();
        BoxID = CatalogueRecord.None;
    }

    public void Setup(int productID, int boxID)
    {
        ProductID = productID;
        BoxID = boxID;
    }
}
