namespace LarderLane.Content.Scenes;

/// <summary>
/// Where things are. The front wall runs along X at Z = 0, with the street at negative Z and the store behind it. The
/// store grows toward +X and +Z; the storage room is next door, toward -X. All floors are at Y = 0.
/// </summary>
public static class StorePlan
{
    public const float CeilingHeight = 3.2f;
    public const float WallThickness = 0.3f;
    public const float DoorHeight = 2.3f;
    public const float DoorWidth = 2;
    public const float InnerDoorWidth = 1.3f;
    public const float StorageDoorWidth = 1.4f;

    /// <summary>The id of the storage section that unlocks the inner door.</summary>
    public const int InnerDoorSection = 1;

    public static readonly Bounds StartingRoom = Room(0, 0, 8, 7);
    public static readonly Bounds LargestRoom = Room(0, 0, 24, 16);

    /// <summary>The store's sections, in the order in which they are bought.</summary>
    public static readonly Bounds[] Sections =
    [
        Room(0, 7, 8, 11.5f), Room(8, 0, 16, 7), Room(8, 7, 16, 11.5f), Room(0, 11.5f, 8, 16),
        Room(8, 11.5f, 16, 16), Room(16, 0, 24, 7), Room(16, 7, 24, 11.5f), Room(16, 11.5f, 24, 16),
    ];

    /// <summary>Where a box may lie: the whole store, the street in front of it and the air above both.</summary>
    public static readonly Bounds World = LargestRoom
        .Including(new Vector3(StreetPlan.WestLimit, -1, -30))
        .Including(new Vector3(StreetPlan.EastLimit, 40, 0));

    public static readonly Bounds StorageRoom = Room(-6.3f, 0, -WallThickness, 5);
    public static readonly Bounds LargestStorageRoom = Room(-10.7f, 0, -WallThickness, 16);

    /// <summary>The storage room's sections, in the order in which they are bought.</summary>
    public static readonly Bounds[] StorageSections =
    [
        Room(-6.3f, 5, -WallThickness, 10), Room(-10.7f, 0, -6.3f, 10),
        Room(-6.3f, 10, -WallThickness, 16), Room(-10.7f, 10, -6.3f, 16),
    ];

    /// <summary>The middle of the doorway, which is two metres wide.</summary>
    public static readonly Vector3 Door = new(2, 0, 0);

    public static readonly Vector3 InsideDoor = new(2, 0, 1);

    // The middles of the storage room's doorways: to the street, and through the store's left wall.
    public static readonly Vector3 StorageDoor = new(-5, 0, 0);
    public static readonly Vector3 InnerDoor = new(-WallThickness / 2, 0, 3.2f);

    public static readonly Vector3 DeliveryPoint = new(-1.35f, 0, -1.7f);

    /// <summary>The ground marked out around the delivery point, and the air above it.</summary>
    public static readonly Bounds DeliveryBay =
        new(DeliveryPoint - new Vector3(1.7f, 0, 1.4f), DeliveryPoint + new Vector3(1.7f, CeilingHeight, 1.4f));

    public static readonly Vector3 StarterBoxes = new(1.9f, 0, 6.3f);
    public static readonly Spot Bin = new(new(-3.65f, 0, -0.8f), 180);

    /// <summary>Where restockers wait for work: inside the storage room, along its front wall.</summary>
    public static readonly Spot[] RestockerSpots =
        [new(new(-3.2f, 0, 0.6f), 0), new(new(-2.2f, 0, 0.6f), 0), new(new(-1.2f, 0, 0.6f), 0)];

    /// <summary>Where each morning begins: inside, looking into the store.</summary>
    public static readonly Spot PlayerStart = new(new(2, 0, 1.2f), 12);

    // The pieces that a new game starts with. A piece faces its +Z, which is the customers' side.
    public static readonly Spot FirstShelf = new(new(3.4f, 0, 6.6f), 180);
    public static readonly Spot SecondShelf = new(new(5.8f, 0, 6.6f), 180);
    public static readonly Spot Counter = new(new(5.6f, 0, 1.9f), 0);
    public static readonly Spot Computer = new(new(0.5f, 0, 5.6f), 90);

    private static Bounds Room(float left, float front, float right, float back) =>
        new(new(left, 0, front), new(right, CeilingHeight, back));
}
