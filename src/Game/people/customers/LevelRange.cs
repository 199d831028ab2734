using LarderLane.Game.State.Levels;

namespace LarderLane.Game.People.Customers;

/// <summary>Some store levels, both ends included.</summary>
public readonly record struct LevelRange(int Lowest, int Highest)
{
    /// <summary>The first record that serves the store's level, or else the last one.</summary>
    public static T Current<T>(IReadOnlyList<T> records, Func<T, LevelRange> rangeOf) =>
        records.FirstOrDefault(each => rangeOf(each).Holds(StoreLevelManager.Instance.CurrentLevel), records[^1]);

    private bool Holds(int level) => Lowest <= level && level <= Highest;
}
