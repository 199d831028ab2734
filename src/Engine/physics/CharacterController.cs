namespace LarderLane.Engine.Physics;

/// <summary>An upright figure, feet at its object, that slides along solids and nudges loose bodies aside.</summary>
public sealed class CharacterController : Component
{
    private const int Spheres = 5;
    private const float LongestStride = 0.08f;
    private const float SteepestFooting = 0.7f;
    private const float NudgeSpeed = 1.2f;

    private readonly List<Collider> m_Nearby = [];

    public required float Radius { get; init; }
    public required float Height { get; init; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (Time.Delta == 0)
            return;

        var start = Node.Position;
        var reach = new Vector3(Radius * 2, Height, Radius * 2) + new Vector3(motion.Length() * 2 + 0.5f);
        PhysicsWorld.Current.FindNear(Bounds.Around(start + Vector3.UnitY * Height / 2, reach), m_Nearby);

        var feet = start;
        int strides = (int)(motion.Length() / LongestStride) + 1;
        for (int i = 0; i < strides; i++)
        {
            // Walls have the last word, so that no body can press the figure through one.
            feet = Resolve(feet + motion / strides, loose: true);
            feet = Resolve(Resolve(feet, loose: false), loose: false);
        }

        Node.Position = feet;
        Velocity = (feet - start) / Time.Delta;
    }

    private Vector3 Resolve(Vector3 feet, bool loose)
    {
        var start = feet;
        foreach (var collider in m_Nearby)
        {
            if (collider.IsTrigger || collider.Body is { IsKinematic: false } != loose || collider.Node.IsWithin(Node))
                continue;

            var shape = collider.Shape;
            for (int i = 0; i < Spheres; i++)
            {
                float height = float.Lerp(Radius, Height - Radius, i / (Spheres - 1f));
                var push = shape.PushOut(feet + Vector3.UnitY * height, Radius);
                float slope = push.Normalized().Y;
                if (slope > SteepestFooting)
                    push = Vector3.UnitY * push.Length() / slope;
                else if (loose && push != Vector3.Zero)
                    Nudge(collider.Body!, -push.Flat().Normalized());
                feet += push;
            }
        }

        float moved = Vector3.Distance(start, feet);
        return loose && moved > LongestStride ? Vector3.Lerp(start, feet, LongestStride / moved) : feet;
    }

    private static void Nudge(RigidBody body, Vector3 direction) =>
        body.Velocity += direction * MathF.Max(0, NudgeSpeed - Vector3.Dot(body.Velocity, direction));
}
