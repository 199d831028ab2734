using LarderLane.Content.Scenes.Shell;

namespace LarderLane.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_short_unclipped_and_starts_and_ends_in_silence()
    {
        using var game = TestGame.With(SoundSetup.Add);

        Assert.All(game.Root.GetAll<SoundSource>(), source =>
        {
            float[] samples = source.Clip.Samples.ToArray();
            Assert.InRange(samples.Length / (float)SoundClip.SampleRate, 0.03f, 1.5f);
            Assert.All(samples, sample => Assert.True(MathF.Abs(sample) < 1));
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
        });
    }

    [Fact]
    public void A_counter_is_heard_from_its_side_and_fades_with_distance()
    {
        using var folder = new TempFolder();
        var speakers = new Speakers();
        using var game = TestGame.With(_ => { }, new Platform(folder.Path) { Audio = speakers });

        foreach (float x in new[] { 2, -6, 40 })
            SoundSetup.AddToCounter(game.Root.AddChild("Counter", new(x, 0, 1))).PlayCheckoutSFX();

        Assert.Equal([1, -1], speakers.Heard.Select(sound => MathF.Sign(sound.Pan)));
        Assert.True(speakers.Heard[0].Volume > speakers.Heard[1].Volume);
    }

    private sealed class Speakers : IAudioOutput
    {
        public List<(float Volume, float Pan)> Heard { get; } = [];

        public void Play(SoundSource source, float volume, float pan) => Heard.Add((volume, pan));
    }
}
