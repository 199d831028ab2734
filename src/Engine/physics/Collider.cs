namespace LarderLane.Engine.Physics;

/// <summary>A box that rays hit. Unless it is a trigger, it also stops bodies and characters.</summary>
public sealed class Collider : Component
{
    private PhysicsWorld? m_World;

    public required Vector3 m_Size
    {
        get;
        set
        {
            field = value;
            m_World?.Invalidate(this);
        }
    }

    /// <summary>The middle of the box, in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            m_World?.Invalidate(this);
        }
    }

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Contacts?.Clear();
            m_World?.Invalidate(this);
        }
    }

    /// <summary>The body on the same object, which moves this collider.</summary>
    public RigidBody? Body { get; private set; }

    public OrientedBox Shape => new(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(m_Size * Node.Scale) / 2);

    internal int Index { get; set; } = -1;
    internal bool IsStale { get; set; }
    internal ITriggerListener? Listener { get; private set; }
    internal List<Collider>? Contacts { get; private set; }

    /// <summary>A collider between two opposite corners.</summary>
    public static Collider Between(Vector3 from, Vector3 to) =>
        new() { m_Size = Vector3.Abs(to - from), Center = (from + to) / 2 };

    protected override void OnEnable()
    {
        Body = Node.Get<RigidBody>();
        Listener = Node.Get<ITriggerListener>();
        Contacts = Listener is null ? null : [];
        m_World = PhysicsWorld.Current;
        m_World.Add(this);
    }

    protected override void OnDisable()
    {
        m_World?.Remove(this);
        m_World = null;
    }

    protected override void OnMoved() => m_World?.Invalidate(this);
}
