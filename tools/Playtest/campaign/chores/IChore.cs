namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>One of a shopkeeper's jobs. It may read any state to decide, but acts through the input alone.</summary>
public interface IChore
{
    /// <summary>Does one round of the job, or says that there is nothing to do.</summary>
    bool TryDo();
}
