namespace LarderLane.Engine.Animation;

/// <summary>How one channel of an animator changes from the start of a clip (0) to its end (1).</summary>
public sealed class Track(int channel, Func<float, Vector3> shape)
{
    private const int Steps = 64;

    // Sampled once, so that a shape may be as costly as it likes.
    private readonly Vector3[] m_Samples = [.. Enumerable.Range(0, Steps + 1).Select(i => shape((float)i / Steps))];

    /// <summary>A track that eases from key to key. With one key it holds still.</summary>
    public Track(int channel, params (float At, Vector3 Value)[] keys)
        : this(channel, at =>
        {
            var (from, to, blend) = Curve.Between(keys, at);
            return Vector3.Lerp(from, to, Ease.InOut(blend));
        })
    {
    }

    internal int Channel => channel;

    internal Vector3 Evaluate(float progress)
    {
        float at = progress * Steps;
        int index = Math.Min((int)at, Steps - 1);
        return Vector3.Lerp(m_Samples[index], m_Samples[index + 1], at - index);
    }
}
