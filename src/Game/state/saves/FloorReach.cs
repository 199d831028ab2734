namespace LarderLane.Game.State.Saves;

/// <summary>Where saved pieces and boxes can be, so that loading can bring back what stands out of reach.</summary>
public sealed record FloorReach(
    Bounds World,
    Bounds Shop,
    IReadOnlyList<Bounds> Sections,
    Bounds Storage,
    IReadOnlyList<Bounds> StorageSections,
    Vector3 DeliveryPoint);
