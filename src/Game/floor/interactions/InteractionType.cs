namespace LarderLane.Game.Floor.Interactions;

/// <summary>The uses that an object offers: a press, a press held for a while, or both.</summary>
public enum InteractionType
{
    INSTANT = 0,
    HOLD = 1,
    BOTH = 2,
}
