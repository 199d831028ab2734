/*
 * Feeds constant hums to a Mixer and reads single frames of the mix, where X is the left side and
 * Y the right. Because the hum is flat at 0.1, a frame's value shows directly how many sounds were
 * summed and at what volume.
 */
using LarderLane.Desktop.Audio;

namespace LarderLane.Tests.Desktop.Audio;

public sealed class MixerTests
{
    private static readonly SoundClip s_Hum = new(() => [.. Enumerable.Repeat(0.1f, 1000)]);

    private readonly Mixer m_Mixer = new();
    private readonly Vector2[] m_Frames = new Vector2[1200];

    [Fact]
    public void A_sound_follows_its_pitch_and_its_side()
    {
        m_Mixer.Play(new SoundSource(s_Hum) { Pitch = 2 }, volume: 1, pan: 1);
        m_Mixer.Mix(m_Frames);

        // At pitch 2 the 1000 samples last 500 frames, and the remaining 700 stay silent.
        Assert.Equal(500, m_Frames.Count(frame => frame.Y > 0));
        Assert.All(m_Frames, frame => Assert.Equal(0, frame.X));
    }

    [Fact]
    public void A_source_that_plays_again_replaces_itself_and_a_crowd_of_others_never_clips()
    {
        var source = new SoundSource(s_Hum);
        m_Mixer.Play(source, 1, 0);
        m_Mixer.Play(source, 1, 0);
        m_Mixer.Mix(m_Frames);
        Assert.Equal(0.1f, m_Frames[500].X, precision: 2);

        for (int i = 0; i < 30; i++)
            m_Mixer.Play(new SoundSource(s_Hum), 1, 0);
        m_Mixer.Mix(m_Frames);
        // Thirty hums add up to 3, which must be squeezed to just under full scale.
        Assert.InRange(m_Frames[500].X, 0.9f, 1);
    }

    [Fact]
    public void A_sum_short_of_full_scale_is_heard_as_it_is_and_a_new_volume_reaches_what_plays_already()
    {
        var hum = new SoundSource(new SoundClip(() => [.. Enumerable.Repeat(0.1f, 5000)]));
        foreach (float volume in new[] { 0.5f, 8.5f })
        {
            m_Mixer.Play(hum, volume, 0);
            m_Mixer.Mix(m_Frames);
            Assert.Equal(volume * 0.1f, m_Frames[500].X, precision: 4);
        }

        m_Mixer.Volume = 0.25f;
        m_Mixer.Mix(m_Frames);
        // The new volume is approached gradually: one buffer comes near it, the second settles on
        // it.
        Assert.InRange(m_Frames[^1].X, 0.85f * 0.25f, 0.85f * 0.4f);
        m_Mixer.Mix(m_Frames);
        Assert.Equal(0.85f * 0.25f, m_Frames[^1].X, 0.005f);
    }
}
