namespace LarderLane.Game.People.Customers;

/// <summary>Knows how long the store waits for its next customer.</summary>
public sealed class CustomerSpawnSettingManager : Component
{
    public required IReadOnlyList<CustomerSpawnSettingSO> m_SpawnSettings { get; init; }

    public float GetCustomerSpawningTime() =>
        Dice.Range(LevelRange.Current(m_SpawnSettings, setting => setting.PlayerLevelRange).SpawnTimeRange);
}
