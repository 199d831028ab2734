namespace LarderLane.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. For per-frame work it implements <see cref="IUpdate"/>,
/// <see cref="IFixedUpdate"/>, <see cref="IAnimate"/> or <see cref="ILateUpdate"/>.
/// </summary>
public abstract partial class Component
{
    private bool m_Created;
    private bool m_Started;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after everything that appeared with it was created and before its first update.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs after the object went back to the pool: the place to forget this life.</summary>
    protected virtual void OnRecycle() { }

    protected virtual void OnDestroy() { }

    /// <summary>The object's world pose changed since it was last read. Take note only; do not read it here.</summary>
    protected virtual void OnMoved() { }

    internal void Refresh()
    {
        if (!Node.ActiveInScene)
        {
            StopAllRoutines();
        }
        else if (!m_Created)
        {
            m_Created = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        if (IsRunning == (IsEnabled && Node.ActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Callbacks.Add(this, m_Started);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Runtime.Current.Callbacks.Remove(this);
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    /// <summary>Starts the component if that is still due, and says whether it did.</summary>
    internal bool StartOnce()
    {
        if (m_Started || !IsRunning)
            return false;

        m_Started = true;
        Guard.Run(this, static self => self.Start());
        return true;
    }

    internal void NotifyMoved()
    {
        if (IsRunning)
            OnMoved();
    }

    internal void Recycled()
    {
        if (m_Created)
            Guard.Run(this, static self => self.OnRecycle());
    }

    internal void Destroyed()
    {
        if (m_Created)
            Guard.Run(this, static self => self.OnDestroy());
    }
}
