namespace LarderLane.Engine.Maths;

/// <summary>The running game's seeded random numbers.</summary>
public static class Dice
{
    private const int Steps = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number between X and Y, both included.</summary>
    public static float Range(Vector2 range) => Range(range.X, range.Y);

    public static bool Percent(float chance) => Range(0f, 100f) <= chance;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
