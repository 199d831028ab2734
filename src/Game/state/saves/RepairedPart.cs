namespace LarderLane.Game.State.Saves;

/// <summary>A part of the game that loading had to put right, in the words that the player is told.</summary>
public enum RepairedPart
{
    Money,
    Figures,
    Tutorial,
    Places,
    Stock,
    Orders,
    Payments,
    Prices,
    Staff,
    Settings,
}
