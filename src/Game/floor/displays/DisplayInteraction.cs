using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;

namespace LarderLane.Game.Floor.Displays;

/// <summary>The mode of a player who moves a <see cref="Display"/>.</summary>
public sealed class DisplayInteraction : PieceInteraction
{
    public override InteractactableType Type => InteractactableType.DISPLAY;
}
