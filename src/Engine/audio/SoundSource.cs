namespace LarderLane.Engine.Audio;

/// <summary>Plays a clip, either straight to the ear or from where its object stands.</summary>
public sealed class SoundSource(SoundClip clip) : Component
{
    private const float WidestPan = 0.7f;

    public SoundClip Clip => clip;
    public float Volume { get; init; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>With a range, in metres, the sound comes from its object and fades to nothing that far away.</summary>
    public float? Range { get; init; }

    /// <summary>Plays once, from the start.</summary>
    public void Play()
    {
        if (Runtime.Current.Platform.Audio is not { } output)
            return;

        float volume = Volume * Runtime.Current.MasterVolume;
        float pan = 0;
        if (Range is { } range)
        {
            var view = Stage.Current.View;
            var offset = view.Rotation.Unrotate(Node.Position - view.Position);
            volume *= Ease.In(MathF.Max(1 - offset.Length() / range, 0));
            pan = offset.Normalized().X * WidestPan;
        }

        if (volume > 0)
            output.Play(this, volume, pan);
    }
}
