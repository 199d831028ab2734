namespace LarderLane.Game.State.Saves;

/// <summary>A saved display, with the content of each slot in slot order.</summary>
public sealed class DisplayData : PieceData
{
    public List<ItemQuantity> DisplaySlots { get; set; } = [];

    /// <summary>What customers took from the slots and have not paid for. Loading puts it back.</summary>
    public List<BasketUnit> InBaskets { get; set; } = [];
}
