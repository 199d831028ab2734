namespace LarderLane.Engine.Scenes;

public sealed partial class Node
{
    private bool m_Living;

    /// <summary>Whether the object itself is switched on. It counts only while its parents are too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the ends of the object's lives, so that what an earlier one scheduled can tell.</summary>
    public int Generation { get; private set; }

    /// <summary>Removes the object and its children for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        var components = GetAll<Component>();
        bool wasLiving = m_Living;
        Parent?.m_Children.Remove(this);
        Parent = null;
        EndGeneration(destroyed: true);
        if (!wasLiving)
            return;

        components.ForEach(component => component.Destroyed());
        components.ForEach(Runtime.Current.Registry.Remove);
    }

    internal void BringToLife()
    {
        Register(Runtime.Current.Registry);
        RefreshActivity();
    }

    internal void EndGeneration(bool destroyed)
    {
        Generation++;
        IsDestroyed = destroyed;
        foreach (var child in m_Children)
            child.EndGeneration(destroyed);
    }

    private void Register(Registry registry)
    {
        m_Living = true;
        m_Components.ForEach(registry.Add);
        foreach (var child in m_Children)
            child.Register(registry);
    }

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        // The whole tree changes state before any callback runs, and callbacks may rearrange it.
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(m_Components);
        foreach (var child in m_Children)
            child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => m_Living && Active && (Parent?.ActiveInScene ?? true);
}
