using System.Text.Json.Serialization;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>A saved piece of furniture that is still in its box.</summary>
public sealed class FurnitureBoxData : PieceData
{
    public BoxSize Size { get; set; }

    [JsonIgnore]
    public FurnitureSO? Furniture => IDManager.Instance.FurnitureSO(FurnitureID);
}
