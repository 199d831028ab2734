namespace LarderLane.Engine.Timing;

/// <summary>A change over time. It dies when its owner is pooled or destroyed, not when that is hidden.</summary>
public sealed class Tween
{
    private readonly Node m_Owner;
    private readonly int m_Generation;
    private readonly float m_Duration;
    private readonly Action<float> m_Apply;
    private Func<float, float> m_Ease = Ease.Out;
    private Action? m_OnComplete;
    private float m_Elapsed;
    private bool m_RealTime;
    private bool m_Ended;

    private Tween(Node owner, object target, float duration, Action<float> apply)
    {
        m_Owner = owner;
        m_Generation = owner.Generation;
        Target = target;
        m_Duration = duration;
        m_Apply = apply;
    }

    public bool IsAlive => !m_Ended && m_Generation == m_Owner.Generation;

    internal object Target { get; }

    /// <summary>
    /// Calls <paramref name="apply"/> in every frame with the eased progress from 0 to 1, on game time. The target is
    /// the thing that changes, by which <see cref="KillAll"/> finds the tween; without an owner, the scene owns it.
    /// </summary>
    public static Tween Run(Node? owner, object target, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner ?? Scene.Current.Root, target, seconds, apply);
        Runtime.Current.Tweens.Add(tween);
        return tween;
    }

    public static void KillAll(object target) => Runtime.Current.Tweens.Kill(target);

    /// <summary>Replaces the default, <see cref="Ease.Out"/>.</summary>
    public Tween Eased(Func<float, float> ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tween OnRealTime()
    {
        m_RealTime = true;
        return this;
    }

    /// <summary>Holds the tween back. It still starts from the value that it found when it was made.</summary>
    public Tween After(float seconds)
    {
        m_Elapsed -= seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        m_OnComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => m_Ended = true;

    internal void Advance()
    {
        float delta = m_RealTime ? Time.RealDelta : Time.Delta;
        m_Elapsed += delta;
        if (delta == 0 || m_Elapsed < 0)
            return;

        m_Ended = m_Elapsed >= m_Duration;
        if (!m_Ended)
        {
            m_Apply(m_Ease(m_Elapsed / m_Duration));
            return;
        }

        m_Apply(1);
        m_OnComplete?.Invoke();
    }
}
