namespace LarderLane.Engine.Scenes;

/// <summary>The objects of one scene, and the services that live as long as they do.</summary>
public sealed class Scene
{
    private readonly Dictionary<Type, object> m_Services = [];

    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name);
    }

    public static Scene Current => Runtime.Current.Scene;

    public string Name { get; }
    public Node Root { get; }

    /// <summary>The running game's one component of exactly this type, active or not; a scene may lack it.</summary>
    public static T? Find<T>() where T : Component => Runtime.Current.Registry.Find<T>();

    /// <summary>The running game's one component of exactly this type, which the scene must have.</summary>
    public static T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Current.Name}\" has no {typeof(T).Name}.");

    /// <summary>The scene's one instance of an engine service, made when it is first asked for.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!m_Services.TryGetValue(typeof(T), out var service))
            m_Services[typeof(T)] = service = new T();
        return (T)service;
    }

    internal void Unload()
    {
        Root.Destroy();
        foreach (var service in m_Services.Values)
            (service as IDisposable)?.Dispose();
    }
}
