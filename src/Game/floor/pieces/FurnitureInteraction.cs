using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>The mode of a player who moves a piece of <see cref="Furniture"/>.</summary>
public sealed class FurnitureInteraction : PieceInteraction
{
    public override InteractactableType Type => InteractactableType.FURNITURE;
}
