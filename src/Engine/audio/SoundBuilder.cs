namespace LarderLane.Engine.Audio;

/// <summary>
/// Describes a sound as layers, in hertz and seconds. Gains only weigh the layers against each other: the sum is
/// scaled to stay just below clipping.
/// </summary>
public sealed class SoundBuilder
{
    private const float Peak = 0.85f;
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
        int seed = m_Layers.Count;
        return Layer(at, envelope, gain, () =>
        {
            var random = new Random(seed);
            float low = 0, band = 0;
            return progress =>
            {
                // A state-variable filter, scaled so that every band comes out about equally loud.
                float tuning = 2 * float.SinPi(float.Lerp(hertz, glideTo ?? hertz, progress) * Step);
                low += tuning * band;
                band += tuning * (random.NextSingle() * 2 - 1 - low - band / focus);
                return band / MathF.Sqrt(tuning * focus);
            };
        });
    }

    public SoundClip Build() => new(Compute);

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

        float scale = Peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * scale);
    }
}
