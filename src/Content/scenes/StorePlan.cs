namespace LarderLane.Content.Scenes;

/// <summary>
/// Where things are. The front wall runs along X at Z = 0, with the street at negative Z and the store behind it. The
/// store grows toward +X and +Z; the storage room is next door, toward -X. All floors are at Y = 0.
/// </summary>
public static class StorePlan
{
    public const float CeilingHeight = 3.2f;

    public static readonly Bounds StartingRoom = new(new(0, 0, 0), new(8, CeilingHeight, 7));
    public static readonly Bounds LargestRoom = new(new(0, 0, 0), new(24, CeilingHeight, 16));

    /// <summary>The middle of the doorway, which is two metres wide.</summary>
    public static readonly Vector3 Door = new(2, 0, 0);

    public static readonly Vector3 DeliveryPoint = new(-1.6f, 0, -1.8f);
    public static readonly Vector3 Bin = new(4.6f, 0, -0.9f);

    /// <summary>Where each morning begins: inside, looking into the store.</summary>
    public static readonly Spot PlayerStart = new(new(2, 0, 1.2f), 25);

    // The pieces that a new game starts with. A piece faces its +Z, which is the customers' side.
    public static readonly Spot FirstShelf = new(new(3.4f, 0, 6.6f), 180);
    public static readonly Spot SecondShelf = new(new(5.8f, 0, 6.6f), 180);
    public static readonly Spot Counter = new(new(5.6f, 0, 1.9f), 0);
    public static readonly Spot Computer = new(new(0.5f, 0, 5.6f), 90);
}
