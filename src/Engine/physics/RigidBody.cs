namespace LarderLane.Engine.Physics;

/// <summary>Lets the solid collider on the same object fall, tumble and be thrown.</summary>
public sealed class RigidBody : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body stands still, and goes only where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (Node?.Get<Collider>() is { IsRunning: true } collider)
                PhysicsWorld.Current.Invalidate(collider);
        }
    }

    /// <summary>Zero, whatever it is set to, while the body cannot move.</summary>
    public Vector3 Velocity
    {
        get => Simulated?.Velocity ?? Vector3.Zero;
        set => Simulated?.Velocity = value;
    }

    /// <summary>Whether the body is still on its way to rest.</summary>
    public bool IsAwake => Simulated?.IsAwake == true;

    private Solid? Simulated =>
        Node.Get<Collider>() is { } collider ? PhysicsWorld.Current.FreeSolidOf(collider) : null;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;
}
