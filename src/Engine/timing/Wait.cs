namespace LarderLane.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => Seconds(0);

    internal IEnumerator<Wait>? Nested { get; private init; }

    private long FirstFrame { get; init; }
    private double GameTime { get; init; }
    private double RealTime { get; init; }
    private Tween? Tween { get; init; }

    public static Wait Seconds(float seconds) =>
        new() { FirstFrame = Time.Frame + 1, GameTime = Runtime.Current.Clock.Now + seconds };

    public static Wait RealSeconds(float seconds) =>
        new() { FirstFrame = Time.Frame + 1, RealTime = Runtime.Current.Clock.RealNow + seconds };

    /// <summary>Runs another routine to its end, as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    /// <summary>Waits until the tween has ended or was killed.</summary>
    public static Wait For(Tween tween) => new() { Tween = tween };

    internal bool IsOver(Clock clock) =>
        clock.Frame >= FirstFrame && clock.Now >= GameTime && clock.RealNow >= RealTime && Tween?.IsAlive != true;
}
