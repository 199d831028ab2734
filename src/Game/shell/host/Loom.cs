namespace LarderLane.Game.Shell.Host;

/// <summary>Runs on the game's thread what any thread has queued.</summary>
public sealed class Loom : Singleton<Loom>, IUpdate
{
    private readonly List<(float Due, Action<object?> Action, object? Argument)> m_Queued = [];
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    private readonly List<(float Due, Action<object?> Action, object? Argument)> currentActions = [];
#pragma warning restore IDE1006

    // Other threads have no game of their own to ask for the time.
    private volatile float m_Now;

    /// <summary>The queue, made where there is none yet. Only the game's own thread may ask for it.</summary>
    public static Loom Queue => Scene.Find<Loom>() ?? Runtime.Current.Lasting.AddChild(nameof(Loom)).Add(new Loom());

    /// <summary>Runs the action in the next frame, or after some seconds of game time.</summary>
    public void QueueOnMainThread(Action<object?> action, object? argument, float time = 0)
    {
        lock (m_Queued)
            m_Queued.Add((m_Now + time, action, argument));
    }

    public void Update()
    {
        m_Now = Time.Now;
        currentActions.Clear();
        lock (m_Queued)
        {
            for (int i = 0; i < m_Queued.Count; i++)
            {
                if (m_Queued[i].Due > m_Now)
                    continue;

                currentActions.Add(m_Queued[i]);
                m_Queued.RemoveAt(i--);
            }
        }

        foreach (var (_, action, argument) in currentActions)
            action(argument);
    }
}
