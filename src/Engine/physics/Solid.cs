using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace LarderLane.Engine.Physics;

/// <summary>A solid collider's twin in the rigid-body simulation.</summary>
internal sealed class Solid
{
    private const float SmallestSide = 0.005f;
    private const float Friction = 0.7f;

    private readonly Jitter2.Dynamics.RigidBody m_Body;
    private readonly Vector3 m_HalfSize;
    private (Vector3 Center, Quaternion Rotation) m_BeforeStep;

    public Solid(World world, Collider collider)
    {
        Collider = collider;
        IsFree = ShouldBeFree;
        var shape = collider.Shape;
        m_HalfSize = shape.HalfSize;
        m_Body = world.CreateRigidBody();
        m_Body.Friction = Friction;
        Place(shape);
        m_Body.AddShape(new BoxShape(Vector3.Max(shape.HalfSize * 2, new Vector3(SmallestSide))));
        if (!IsFree)
        {
            m_Body.MotionType = MotionType.Static;
            return;
        }

        m_Body.SetMassInertia(collider.Body!.Mass);
        m_Body.Damping = (0.002f, 0.03f);
        m_Body.EnableCcd = true;
    }

    public Collider Collider { get; }

    /// <summary>The simulation moves the object, not the other way round.</summary>
    public bool IsFree { get; }

    public bool IsAwake => m_Body.IsActive;

    public Vector3 Velocity
    {
        get => m_Body.Velocity;
        set
        {
            Wake();
            m_Body.Velocity = value;
        }
    }

    private bool ShouldBeFree => Collider.Body is { IsKinematic: false };

    /// <summary>Whether it can go on standing for the collider, which now has this shape.</summary>
    public bool Suits(in OrientedBox shape) =>
        !Collider.IsTrigger && IsFree == ShouldBeFree && Vector3.Distance(shape.HalfSize, m_HalfSize) < 1e-4f;

    public void Place(in OrientedBox shape)
    {
        m_BeforeStep = (shape.Center, shape.Rotation);
        (m_Body.Position, m_Body.Orientation) = m_BeforeStep;
    }

    public void Wake() => m_Body.SetActivationState(true);

    public void BeforeStep() => m_BeforeStep = (m_Body.Position, m_Body.Orientation);

    /// <summary>Puts the object part of the way from the last step but one to the last.</summary>
    public void PoseObject(float fraction)
    {
        var node = Collider.Node;
        var rotation = Quaternion.Slerp(m_BeforeStep.Rotation, m_Body.Orientation, fraction);
        var center = Vector3.Lerp(m_BeforeStep.Center, m_Body.Position, fraction);
        node.SetPose(center - rotation.Rotate(Collider.Center * node.Scale), rotation);
    }

    public void Remove() => m_Body.World.Remove(m_Body);
}
