namespace LarderLane.Engine.Scenes;

/// <summary>The first living component of each type, which is how managers are found.</summary>
internal sealed class Registry
{
    private readonly Dictionary<Type, Component> m_Components = [];

    public T? Find<T>() where T : Component => (T?)m_Components.GetValueOrDefault(typeof(T));

    public void Add(Component component) => m_Components.TryAdd(component.GetType(), component);

    public void Remove(Component component)
    {
        if (m_Components.GetValueOrDefault(component.GetType()) == component)
            m_Components.Remove(component.GetType());
    }
}
