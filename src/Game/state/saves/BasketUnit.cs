namespace LarderLane.Game.State.Saves;

/// <summary>A unit that a customer took from a display slot and has not paid for yet.</summary>
public sealed class BasketUnit
{
    /// <summary>The slot's place among the display's slots.</summary>
    public int Slot { get; set; }

    public int ProductID { get; set; }
}
