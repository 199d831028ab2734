namespace LarderLane.Game.People.Traffic;

/// <summary>Sends cars down a route now and then, and takes them off the road at its end.</summary>
public sealed class Lane : Component, IUpdate
{
    // A queue that has backed up as far as this takes no more cars.
    private const float EntryLength = 15;

    private readonly List<Car> m_Cars = [];

    public required Route m_Route { get; init; }
    public required Template<Car>[] m_CarPrefabs { get; init; }
    public required Vector2 m_SecondsBetweenCars { get; init; }
    public required int m_MaxCars { get; init; }
    public required float m_SpeedLimit { get; init; }

    /// <summary>The strip in which drivers stop for people: its left and right edge, from the lane's middle.</summary>
    public required Vector2 m_Watched { get; init; }

    /// <summary>The foremost comes first.</summary>
    public IReadOnlyList<Car> Cars => m_Cars;

    public void Update()
    {
        for (int i = 0; i < m_Cars.Count; i++)
            m_Cars[i].Drive(this, i > 0 ? m_Cars[i - 1] : null);

        if (m_Cars.Count > 0 && m_Cars[0].Distance >= m_Route.Length)
        {
            Pool.Despawn(m_Cars[0].Node);
            m_Cars.RemoveAt(0);
        }
    }

    protected override void Start() => StartRoutine(SendCars());

    private IEnumerator<Wait> SendCars()
    {
        while (true)
        {
            if (m_Cars.Count == 0 || m_Cars.Count < m_MaxCars && m_Cars[^1].Distance > EntryLength)
            {
                var car = Pool.Spawn(Dice.Pick(m_CarPrefabs), m_Route.PointAt(0), Quaternion.Identity, Node);
                car.Enter(m_Route, m_SpeedLimit);
                m_Cars.Add(car);
            }
            yield return Wait.Seconds(Dice.Range(m_SecondsBetweenCars));
        }
    }
}
