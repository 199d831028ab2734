using LarderLane.Game.State.Days;

namespace LarderLane.Content.Data;

/// <summary>What every customer does, whatever the level.</summary>
public sealed record CustomerHabits(
    ClockHour LastArrival, int UnhappyPoints, float BrowsingSeconds, Vector2 WaitingForCounter);
