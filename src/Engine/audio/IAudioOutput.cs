namespace LarderLane.Engine.Audio;

/// <summary>The machine's loudspeakers.</summary>
public interface IAudioOutput
{
    /// <summary>The gain of everything, including what plays already, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Plays the source's clip at its pitch, in place of whatever that source was still playing.</summary>
    /// <param name="pan">From -1, left, to 1, right.</param>
    void Play(SoundSource source, float volume, float pan);
}
