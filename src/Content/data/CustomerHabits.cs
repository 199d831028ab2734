namespace LarderLane.Content.Data;

/// <summary>What every customer does in the store, whatever the level.</summary>
public sealed record CustomerHabits(int UnhappyPoints, float BrowsingSeconds, Vector2 WaitingForCounter);
