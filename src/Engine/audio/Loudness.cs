namespace LarderLane.Engine.Audio;

/// <summary>
/// How loud a sound seems, in decibels of full scale: the loudest tenth of a second, weighted as the ear weighs
/// pitches (low rumble counts for less, presence for more). A full-scale sine wave at 1 kHz measures about -3.
/// </summary>
public static class Loudness
{
    /// <summary>The reach of the volume slider, from its top to the step above silence.</summary>
    private const float SliderRange = 50;

    private const int Window = SoundClip.SampleRate / 10;
    private const int Hop = SoundClip.SampleRate / 100;

    // A clip quieter than this has nothing in it to measure.
    private const float Floor = -120;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    /// <summary>The gain at a position of the volume slider, from 0 to 1: each step is as many decibels.</summary>
    public static float OfSlider(float position) =>
        position <= 0 ? 0 : Gain(SliderRange * (MathF.Min(position, 1) - 1));

    public static float Of(ReadOnlySpan<float> samples)
    {
        var presence = Biquad.HighShelf(1682, decibels: 4, quality: 0.7072f);
        var rumble = Biquad.HighPass(38, quality: 0.5003f);
        double[] energy = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            float weighed = rumble.Next(presence.Next(samples[i]));
            energy[i + 1] = energy[i] + weighed * weighed;
        }

        // A sound shorter than the window counts as that much sound in a tenth of a second, as the ear hears it.
        double loudest = 0;
        for (int start = 0; start < samples.Length; start += Hop)
            loudest = Math.Max(loudest, energy[Math.Min(start + Window, samples.Length)] - energy[start]);
        double meanSquare = loudest / Window;
        return meanSquare > 0 ? MathF.Max(Floor, (float)(-0.691 + 10 * Math.Log10(meanSquare))) : Floor;
    }

    /// <summary>A second-order filter, from the usual analogue prototypes.</summary>
    private sealed class Biquad(float b0, float b1, float b2, float a1, float a2)
    {
        private float m_In1, m_In2, m_Out1, m_Out2;

        public static Biquad HighShelf(float hertz, float decibels, float quality)
        {
            float a = MathF.Pow(10, decibels / 40);
            var (sin, cos) = MathF.SinCos(Angle(hertz));
            float alpha = 2 * MathF.Sqrt(a) * sin / (2 * quality);
            float a0 = a + 1 - (a - 1) * cos + alpha;
            return new(a * (a + 1 + (a - 1) * cos + alpha) / a0, -2 * a * (a - 1 + (a + 1) * cos) / a0,
                a * (a + 1 + (a - 1) * cos - alpha) / a0, 2 * (a - 1 - (a + 1) * cos) / a0,
                (a + 1 - (a - 1) * cos - alpha) / a0);
        }

        public static Biquad HighPass(float hertz, float quality)
        {
            var (sin, cos) = MathF.SinCos(Angle(hertz));
            float alpha = sin / (2 * quality), a0 = 1 + alpha;
            return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public float Next(float sample)
        {
            float result = b0 * sample + b1 * m_In1 + b2 * m_In2 - a1 * m_Out1 - a2 * m_Out2;
            (m_In2, m_In1, m_Out2, m_Out1) = (m_In1, sample, m_Out1, result);
            return result;
        }

        private static float Angle(float hertz) => 2 * MathF.PI * hertz / SoundClip.SampleRate;
    }
}
