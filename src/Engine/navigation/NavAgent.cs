/*
 * Walks its node along a list of corners and keeps its place in the plane, taking the height from
 * the grid. SetDestination plans the corners, and each Animate reads the node's position anew and
 * then either walks or, with no corners left, makes room for others. It has to be enabled before a
 * destination is set, since that is when it gets its grid.
 */
namespace LarderLane.Engine.Navigation;

/// <summary>Moves its object to a destination, around what is in the way, and always arrives.</summary>
public sealed partial class NavAgent : Component, IAnimate
{
    private const float Acceleration = 5;
    private const float Braking = 2.5f;
    private const float LastStep = 0.02f;
    private const float CornerReach = 0.2f;
    private const float ShortcutReach = 0.9f;

    // The way that is left, from the destination back to the next corner.
    private readonly List<Vector3> m_Corners = [];
    private NavGrid m_Grid = null!;
    private Vector3 m_Position;
    /// <summary>
    /// Kept apart from Destination, so that a new plan tries for the point asked for and not the
    /// nearest one reached last time.
    /// </summary>
    private Vector3 m_Target;
    /// <summary>
    /// What the grid's CatchUp returned at the last plan; another value makes Walk plan again.
    /// </summary>
    private int m_PlannedOn;
    /// <summary>
    /// Set when a sidestep leaves the planned line, and cleared by the next plan.
    /// </summary>
    private bool m_Strayed;

    /// <summary>In metres a second. At 0 it never moves its object, and is only someone to walk around.</summary>
    public float Speed { get; set; }

    public float StoppingDistance { get; init; } = 0.1f;
    public Vector3 Velocity { get; private set; }

    /// <summary>The point that was asked for, or the nearest to it that can be reached.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>
    /// Can be true while the last few centimetres are still being walked, and is true for an agent
    /// that was never sent anywhere.
    /// </summary>
    public bool HasArrived => !IsWalking || Vector3.Distance(m_Position, Destination) <= StoppingDistance;

    private bool IsWalking => m_Corners.Count > 0;

    public void SetDestination(Vector3 target)
    {
        m_Position = Node.Position.Flat();
        m_Target = target.Flat();
        PhysicsWorld.Current.CatchUp();
        Plan();
    }

    public void Animate()
    {
        m_Position = Node.Position.Flat();
        float seconds = Time.Delta;
        if (seconds == 0 || Speed == 0)
            return;

        if (IsWalking)
            Walk(seconds);
        else
            MakeRoom(seconds);
    }

    protected override void OnEnable()
    {
        m_Grid = NavGrid.Instance;
        m_Grid.Agents.Add(this);
        Destination = m_Position = Node.Position.Flat();
    }

    protected override void OnDisable()
    {
        m_Grid.Agents.Remove(this);
        m_Corners.Clear();
        Velocity = default;
    }

    private void Plan()
    {
        m_PlannedOn = m_Grid.CatchUp();
        m_Grid.Paths.Find(m_Position, m_Target, m_Corners);
        // The list runs backward, so the first entry is the end of the way. Find has to leave at
        // least one.
        Destination = m_Corners[0];
        m_Strayed = false;
    }

    private void Walk(float seconds)
    {
        if (m_PlannedOn != m_Grid.CatchUp())
            Plan();
        // The destination itself is never dropped here, so CanLeaveCorner can count on a second
        // corner.
        while (m_Corners.Count > 1 && CanLeaveCorner())
            m_Corners.RemoveAt(m_Corners.Count - 1);

        float left = Vector3.Distance(m_Position, Destination);
        // Lands exactly once a frame's movement would reach the end, instead of overshooting: at 2
        // m/s and 0.016 s that is within 0.032 m.
        if (m_Corners.Count == 1 && left <= MathF.Max(Velocity.Length() * seconds, LastStep))
        {
            m_Corners.Clear();
            Velocity = default;
            MoveTo(Destination);
            return;
        }

        var ahead = (m_Corners[^1] - m_Position).Normalized();
        // The speed from which braking still stops in the distance left: 0.2 m allows 1 m/s, and 5
        // m allows 5.
        float speed = MathF.Min(Speed, MathF.Sqrt(2 * Braking * left));
        var change = (ahead + Sidestep(ahead)).Normalized() * speed - Velocity;
        // Limits the change to the acceleration: a change of 1 m/s in a frame of 0.02 s is taken
        // by a tenth. The tiny minimum avoids dividing by zero.
        Velocity += change * MathF.Min(1, Acceleration * seconds / MathF.Max(change.Length(), 1e-6f));

        var next = m_Position + Velocity * seconds;
        var footing = m_Grid.Map[next];
        // Only someone pushed off the line plans again here, because a plan may itself lead
        // through furniture. Moving to footing that is no worse does not count, so one can walk
        // out of it.
        if (m_Strayed && footing >= Footing.Furniture && footing > m_Grid.Map[m_Position])
            Plan();
        MoveTo(next);
    }

    private bool CanLeaveCorner()
    {
        float distance = Vector3.Distance(m_Position, m_Corners[^1]);
        // Close by, a corner is always done with; from farther off, only if the straight way to
        // the one after it is wholly free.
        return distance < CornerReach || distance < ShortcutReach && m_Grid.Map.IsClear(m_Position, m_Corners[^2]);
    }

    private void MoveTo(Vector3 position)
    {
        m_Position = position;
        Node.Position = position with { Y = m_Grid.HeightAt(position) };
    }
}
