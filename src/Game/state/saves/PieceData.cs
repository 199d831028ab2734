using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Saves;

/// <summary>The saved record of a piece of furniture, placed or still in its box.</summary>
public abstract class PieceData
{
    public TransformData Transform { get; set; } = new();
    public int FurnitureID { get; set; } = CatalogueRecord.None;
}
