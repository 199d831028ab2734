using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>Keeps the furniture that holds no stock, and knows where the bin is.</summary>
public sealed class FurnitureManager : PieceManager<FurnitureManager, Furniture, FurnitureData>
{
    /// <summary>Where a restocker stands to throw a box away, and the way it faces.</summary>
    public required Node TrashBin { get; init; }

    public void AddFurniture(Furniture furniture) => Add(furniture);

    public void RemoveFurniture(Furniture furniture) => Remove(furniture);

    protected override List<FurnitureData> SavedList(SaveManager.ProgressionContainer progression) =>
        progression.FurnitureDatas;
}
