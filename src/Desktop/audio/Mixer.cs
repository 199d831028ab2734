namespace LarderLane.Desktop.Audio;

/// <summary>
/// Adds up the sounds that are playing, as they are, and rounds off only a sum that nears full scale. The game's
/// thread starts them and the device's mixes them.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Where rounding off begins, a decibel below full scale.</summary>
    private const float Knee = 0.89f;

    /// <summary>The share of the way to a new volume that each frame goes: at once, yet without a click.</summary>
    private const float VolumeGlide = 1 / (0.01f * SoundClip.SampleRate);

    private readonly Lock m_Lock = new();
    private readonly List<Voice> m_Voices = [];
    private float m_Heard = 1;

    public float Volume { get; set; } = 1;

    public void Play(SoundSource source, float volume, float pan)
    {
        // Clips are made before the store opens; one that is not would be computed here, and not make the device wait.
        var voice = new Voice(source, source.Clip.Samples, volume * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)));
        lock (m_Lock)
        {
            m_Voices.Find(each => each.Source == source && !each.IsFading)?.IsFading = true;
            m_Voices.Add(voice);
        }
    }

    /// <summary>Fills the next frames, each a left and a right sample at the clips' own rate.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
                voice.AddTo(frames);
            m_Voices.RemoveAll(static voice => voice.IsOver);
        }

        float volume = Volume;
        foreach (ref var frame in frames)
        {
            m_Heard += (volume - m_Heard) * VolumeGlide;
            frame = new(Limit(frame.X * m_Heard), Limit(frame.Y * m_Heard));
        }
    }

    /// <summary>Many loud sounds at once are rounded off, where plain clipping would crackle.</summary>
    private static float Limit(float sample)
    {
        float size = MathF.Abs(sample);
        return size <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((size - Knee) / (1 - Knee)), sample);
    }

    private sealed class Voice(SoundSource source, ReadOnlyMemory<float> clip, Vector2 gains)
    {
        private const float FadePerFrame = 1 / (0.005f * SoundClip.SampleRate);

        private readonly float m_Pitch = source.Pitch;
        private double m_Position;
        private float m_Level = 1;

        public SoundSource Source => source;

        /// <summary>Its source has started over. Stopping dead would click.</summary>
        public bool IsFading { get; set; }

        public bool IsOver => m_Position >= clip.Length - 1 || m_Level <= 0;

        public void AddTo(Span<Vector2> frames)
        {
            var samples = clip.Span;
            for (int i = 0; i < frames.Length && !IsOver; i++)
            {
                int index = (int)m_Position;
                frames[i] += gains * m_Level * float.Lerp(samples[index], samples[index + 1], (float)(m_Position % 1));
                m_Position += m_Pitch;
                if (IsFading)
                    m_Level -= FadePerFrame;
            }
        }
    }
}
