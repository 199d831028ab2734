namespace LarderLane.Engine.Animation;

/// <summary>
/// Blends layers of clips, the first at the bottom, as named parameters say. Time and events always run; the pose is
/// worked out only near the viewer or in view.
/// </summary>
/// <param name="channels">What each of the tracks' channels does with its value: turn a joint, slide a drawer.</param>
public sealed class Animator(IEnumerable<AnimatorLayer> layers, params Action<Vector3>[] channels)
    : Component, IAnimate
{
    private const float Reach = 2.5f;

    // The pose trails the clips by this many seconds, which hides the cut when a clip starts over.
    private const float Lag = 0.04f;

    private readonly Playback[] m_Playbacks = [.. layers.Select(layer => new Playback(layer))];
    private readonly Vector3[] m_Pose = new Vector3[channels.Length];
    private bool m_Posed;

    /// <summary>A clip has passed one of its events.</summary>
    public event Action<string>? EventReached;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        foreach (var playback in m_Playbacks)
        {
            if (playback.Layer.Parameter == name)
                playback.Drive = value;
        }
    }

    public void SetTrigger(string name)
    {
        foreach (var playback in m_Playbacks)
        {
            if (playback.Layer.StartedBy.Contains(name))
                playback.Restart();
            else if (playback.Layer.StoppedBy == name)
                playback.Drive = 0;
        }
    }

    public void Animate()
    {
        float seconds = Time.Delta;
        foreach (var playback in m_Playbacks)
            playback.Advance(seconds, EventReached);

        bool seen = Stage.Current.View.Sees(Node.Position, Reach, Runtime.Current.Platform.WindowSize);
        if (seen)
            Pose(m_Posed ? seconds / (seconds + Lag) : 1);
        m_Posed = seen;
    }

    protected override void OnCreate() => Rest();

    protected override void OnRecycle() => Rest();

    private void Rest()
    {
        // A crowd must not breathe and blink in step.
        float loopProgress = Dice.Value;
        foreach (var playback in m_Playbacks)
            playback.Reset(loopProgress);
        Pose(1);
    }

    private void Pose(float blend)
    {
        Span<Vector3> target = stackalloc Vector3[channels.Length];
        foreach (var playback in m_Playbacks)
            playback.BlendInto(target);

        for (int i = 0; i < channels.Length; i++)
        {
            m_Pose[i] = Vector3.Lerp(m_Pose[i], target[i], blend);
            channels[i](m_Pose[i]);
        }
    }
}
