namespace LarderLane.Engine.Audio;

/// <summary>One channel of sound, computed once, when it is first needed.</summary>
public sealed class SoundClip(Func<float[]> compute)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> m_Samples = new(compute);

    /// <summary>Each from -1 to 1.</summary>
    public ReadOnlyMemory<float> Samples => m_Samples.Value;

    /// <summary>Whether its samples exist already, so that playing it costs nothing.</summary>
    public bool IsMade => m_Samples.IsValueCreated;

    /// <summary>Computes the clips side by side on other threads.</summary>
    public static Task MakeAll(IEnumerable<SoundClip> clips) =>
        Task.Run(() => Parallel.ForEach(clips, clip => _ = clip.m_Samples.Value));
}
