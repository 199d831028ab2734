namespace LarderLane.Tests.Support;

/// <summary>Loudspeakers that keep a list of what they were asked to play.</summary>
public sealed class Speakers : IAudioOutput
{
    public List<(SoundSource Source, SoundClip Clip, float Volume, float Pan)> Heard { get; } = [];
    public float Volume { get; set; } = 1;

    public void Play(SoundSource source, float volume, float pan) => Heard.Add((source, source.Clip, volume, pan));
}
