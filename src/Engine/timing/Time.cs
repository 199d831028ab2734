namespace LarderLane.Engine.Timing;

/// <summary>The running game's time, in seconds. Real time goes on while the game is paused.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Now => (float)Runtime.Current.Clock.Now;
    public static float Delta => Runtime.Current.Clock.Delta;
    public static float RealNow => (float)Runtime.Current.Clock.RealNow;
    public static float RealDelta => Runtime.Current.Clock.RealDelta;
    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }
}
