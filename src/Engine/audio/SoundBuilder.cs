namespace LarderLane.Engine.Audio;

/// <summary>
/// Describes a sound as layers, in hertz and seconds. Gains only weigh the layers against each other: the sum is
/// scaled to one measured loudness, so that every clip sounds as loud as the others until it is given a volume.
/// </summary>
/// <param name="take">Another take of the same sound has other noise: takes played in turn never repeat.</param>
public sealed class SoundBuilder(int take = 0)
{
    /// <summary>The loudness of every clip, which leaves room for the peaks of the sharpest of them.</summary>
    public const float Reference = -24;

    private const float Step = 1f / SoundClip.SampleRate;

    private readonly List<(float At, Envelope Envelope, float Gain, Func<Func<float, float>> Wave)> m_Layers = [];

    /// <summary>A sine wave, which may glide to another frequency over its length.</summary>
    public SoundBuilder Tone(float hertz, Envelope envelope, float gain = 1, float at = 0, float? glideTo = null) =>
        Layer(at, envelope, gain, () =>
        {
            float phase = 0;
            return progress =>
            {
                phase = (phase + float.Lerp(hertz, glideTo ?? hertz, Ease.Out(progress)) * Step) % 1;
                return float.SinPi(2 * phase);
            };
        });

    /// <summary>Something struck: partials at these multiples of a frequency, each fainter and shorter.</summary>
    public SoundBuilder Ring(float hertz, float[] partials, float seconds, float gain = 1, float at = 0)
    {
        for (int i = 0; i < partials.Length; i++)
            Tone(hertz * partials[i], Envelope.Strike(seconds / (1 + 0.5f * i)), gain / (1 + i), at);
        return this;
    }

    /// <summary>Noise in a band around a frequency. A focus of 1 hisses and one of 10 nearly whistles.</summary>
    public SoundBuilder Noise(
        float hertz, float focus, Envelope envelope, float gain = 1, float at = 0, float? glideTo = null)
    {
        int seed = NextSeed();
        return Layer(at, envelope, gain, () =>
        {
            var (random, band) = (new Random(seed), new Band(focus));
            return progress => band.Next(random.NextSingle() * 2 - 1, float.Lerp(hertz, glideTo ?? hertz, progress));
        });
    }

    /// <summary>
    /// Crackle, as of paper that buckles: ticks at random moments, this many a second on average, of random
    /// strength, each ringing briefly in a band around a frequency.
    /// </summary>
    public SoundBuilder Crackle(float hertz, float perSecond, Envelope envelope, float gain = 1, float at = 0)
    {
        int seed = NextSeed();
        return Layer(at, envelope, gain, () =>
        {
            var (random, band, pitch) = (new Random(seed), new Band(focus: 0.8f), hertz);
            return _ =>
            {
                float tick = 0;
                if (random.NextSingle() < perSecond * Step)
                {
                    // Some ticks are faint and some sharp, as when a crease gives, and each has its own pitch.
                    tick = (random.NextSingle() < 0.5f ? -12 : 12) * (0.3f + 0.7f * random.NextSingle());
                    pitch = hertz * (0.7f + 0.6f * random.NextSingle());
                }
                return band.Next(tick, pitch);
            };
        });
    }

    public SoundClip Build() => new(Compute);

    private int NextSeed() => take * 7919 + m_Layers.Count;

    private SoundBuilder Layer(float at, Envelope envelope, float gain, Func<Func<float, float>> wave)
    {
        m_Layers.Add((at, envelope, gain, wave));
        return this;
    }

    private float[] Compute()
    {
        float[] samples = new float[(int)(m_Layers.Max(layer => layer.At + layer.Envelope.Seconds) / Step) + 2];
        foreach (var (at, envelope, gain, createWave) in m_Layers)
        {
            var wave = createWave();
            int first = (int)(at / Step);
            for (int i = 0; i < (int)(envelope.Seconds / Step); i++)
                samples[first + i] += gain * envelope.Level(i * Step) * wave(i * Step / envelope.Seconds);
        }

        float scale = Loudness.Gain(Reference - Loudness.Of(samples));
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    /// <summary>A state-variable filter, scaled so that every band comes out about equally loud.</summary>
    private sealed class Band(float focus)
    {
        private float m_Low, m_Band;

        public float Next(float input, float hertz)
        {
            float tuning = 2 * float.SinPi(hertz * Step);
            m_Low += tuning * m_Band;
            m_Band += tuning * (input - m_Low - m_Band / focus);
            return m_Band / MathF.Sqrt(tuning * focus);
        }
    }
}
