namespace LarderLane.Content.Data;

/// <summary>When a trading day starts, and how long it lasts on the clock and in real time.</summary>
public sealed record DayTerms(int StartsAtAM, int ClockHours, float RealMinutes);
