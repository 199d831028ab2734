namespace LarderLane.Game.State.Days;

/// <summary>A full hour on the 12-hour clock, on which noon counts as 0.</summary>
public readonly record struct ClockHour(int Hour, bool AM)
{
    public static ClockHour PM(int hour) => new(hour, AM: false);
}
