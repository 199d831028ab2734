using LarderLane.Game.State.Days;

namespace LarderLane.Content.Data;

/// <summary>What every customer does, whatever the level.</summary>
public sealed record CustomerHabits(
    ClockHour LastArrival, int UnhappyPoints, float BrowsingSeconds, Vector2 WaitingForCounter, WalkingPaces Walking);

/// <summary>The paces that customers walk at, in metres a second: the slowest, and a few more a step apart.</summary>
public sealed record WalkingPaces(float Slowest, float Step, int Paces)
{
    /// <summary>The pace of the customer of this number.</summary>
    public float Of(int number) => Slowest + number % Paces * Step;
}
