namespace LarderLane.Game.State.Saves;

/// <summary>Where saved pieces and boxes can be, so that loading can bring back what stands out of reach.</summary>
/// <param name="Hanging">The kinds of furniture that hang from the ceiling. The others stand on the floor.</param>
/// <param name="Counter">Where a new game's counter stands, which is always free for one.</param>
public sealed record FloorReach(
    Bounds World,
    Bounds Shop,
    IReadOnlyList<Bounds> Sections,
    Bounds Storage,
    IReadOnlyList<Bounds> StorageSections,
    Vector3 DeliveryPoint,
    IReadOnlySet<int> Hanging,
    (Vector3 Position, Quaternion Rotation) Counter);
