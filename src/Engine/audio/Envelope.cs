namespace LarderLane.Engine.Audio;

/// <summary>How loud a layer of sound is over time, in seconds: it rises, holds, and dies away to silence.</summary>
public readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    public float Seconds => Attack + Hold + Decay;

    public static Envelope Strike(float seconds) => new(0.001f, 0, seconds);

    public static Envelope Swell(float seconds) => new(seconds * 0.4f, 0, seconds * 0.6f);

    public float Level(float time)
    {
        if (time < Attack)
            return time / Attack;

        float decayed = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        return MathF.Exp(-3 * decayed) * (1 - decayed);
    }
}
