using System.Text.Json.Serialization;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved product box, loose or racked.</summary>
public sealed class BoxData
{
    public BoxSize Size { get; set; }
    public TransformData Transform { get; set; } = new();
    public bool IsOpen { get; set; }
    public int ProductID { get; set; } = CatalogueRecord.None;
    public int ProductCount { get; set; }

    /// <summary>Null for an empty box.</summary>
    [JsonIgnore]
    public ProductSO? Product => IDManager.Instance.ProductSO(ProductID);
}
