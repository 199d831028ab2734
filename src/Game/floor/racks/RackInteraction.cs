using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;

namespace LarderLane.Game.Floor.Racks;

/// <summary>The mode of a player who moves a <see cref="Rack"/>.</summary>
public sealed class RackInteraction : PieceInteraction
{
    public override InteractactableType Type => InteractactableType.RACK;
}
