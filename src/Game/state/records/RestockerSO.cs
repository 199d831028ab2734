using LarderLane.Game.People.Restockers;

namespace LarderLane.Game.State.Records;

/// <summary>A restocker for hire.</summary>
public sealed class RestockerSO : StaffRecord
{
    public required string RestockerName { get; init; }
    public required Template<Restocker> RestockerPrefab { get; init; }

    /// <summary>The racks that must stand in the store first.</summary>
    public required int RackGoalToUnlock { get; init; }
}
