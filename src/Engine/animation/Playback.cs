/*
 * Turns a layer's Drive into a clip progress and a blend weight. The animator resets it, advances
 * it in Animate and, when a pose is needed, blends the layers in order over one another. At Drive
 * 0 the progress stands still while the weight fades out.
 */
namespace LarderLane.Engine.Animation;

/// <summary>How far one animator has got with one of its layers.</summary>
internal sealed class Playback(AnimatorLayer layer)
{
    private float m_Progress;
    private float m_Weight;

    public AnimatorLayer Layer => layer;

    /// <summary>The layer's float, or 1 while it is switched on.</summary>
    public float Drive { get; set; }

    public void Reset(float loopProgress)
    {
        m_Weight = Drive = layer.IsAlwaysOn ? 1 : 0;
        m_Progress = loopProgress;
    }

    public void Restart()
    {
        Drive = 1;
        m_Progress = 0;
    }

    public void Advance(float seconds, Action<string>? announce)
    {
        if (Drive == 0 && m_Weight == 0)
            return;

        float step = seconds / layer.FadeSeconds;
        // With a fade of 0.25 s, a frame of 0.05 s moves the weight by at most 0.2.
        m_Weight += Math.Clamp(MathF.Min(Drive / (layer.FullPace ?? 1), 1) - m_Weight, -step, step);

        float before = m_Progress;
        float after = before + seconds * Drive / layer.Clip.Length;
        m_Progress = layer.PlaysOnce ? MathF.Min(after, 1) : after % 1;
        if (!layer.PlaysOnce)
            return;

        if (after >= 1)
            Drive = 0;
        foreach (var (at, name) in layer.Clip.Events)
        {
            // An event at 1 fires once a run: while the clip fades out, before is already 1.
            if (before < at && at <= after)
                announce?.Invoke(name);
        }
    }

    public void BlendInto(Span<Vector3> pose)
    {
        if (m_Weight == 0)
            return;

        float weight = Ease.InOut(m_Weight);
        foreach (var track in layer.Clip.Tracks)
            pose[track.Channel] = Vector3.Lerp(pose[track.Channel], track.Evaluate(m_Progress), weight);
    }
}
