namespace LarderLane.Content.Models.Checkouts;

/// <summary>
/// Where things are on a counter. Customers stand on its +Z side; from the other side the belt is on the right and the
/// register on the left.
/// </summary>
public static class CounterPlan
{
    public const float Length = 2.4f;
    public const float Depth = 0.8f;
    public const float Height = 0.9f;

    public const float BeltCell = 0.12f;
    public const int BeltCellsAcross = 5;
    public const int BeltRowsInView = 8;

    public static readonly Bounds Belt = new(new(0.15f, Height, -0.35f), new(1.15f, Height + 0.012f, 0.29f));

    /// <summary>The recess in which the bag stands.</summary>
    public static readonly Bounds BagWell = new(new(-0.51f, 0.66f, -0.4f), new(-0.15f, Height, -0.04f));

    public static readonly Vector3 Bag = new(-0.33f, 0.67f, -0.21f);
    public static readonly Vector3 Scanner = new(0, Height, -0.19f);
    public static readonly Vector3 Register = new(-0.86f, Height, 0.17f);
    public static readonly Vector3 Tray = new(-0.35f, Height, 0.2f);
    public static readonly Vector3 Terminal = new(-0.01f, Height + 0.15f, 0.2f);
    public static readonly Vector3 Screen = new(0.39f, 1.27f, 0.31f);

    public static readonly Vector3 Player = new(-0.45f, 0, -1);
    public static readonly Vector3 Cashier = new(-0.1f, 0, -0.66f);
    public static readonly Spline Queue = new(new(-0.3f, 0, 0.72f), new(0.85f, 0, 0.7f), new(2, 0, 0.95f));

    /// <summary>The floor that the queue and whoever works the counter need.</summary>
    public static readonly Bounds Zone = new(new(-Length / 2, 0, -1.32f), new(2.28f, 0, 1.22f));
}
