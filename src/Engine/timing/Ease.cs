namespace LarderLane.Engine.Timing;

/// <summary>The ways in which a tween's progress can follow its time.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Up to 1 at half time, and down to 0 again.</summary>
    public static float Hump(float t) => 4 * t * (1 - t);

    /// <summary>Overshoots a little, then settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
