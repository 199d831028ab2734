using LarderLane.Game.State.Days;

namespace LarderLane.Game.People.Pedestrians;

/// <summary>Sends pedestrians out of the houses, at a rate that follows the time of day.</summary>
public sealed class NPCTrafficManager : Singleton<NPCTrafficManager>
{
    private readonly List<WaypointNavigator> m_ActiveNPCs = [];
    private List<BuildingEnterence> m_BuildingEnterences = [];

    public required IReadOnlyList<Template<WaypointNavigator>> m_NPCPrefabs { get; init; }
    public required Node m_BuildingEnterencesRoot { get; init; }
    public required Vector2 m_SpeedRange { get; init; }

    /// <summary>The waypoints of a trip: at least the first number, and fewer than the second.</summary>
    public required (int Min, int Limit) m_TripLengthRange { get; init; }

    /// <summary>The seconds between two pedestrians, by the fraction of the day.</summary>
    public required Curve m_DailySpawnRate { get; init; }

    public IReadOnlyList<WaypointNavigator> ActiveNPCs => m_ActiveNPCs;

    private float m_WaitBeforeSpawningNextNPC => m_DailySpawnRate.Evaluate(DayCycleManager.Instance.DayPercentage);

    public void RemoveNPC(WaypointNavigator npc)
    {
        m_ActiveNPCs.Remove(npc);
        Pool.Despawn(npc.Node);
    }

    protected override void Start()
    {
        m_BuildingEnterences = m_BuildingEnterencesRoot.GetAll<BuildingEnterence>().FindAll(door => door.IsRunning);
        StartRoutine(NPCGeneration());
    }

    private IEnumerator<Wait> NPCGeneration()
    {
        while (true)
        {
            SpawnNPC();
            yield return Wait.Seconds(m_WaitBeforeSpawningNextNPC);
        }
    }

    private void SpawnNPC()
    {
        var (template, entrance) = (Dice.Pick(m_NPCPrefabs), Dice.Pick(m_BuildingEnterences));
        bool forward = Dice.Percent(50);
        var npc = Pool.Spawn(template, entrance.Node.Position, entrance.Node.Rotation, Node);
        int trip = Dice.Range(m_TripLengthRange.Min, m_TripLengthRange.Limit);
        npc.SetupTravel(entrance.GetWaypoint(forward), forward, trip, Dice.Range(m_SpeedRange));
        m_ActiveNPCs.Add(npc);
    }
}
