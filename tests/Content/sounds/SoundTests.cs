/*
 * Checks the game's sound effects by measuring their samples and by listening to what reaches the
 * speakers. Tests of the effects themselves load them with SoundSetup.Add and compare takes
 * through Slice, Loudness and Kurtosis. Tests of playback give the platform a Speakers object,
 * play through the game and then read what it heard. The last test checks the Loudness scale on
 * plain sine waves, which the comparisons between effects rest on.
 */
using LarderLane.Content.Scenes.Shell;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void Every_take_of_every_effect_is_short_unclipped_and_starts_and_ends_in_silence()
    {
        using var game = TestGame.With(SoundSetup.Add);

        Assert.All(game.Root.GetAll<SoundSource>().SelectMany(source => source.Takes), clip =>
        {
            float[] samples = clip.Samples.ToArray();
            // The length comes first, so an empty clip fails here as 0 seconds and never reaches
            // samples[0].
            Assert.InRange(samples.Length / (float)SoundClip.SampleRate, 0.03f, 1.5f);
            Assert.All(samples, sample => Assert.True(MathF.Abs(sample) < 1));
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
        });
    }

    [Fact]
    public void What_is_heard_all_day_is_quietest_and_the_closing_drawer_is_heard_through_the_bell()
    {
        using var game = TestGame.With(SoundSetup.Add);
        var sounds = game.Root.GetAll<SFXManager>().Single();
        // A source counts as loud as its loudest take within the window, with its volume added in
        // decibels. The default window of 2 seconds takes in whole clips, since none may last
        // longer than 1.5.
        float Heard(SoundSource source, float from = 0, float to = 2) => source.Takes.Max(take =>
            Loudness.Of(Slice(take, from, to)) + Loudness.Decibels(source.Volume));

        // The lamps are switched once a day; a unit is tapped onto a shelf hundreds of times.
        SoundSource[] constant = [sounds.m_MouseClick, sounds.m_ScanningProduct, sounds.m_PlacingProduct];
        var others = sounds.Node.GetAll<SoundSource>().Except(constant).ToList();
        // The loudest constant sound must stay below the quietest of the others, so raising one
        // volume can break the test for a sound that was not touched. The message lists each level
        // to show which.
        Assert.True(constant.Max(source => Heard(source)) < others.Min(source => Heard(source)),
            string.Join(", ", sounds.Node.GetAll<SoundSource>().Select(source => $"{Heard(source):F1}")));

        // The two start together when a sale is done: the drawer's stop must stand out of the ringing.
        Assert.True(Heard(sounds.m_CashRegisterClose, 0.15f, 0.3f) > Heard(sounds.m_Checkout, 0.15f, 0.3f) + 3);
    }

    [Fact]
    public void Paper_crackles_and_no_sound_heard_all_day_repeats_itself_exactly()
    {
        using var game = TestGame.With(SoundSetup.Add);
        var sounds = game.Root.GetAll<SFXManager>().Single();

        SoundSource[] often = [sounds.m_CoinSFX, sounds.m_MoneyPaperSFX, sounds.m_PlacingProduct, sounds.m_MouseClick];
        Assert.All(often, source =>
        {
            Assert.InRange(source.Takes.Count, 2, 3);
            // One sample, the last of the first 0.05 seconds, serves as the fingerprint of a take:
            // two identical takes would share it and lower the distinct count.
            Assert.Equal(source.Takes.Count, source.Takes.Select(take => Slice(take, 0, 0.05f)[^1]).Distinct().Count());
        });

        // Smooth noise has a kurtosis near 3; the sudden ticks of paper make it far larger.
        Assert.True(Kurtosis(sounds.m_MoneyPaperSFX.Takes[0]) > 20, $"{Kurtosis(sounds.m_MoneyPaperSFX.Takes[0])}");
    }

    [Fact]
    public void A_sound_with_takes_never_plays_one_twice_running_and_every_clip_is_made_before_the_store_opens()
    {
        using var folder = new TempFolder();
        var speakers = new Speakers();
        // The game is declared after the folder, so it is disposed first and its folder outlives
        // it.
        using var game = TestGame.With(SoundSetup.Add, new Platform(folder.Path) { Audio = speakers });
        var clips = game.Root.GetAll<SoundSource>().SelectMany(source => source.Takes);
        // This has to come before the first Play, which could otherwise make a clip on demand and
        // hide that it was missing.
        Assert.All(clips, clip => Assert.True(clip.IsMade));

        var coin = game.Root.GetAll<SFXManager>().Single().m_CoinSFX;
        for (int i = 0; i < 30; i++)
            coin.Play();

        var played = speakers.Heard.Select(sound => sound.Clip).ToList();
        Assert.Equal(coin.Takes.Count, played.Distinct().Count());
        // Zipping the list with itself shifted by one pairs each sound with the next. Thirty plays
        // give 29 pairs, and no pair may hold the same clip twice.
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_counter_is_heard_from_its_side_and_fades_with_distance()
    {
        using var folder = new TempFolder();
        var speakers = new Speakers();
        using var game = TestGame.With(_ => { }, new Platform(folder.Path) { Audio = speakers });

        // Three counters play but only two sounds are expected, in this order: the one at 40 is
        // too far away to reach the speakers.
        foreach (float x in new[] { 2, -6, 40 })
            SoundSetup.AddToCounter(game.Root.AddChild("Counter", new(x, 0, 1))).PlayCheckoutSFX();

        Assert.Equal([1, -1], speakers.Heard.Select(sound => MathF.Sign(sound.Pan)));
        Assert.True(speakers.Heard[0].Volume > speakers.Heard[1].Volume);
    }

    [Fact]
    public void The_volume_slider_steps_evenly_in_decibels_down_to_silence_and_reaches_what_plays_already()
    {
        (float Position, float Decibels)[] cases = [(1, 0), (0.8f, -10), (0.5f, -25), (0.02f, -49)];
        // The slider falls by 5 decibels for each tenth: 0.8 gives -10 and 0.02 gives -49. That
        // line would end at -50, so position 0 is a case of its own and must give a gain of
        // exactly 0.
        Assert.All(cases, each => Assert.Equal(each.Decibels, Loudness.Decibels(Loudness.OfSlider(each.Position)), 3));
        Assert.Equal(0, Loudness.OfSlider(0));

        using var folder = new TempFolder();
        var speakers = new Speakers();
        using var game = TestGame.With(_ => { }, new Platform(folder.Path) { Audio = speakers });
        game.Runtime.MasterVolume = 0.8f;
        Assert.Equal(Loudness.Gain(-10), speakers.Volume, 4);
    }

    [Fact]
    public void Loudness_weighs_a_sound_by_its_strength_its_length_and_its_pitch()
    {
        static float[] Sine(float hertz, float level, float seconds) => [.. Enumerable
            .Range(0, (int)(seconds * SoundClip.SampleRate))
            .Select(i => level * MathF.Sin(2 * MathF.PI * hertz * i / SoundClip.SampleRate))];

        // A full sine has an effective level of 1/√2, about -3 decibels, and half the amplitude
        // takes off 6 more. Lasting 10 milliseconds instead of 500 costs another 10, and a very
        // low pitch counts for less than a high one.
        Assert.Equal(-3, Loudness.Of(Sine(1000, 1, 0.5f)), 0.5f);
        Assert.Equal(-9, Loudness.Of(Sine(1000, 0.5f, 0.5f)), 0.5f);
        Assert.Equal(-13, Loudness.Of(Sine(1000, 1, 0.01f)), 0.6f);
        Assert.True(Loudness.Of(Sine(20, 1, 0.5f)) < -10);
        Assert.True(Loudness.Of(Sine(4000, 1, 0.5f)) > -0.5f);

        var tone = new SoundBuilder().Tone(300, Envelope.Strike(0.2f)).Build();
        var hiss = new SoundBuilder().Noise(5000, focus: 1, Envelope.Swell(0.6f)).Build();
        // A struck tone and swelling noise differ in shape and length, yet Build must bring both
        // to the same reference loudness.
        Assert.All([tone, hiss], clip => Assert.Equal(SoundBuilder.Reference, Loudness.Of(clip.Samples.Span), 0.01f));
    }

    private static float[] Slice(SoundClip clip, float from, float to)
    {
        // Both ends are clamped to the clip, so a window that runs past it is cut short: 0.15 to
        // 0.3 of a clip of 0.2 seconds gives its last 0.05. A window wholly beyond the end is
        // empty.
        var samples = clip.Samples.Span;
        int first = Math.Min((int)(from * SoundClip.SampleRate), samples.Length);
        return samples[first..Math.Min((int)(to * SoundClip.SampleRate), samples.Length)].ToArray();
    }

    /// <summary>Of the sample to sample changes, which stand out of a smooth sound wherever it ticks.</summary>
    private static double Kurtosis(SoundClip clip)
    {
        var samples = clip.Samples.Span;
        double[] changes = new double[samples.Length - 1];
        for (int i = 0; i < changes.Length; i++)
            changes[i] = samples[i + 1] - samples[i];
        // The mean change is taken as zero. If one change in a hundred is 1 and the rest are 0,
        // both averages are 0.01 and the result is 0.01 / 0.0001 = 100; changes of an even size
        // give 1. A clip needs at least two samples that differ.
        double square = changes.Average(change => change * change);
        return changes.Average(change => change * change * change * change) / (square * square);
    }
}
