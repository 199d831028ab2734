/*
 * Joins FurnitureManager when placed and leaves it when picked up, carrying its saved record
 * along.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>A piece that holds no stock: a lamp, a plant.</summary>
public sealed class Furniture : Piece, ISavedPiece<FurnitureData>
{
    private FurnitureData? m_Data;

    public override InteractactableType Type => InteractactableType.FURNITURE;

    public FurnitureData Data
    {
        // A piece without a record gets one on first read, holding its ID.
        get => m_Data ??= new FurnitureData { FurnitureID = m_ID };
        set => m_Data = value;
    }

    public override void Place() => FurnitureManager.Instance.AddFurniture(this);

    protected override void LeaveManager() => FurnitureManager.Instance.RemoveFurniture(this);

    /// <summary>
    /// A reused piece must not share its former record.
    /// </summary>
    protected override void OnRecycle() => m_Data = null;
}
