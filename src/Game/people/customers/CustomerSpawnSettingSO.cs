namespace LarderLane.Game.People.Customers;

/// <summary>How often customers come at some store levels.</summary>
/// <param name="SpawnTimeRange">The seconds between two customers.</param>
public sealed record CustomerSpawnSettingSO(LevelRange PlayerLevelRange, Vector2 SpawnTimeRange);
