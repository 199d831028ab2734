namespace LarderLane.Engine.Audio;

/// <summary>One channel of sound, computed when it is first heard.</summary>
public sealed class SoundClip(Func<float[]> compute)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> m_Samples = new(compute);

    /// <summary>Each from -1 to 1.</summary>
    public ReadOnlyMemory<float> Samples => m_Samples.Value;
}
