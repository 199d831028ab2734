namespace LarderLane.Game.Floor.Interactions;

/// <summary>The actions whose buttons a hint offers.</summary>
public enum InputActionID
{
    USE = 0,
    USE_HOLD = 1,
    TAKE = 2,
    APPROVE = 3,
    CANCEL = 4,
    DROP = 5,
    THROW = 6,
    SCROLL = 7,
    CLOSE = 8,
    SELL = 9,
    FINISH = 10,
}
