namespace LarderLane.Engine.Navigation;

/// <summary>Where walkers can go. It follows the fixed solids that stand between their knees and their heads.</summary>
public sealed class NavGrid : Singleton<NavGrid>
{
    private const float KneeHeight = 0.25f;
    private const float HeadHeight = 1.8f;

    private readonly Dictionary<Collider, (OrientedBox Box, Footing Footing)> m_Obstacles = [];
    private Bounds? m_Changed;
    private int m_Version;

    public required Bounds m_Area { get; init; }

    /// <summary>What a solid is to a walker: a wall, furniture, or nothing to mind.</summary>
    public required Func<Collider, Footing> m_FootingOf { get; init; }

    /// <summary>How high the ground is at a point. Ways are planned as if it were flat.</summary>
    public Func<Vector3, float> HeightAt { get; init; } = _ => 0;

    /// <summary>Everyone who is afoot, walking or standing.</summary>
    public List<NavAgent> Agents { get; } = [];

    internal FloorMap Map => field ??= new FloorMap(m_Area);
    internal PathFinder Paths => field ??= new PathFinder(Map);

    /// <summary>The corners of a way, from its end back to the first one to walk to.</summary>
    public List<Vector3> FindWay(Vector3 from, Vector3 target)
    {
        PhysicsWorld.Current.CatchUp();
        CatchUp();
        List<Vector3> corners = [];
        Paths.Find(from.Flat(), target.Flat(), corners);
        return corners;
    }

    /// <summary>Brings the map up to date, and returns a number that grows whenever that changed it.</summary>
    internal int CatchUp()
    {
        if (m_Changed is not { } part)
            return m_Version;

        m_Changed = null;
        Map.Repaint(part, m_Obstacles);
        return ++m_Version;
    }

    protected override void OnCreate()
    {
        m_Changed = m_Area;
        var physics = PhysicsWorld.Current;

        // Only a solid that the physics has taken in is reported when it goes, as some do when the scene starts.
        physics.CatchUp();
        physics.FixedSolidChanged += Note;
        foreach (var collider in physics.Colliders)
            Note(collider);
    }

    private void Note(Collider collider)
    {
        if (m_Obstacles.Remove(collider, out var before))
            MarkChanged(before.Box);
        if (!collider.IsRunning || collider.IsTrigger || collider.Body is not null)
            return;

        var box = collider.Shape;
        var (bounds, footing) = (box.Bounds, m_FootingOf(collider));
        if (footing == Footing.Free || bounds.Max.Y < KneeHeight || bounds.Min.Y > HeadHeight)
            return;

        m_Obstacles[collider] = (box, footing);
        MarkChanged(box);
    }

    private void MarkChanged(OrientedBox box) =>
        m_Changed = (m_Changed ?? Bounds.Empty).Including(FloorMap.ReachOf(box));
}
