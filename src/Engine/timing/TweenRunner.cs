namespace LarderLane.Engine.Timing;

/// <summary>Steps every tween and delayed call of a game, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> m_Tweens = [];

    public void Add(Tween tween) => m_Tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in m_Tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Run()
    {
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (m_Tweens[i].IsAlive)
                Guard.Run(m_Tweens[i], static tween => tween.Advance());
        }
        m_Tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
