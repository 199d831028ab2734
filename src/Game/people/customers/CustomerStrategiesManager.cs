namespace LarderLane.Game.People.Customers;

/// <summary>Knows how shopping lists are drawn at the store's level.</summary>
public sealed class CustomerStrategiesManager : Singleton<CustomerStrategiesManager>
{
    public required IReadOnlyList<CustomerStrategySO> m_CustomerStrategies { get; init; }

    public CustomerStrategySO CurrentStrategy =>
        LevelRange.Current(m_CustomerStrategies, strategy => strategy.LevelRange);
}
