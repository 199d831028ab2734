namespace LarderLane.Game.Floor.Interactions;

/// <summary>The mode of a piece that the player can either work at or move: a counter, the computer.</summary>
public abstract class WorkplaceInteraction : Interaction
{
    /// <summary>The piece is being moved.</summary>
    public bool PlacingMode
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Player.RaiseStartedMovingFurniture(value);
        }
    }

    protected static PlayerInteraction Player => PlayerInteraction.Instance;
}
