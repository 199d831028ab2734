namespace LarderLane.Game.State.Saves;

/// <summary>The saved record of a piece of furniture, placed or still in its box.</summary>
public interface IFurnitureData
{
    int FurnitureID { get; set; }
    TransformData Transform { get; set; }
}
