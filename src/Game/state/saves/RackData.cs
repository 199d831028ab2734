namespace LarderLane.Game.State.Saves;

/// <summary>A saved storage rack, with the content of each slot in slot order.</summary>
public sealed class RackData : PieceData
{
    public List<RackSlotData> RackSlots { get; set; } = [];
}
