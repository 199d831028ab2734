namespace LarderLane.Engine.Audio;

/// <summary>
/// Plays a clip, either straight to the ear or from where its object stands. A sound heard again and again has
/// several takes, and never plays the same one twice in a row.
/// </summary>
public sealed class SoundSource(params IReadOnlyList<SoundClip> takes) : Component
{
    private const float WidestPan = 0.7f;

    private Random? m_Dice;
    private int m_Take;

    /// <summary>The take that plays now, or played last.</summary>
    public SoundClip Clip => takes[m_Take];

    public IReadOnlyList<SoundClip> Takes => takes;
    public float Volume { get; init; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>With a range, in metres, the sound comes from its object and fades to nothing that far away.</summary>
    public float? Range { get; init; }

    /// <summary>Plays once, from the start.</summary>
    /// <param name="gain">How much louder or quieter than usual, for a sound that is now soft and now hard.</param>
    public void Play(float gain = 1)
    {
        if (Runtime.Current.Platform.Audio is not { } output)
            return;

        float volume = Volume * gain;
        float pan = 0;
        if (Range is { } range)
        {
            var view = Stage.Current.View;
            var offset = view.Rotation.Unrotate(Node.Position - view.Position);
            volume *= Ease.In(MathF.Max(1 - offset.Length() / range, 0));
            pan = offset.Normalized().X * WidestPan;
        }

        if (volume <= 0)
            return;

        // Its own dice, since what is heard must not change what happens in the game.
        if (takes.Count > 1)
        {
            m_Dice ??= new Random(takes.Count);
            int next = m_Dice.Next(takes.Count - 1);
            m_Take = next >= m_Take ? next + 1 : next;
        }
        output.Play(this, volume, pan);
    }
}
