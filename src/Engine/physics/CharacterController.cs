/*
 * Moves an upright figure by cutting its motion into short strides and pushing a column of spheres
 * out of the boxes it meets. Move gathers the nearby colliders once, into the list that Stride,
 * Resolve and the ray test then share. Each stride resolves loose bodies before fixed solids, and
 * the total displacement gives the velocity.
 */
namespace LarderLane.Engine.Physics;

/// <summary>An upright figure, feet at its object, that slides along solids and nudges loose bodies aside.</summary>
public sealed class CharacterController : Component
{
    private const int Spheres = 5;
    private const float LongestStride = 0.08f;
    private const float SteepestFooting = 0.7f;
    private const float NudgeSpeed = 1.2f;

    private readonly List<Collider> m_Nearby = [];

    public required float m_Radius { get; init; }
    public required float m_Height { get; init; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        // The velocity divides by this time, so a move in no time is skipped and the last velocity
        // stays.
        if (Time.Delta == 0)
            return;

        var start = Node.Position;
        var reach = new Vector3(m_Radius * 2, m_Height, m_Radius * 2) + new Vector3(motion.Length() * 2 + 0.5f);
        PhysicsWorld.Current.FindNear(Bounds.Around(start + Vector3.UnitY * m_Height / 2, reach), m_Nearby);

        var feet = start;
        // A motion of 0.2 gives 3 strides of about 0.067; no motion still gives one, which
        // resolves overlaps.
        int strides = (int)(motion.Length() / LongestStride) + 1;
        for (int i = 0; i < strides; i++)
            feet = Stride(feet, motion / strides);

        Node.Position = feet;
        Velocity = (feet - start) / Time.Delta;
    }

    private Vector3 Stride(Vector3 from, Vector3 step)
    {
        // Walls have the last word, so that no body can press the figure through one.
        float lowest = from.Y + MathF.Min(step.Y, 0);
        var to = Resolve(from + step, lowest, loose: true);
        // The second pass settles a push out of one solid that ended inside another.
        to = Resolve(Resolve(to, lowest, loose: false), lowest, loose: false);
        if (!PassesThroughSomething(from, to))
            return to;

        // It is inside a solid whose nearest side lies against a wall, and has to walk out by another.
        return PassesThroughSomething(from, from + step.Flat()) ? from : from + step.Flat();
    }

    private bool PassesThroughSomething(Vector3 from, Vector3 to)
    {
        // A ray that starts inside a box does not hit it, so a solid already around this point
        // does not block the way out.
        var (knees, direction) = (from + Vector3.UnitY * m_Radius, (to - from).Normalized());
        foreach (var collider in m_Nearby)
        {
            if (Stops(collider, loose: false) && collider.Shape.Raycast(knees, direction, out float distance, out _)
                && distance <= Vector3.Distance(from, to))
            {
                return true;
            }
        }
        return false;
    }

    private bool Stops(Collider collider, bool loose) =>
        !collider.IsTrigger && IsLoose(collider) == loose && !collider.Node.IsWithin(Node);

    /// <param name="lowest">What is overhead ends a jump, but presses nobody into the floor.</param>
    private Vector3 Resolve(Vector3 feet, float lowest, bool loose)
    {
        var start = feet;
        foreach (var collider in m_Nearby)
        {
            if (!Stops(collider, loose))
                continue;

            var shape = collider.Shape;
            for (int i = 0; i < Spheres; i++)
            {
                float height = float.Lerp(m_Radius, m_Height - m_Radius, i / (Spheres - 1f));
                var push = shape.PushOut(feet + Vector3.UnitY * height, m_Radius);
                float slope = push.Normalized().Y;
                // Where the push is steep enough, it becomes a pure lift that clears the same face
                // without sliding: 0.1 at slope 0.8 lifts by 0.125.
                if (slope > SteepestFooting)
                    push = Vector3.UnitY * push.Length() / slope;
                else if (loose && push != Vector3.Zero)
                    Nudge(collider.Body!, -push.Flat().Normalized());
                // With feet at 0.05 and lowest at 0, a push of -0.2 is cut to -0.05.
                feet += push with { Y = MathF.Max(push.Y, lowest - feet.Y) };
            }
        }

        // Loose bodies shift the figure by at most 0.08 a stride: a total of 0.2 is scaled by 0.4.
        float moved = Vector3.Distance(start, feet);
        return loose && moved > LongestStride ? Vector3.Lerp(start, feet, LongestStride / moved) : feet;
    }

    private static bool IsLoose(Collider collider) => collider.Body is { IsKinematic: false };

    /// <summary>
    /// Adds only the shortfall: a body at 0.5 along the direction gains 0.7, one at 2 gains
    /// nothing.
    /// </summary>
    private static void Nudge(RigidBody body, Vector3 direction) =>
        body.Velocity += direction * MathF.Max(0, NudgeSpeed - Vector3.Dot(body.Velocity, direction));
}
