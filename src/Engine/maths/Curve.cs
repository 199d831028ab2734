namespace LarderLane.Engine.Maths;

/// <summary>A value drawn as straight lines through keys in rising order, level before and after them.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        var (from, to, blend) = Between(keys, at);
        return float.Lerp(from, to, blend);
    }

    /// <summary>The values of the keys on either side of a point, and how far the point lies between them.</summary>
    internal static (T From, T To, float Blend) Between<T>((float At, T Value)[] keys, float at)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At < at)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return (from.Value, to.Value, to.At > from.At ? (at - from.At) / (to.At - from.At) : 0);
    }
}
