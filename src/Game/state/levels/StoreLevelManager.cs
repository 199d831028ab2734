using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Levels;

/// <summary>Store points, and the level that they raise and lower.</summary>
public sealed class StoreLevelManager : Singleton<StoreLevelManager>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>An amount of points was added (true) or removed (false).</summary>
    public event Action<int, bool>? onPointChanged;

    /// <summary>The level went up (true) or down (false) by one. It comes before the change of points.</summary>
    public event Action<bool>? onLevelChanged;
#pragma warning restore IDE1006

    /// <summary>Entry i is what it takes to leave level i. The last level is the number of entries.</summary>
    public required IReadOnlyList<LevelRequirement> m_LevelRequirements { get; init; }

    public int CurrentPoint
    {
        get => Saved.CurrentStorePoint;
        set => Saved.CurrentStorePoint = value;
    }

    public int CurrentLevel
    {
        get => Saved.CurrentStoreLevel;
        set => Saved.CurrentStoreLevel = value;
    }

    public bool IsFirstLevel => CurrentLevel < 2;
    public bool IsLastLevel => CurrentLevel >= m_LevelRequirements.Count;
    public int NextLevelRequirement => m_LevelRequirements[IsLastLevel ? ^1 : CurrentLevel].RequiredPoints;

    private static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;

    public void AddPoint(int amount)
    {
        if (IsLastLevel && CurrentPoint >= NextLevelRequirement)
            return;

        CurrentPoint = IsLastLevel ? Math.Min(CurrentPoint + amount, NextLevelRequirement) : CurrentPoint + amount;
        CheckLevelChange();
        onPointChanged?.Invoke(amount, true);
        Saved.DailyStatisticsData.StorePoint += amount;
    }

    public void RemovePoint(int amount)
    {
        if (IsFirstLevel && CurrentPoint <= 0)
            return;

        CurrentPoint = IsFirstLevel ? Math.Max(CurrentPoint - amount, 0) : CurrentPoint - amount;
        CheckLevelChange();
        onPointChanged?.Invoke(amount, false);
        Saved.DailyStatisticsData.StorePoint -= amount;
    }

    // One step at most: a surplus or a deficit stays on the points until the next change.
    private void CheckLevelChange()
    {
        if (!IsLastLevel && CurrentPoint > NextLevelRequirement)
        {
            CurrentPoint -= NextLevelRequirement;
            CurrentLevel++;
            onLevelChanged?.Invoke(true);
        }
        else if (!IsFirstLevel && CurrentPoint <= 0)
        {
            CurrentLevel--;
            CurrentPoint += NextLevelRequirement;
            onLevelChanged?.Invoke(false);
        }
    }

    /// <summary>One entry of the level table.</summary>
    public readonly record struct LevelRequirement(int RequiredPoints);
}
