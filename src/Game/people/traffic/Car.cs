using LarderLane.Game.People.Street;

namespace LarderLane.Game.People.Traffic;

/// <summary>Drives along a route, slows for its corners, and stops for people, boxes and the car in front.</summary>
public sealed class Car : Component
{
    private const float Acceleration = 2.5f;
    private const float Braking = 4;
    private const float CorneringSpeed = 3.5f;
    private const float Sight = 14;
    private const float Gap = 1.8f;

    // Both axles stay on the route, which rounds its corners off.
    private const float HalfWheelbase = 1.8f;

    private readonly List<Collider> m_InSight = [];

    /// <summary>Width, height and length.</summary>
    public required Vector3 m_Size { get; init; }

    public float Speed { get; private set; }

    /// <summary>How far its middle is from the start of its route.</summary>
    public float Distance { get; private set; }

    public void Enter(Route route, float speed)
    {
        Distance = 0;
        Speed = speed;
        Follow(route);
    }

    public void Drive(Lane lane, Car? leader)
    {
        float clear = MathF.Min(NearestPerson(lane), NearestBox());
        if (leader is not null)
            clear = MathF.Min(clear, leader.Distance - leader.m_Size.Z / 2 - Distance);

        var route = lane.m_Route;
        bool corner = Vector3.Dot(route.DirectionAt(Distance - HalfWheelbase), route.DirectionAt(Distance + 6)) < 0.9f;
        float wanted = corner ? MathF.Max(CorneringSpeed, Speed - Braking * Time.Delta) : lane.m_SpeedLimit;
        float safe = MathF.Sqrt(2 * Braking * MathF.Max(0, clear - m_Size.Z / 2 - Gap));
        Speed = MathF.Min(Speed + Acceleration * Time.Delta, MathF.Min(wanted, safe));
        Distance += Speed * Time.Delta;
        Follow(route);
    }

    private void Follow(Route route)
    {
        var (rear, front) = (route.PointAt(Distance - HalfWheelbase), route.PointAt(Distance + HalfWheelbase));
        Node.SetPose((rear + front) / 2, Rotations.Look(front - rear));
    }

    // To stop for someone who is already beside it would only put the car in their way.
    private float NearestPerson(Lane lane) =>
        Passersby.Nearest(Node, new(new(lane.m_Watched.X, 0, m_Size.Z / 2), new(lane.m_Watched.Y, 0, Sight)));

    private float NearestBox()
    {
        var half = m_Size with { Z = Sight } / 2;
        var ahead = new OrientedBox(Node.ToWorld(half with { X = 0 }), Node.Rotation, half);
        PhysicsWorld.Current.Overlap(ahead, m_InSight);
        float nearest = float.PositiveInfinity;
        foreach (var collider in m_InSight)
        {
            if (collider is { IsTrigger: false, Body.IsKinematic: false })
                nearest = MathF.Min(nearest, Node.ToLocal(collider.Node.Position).Z);
        }
        return nearest;
    }
}
