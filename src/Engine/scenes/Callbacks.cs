/*
 * Sorts running components into one call list for each kind of frame work, by the interfaces they
 * implement. Component.Refresh adds and removes them. One that has not started waits in a queue,
 * and RunStarts moves it to the lists after its Start, so no update reaches it earlier.
 */
namespace LarderLane.Engine.Scenes;

/// <summary>The components that are waiting to start, and those that have per-frame work.</summary>
internal sealed class Callbacks
{
    private readonly Queue<Component> m_Starting = [];
    private readonly CallList<IUpdate> m_Updates = new(static item => item.Update());
    private readonly CallList<IFixedUpdate> m_FixedUpdates = new(static item => item.FixedUpdate());
    private readonly CallList<IAnimate> m_Animations = new(static item => item.Animate());
    private readonly CallList<ILateUpdate> m_LateUpdates = new(static item => item.LateUpdate());

    public void Add(Component component, bool started)
    {
        if (!started)
        {
            m_Starting.Enqueue(component);
            return;
        }

        m_Updates.Add(component);
        m_FixedUpdates.Add(component);
        m_Animations.Add(component);
        m_LateUpdates.Add(component);
    }

    /// <summary>
    /// The queue is left alone: StartOnce turns down a component that is no longer running when its
    /// turn comes.
    /// </summary>
    public void Remove(Component component)
    {
        m_Updates.Remove(component);
        m_FixedUpdates.Remove(component);
        m_Animations.Remove(component);
        m_LateUpdates.Remove(component);
    }

    public void RunStarts()
    {
        while (m_Starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice, but StartOnce is
            // true only once. Start may disable the component, hence the second check.
            if (component.StartOnce() && component.IsRunning)
                Add(component, started: true);
        }
    }

    public void RunUpdates() => m_Updates.Run();

    public void RunFixedUpdates() => m_FixedUpdates.Run();

    public void RunAnimations() => m_Animations.Run();

    public void RunLateUpdates() => m_LateUpdates.Run();
}
