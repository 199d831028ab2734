namespace LarderLane.Game.People.Customers;

/// <summary>Takes customers from the pool and gives them back.</summary>
public sealed class CustomerGenerator : Singleton<CustomerGenerator>
{
    private readonly List<Template<Customer>> m_Unseen = [];

    public required IReadOnlyList<Template<Customer>> m_CustomerPrefabs { get; init; }

    /// <summary>The street points that customers come from and go to.</summary>
    public required IReadOnlyList<Node> SpawningTransforms { get; init; }

    public Customer Spawn()
    {
        var point = Dice.Pick(SpawningTransforms);
        return Spawn(point.Position, point.Rotation);
    }

    public Customer Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    public void DeSpawn(Customer customer) => Pool.Despawn(customer.Node);

    private Customer Spawn(Vector3 position, Quaternion rotation)
    {
        // Looks are dealt like cards, so that twins seldom stand in one queue.
        if (m_Unseen.Count == 0)
            m_Unseen.AddRange(m_CustomerPrefabs);
        var look = Dice.Pick(m_Unseen);
        m_Unseen.Remove(look);
        return Pool.Spawn(look, position, rotation, Node);
    }
}
