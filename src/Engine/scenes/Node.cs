namespace LarderLane.Engine.Scenes;

/// <summary>
/// An object of a scene: a pose, children and components. A tree is built first and comes to life as a whole when it
/// joins a living parent, so its components can count on one another from their first callback.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> m_Children = [];
    private readonly List<Component> m_Components = [];

    public string Name { get; } = name;
    public string Tag { get; set; } = "Untagged";
    public LayerMask Layer { get; set; } = LayerMask.Default;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_Children;

    /// <summary>Makes an empty child at a local position, turned by Euler angles in degrees.</summary>
    public Node AddChild(string name, Vector3 at = default, Vector3 angles = default) =>
        AddChild(new Node(name) { LocalPosition = at, LocalEulerAngles = angles });

    /// <summary>Adopts a tree, which keeps its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        m_Components.Add(component);
        if (m_Living)
        {
            Runtime.Current.Registry.Add(component);
            component.Refresh();
        }
        return component;
    }

    /// <summary>Moves the object under another parent; null stands for the scene itself.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Current.Root;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent.m_Children.Add(this);
        Moved();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent.Scale);
        }

        if (parent.m_Living && !m_Living)
            BringToLife();
        else
            RefreshActivity();
    }

    /// <summary>The first component of this type or interface on the object itself.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on the object and below it, inactive ones included, parents first.</summary>
    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in m_Children)
            child.Collect(found);
    }
}
