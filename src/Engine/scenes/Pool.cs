namespace LarderLane.Engine.Scenes;

/// <summary>Objects that come and go, kept for the next use of their template.</summary>
public sealed class Pool
{
    private readonly Dictionary<Delegate, Stack<Entry>> m_Spare = [];
    private readonly Dictionary<Node, Entry> m_Lent = [];
    private readonly Node m_Idle = Scene.Current.Root.AddChild(new Node("Pool") { Active = false });

    /// <summary>An object under the parent (null: the scene), in its template's local pose.</summary>
    public static T Spawn<T>(Template<T> template, Node? parent) where T : Component =>
        Scene.Current.Service<Pool>().Lend(template, parent, pose: null);

    /// <summary>An object under the parent (null: the scene), at a world pose.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component => Scene.Current.Service<Pool>().Lend(template, parent, (position, rotation));

    /// <summary>
    /// Takes an object back, which ends its routines, tweens and delayed calls. One that the pool did not lend is
    /// destroyed, and one that is back already is left alone.
    /// </summary>
    public static void Despawn(Node node) => Scene.Current.Service<Pool>().TakeBack(node);

    private T Lend<T>(Template<T> template, Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : Component
    {
        if (!m_Spare.TryGetValue(template, out var spare))
            m_Spare[template] = spare = [];
        if (!spare.TryPop(out var entry))
            entry = new Entry(template(), spare);

        var node = entry.Component.Node;
        m_Lent[node] = entry;
        node.Active = false;
        node.SetParent(parent, keepWorldPose: false);
        entry.Restore();
        if (pose is var (position, rotation))
            node.SetPose(position, rotation);
        node.Active = true;
        return (T)entry.Component;
    }

    private void TakeBack(Node node)
    {
        if (!m_Lent.Remove(node, out var entry) || node.IsDestroyed)
        {
            if (node.Parent != m_Idle)
                node.Destroy();
            return;
        }

        node.Active = false;
        node.SetParent(m_Idle, keepWorldPose: false);
        node.EndGeneration(destroyed: false);
        foreach (var component in node.GetAll<Component>())
            component.Recycled();
        entry.Home.Push(entry);
    }

    /// <summary>A pooled object and what its root was like when the template built it.</summary>
    private sealed class Entry(Component component, Stack<Entry> home)
    {
        private readonly Vector3 m_Position = component.Node.LocalPosition;
        private readonly Quaternion m_Rotation = component.Node.LocalRotation;
        private readonly Vector3 m_Scale = component.Node.LocalScale;
        private readonly LayerMask m_Layer = component.Node.Layer;
        private readonly string m_Tag = component.Node.Tag;

        public Component Component => component;
        public Stack<Entry> Home => home;

        public void Restore()
        {
            var node = component.Node;
            node.LocalPosition = m_Position;
            node.LocalRotation = m_Rotation;
            node.LocalScale = m_Scale;
            node.Layer = m_Layer;
            node.Tag = m_Tag;
        }
    }
}
