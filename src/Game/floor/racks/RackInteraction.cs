namespace LarderLane.Game.Floor.Racks;

/// <summary>The mode of a player who moves a <see cref="Rack"/>.</summary>
public sealed class RackInteraction : PieceInteraction
{
    public override InteractactableType Type => InteractactableType.RACK;
}
