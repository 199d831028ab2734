namespace LarderLane.Content.Scenes;

/// <summary>
/// Where things are outside. The lane runs along X in front of the store and meets a cross street at either end.
/// </summary>
public static class StreetPlan
{
    // Across the lane, from the store to the houses opposite.
    public const float NearFronts = -StorePlan.WallThickness;
    public const float NearKerb = -6;
    public const float FarKerb = -13;
    public const float FarFronts = -17;
    public const float RoadMiddle = (NearKerb + FarKerb) / 2;

    // Along the lane: where the rows of houses end, and how far the player may go.
    public const float WestEnd = -32;
    public const float EastEnd = 46;
    public const float WestLimit = -18;
    public const float EastLimit = 32;

    public const float RoadWidth = NearKerb - FarKerb;
    public const float RoadLevel = -0.07f;
    public const float KerbWidth = 0.2f;

    /// <summary>The pavement on either side of a cross street.</summary>
    public const float CrossPavement = 2.5f;

    public const float CrossStreetWidth = RoadWidth + CrossPavement * 2;
    public const float CrossStreetLength = 49;

    /// <summary>The middle of the zebra crossing, along X.</summary>
    public const float Crossing = 10;

    // The strips of pavement that are kept free of trees, posts and benches for walking: their Z, and their width.
    public const float NearWalk = -4.15f;
    public const float FarWalk = -15.3f;
    public const float WalkWidth = 1.2f;

    /// <summary>The garden across the road, a gap in the row of houses.</summary>
    public static readonly Bounds Garden = new(new(-4, 0, FarFronts - 9), new(8, 0, FarFronts));

    /// <summary>The houses on the store's side, west to east.</summary>
    public static readonly Plot[] NearPlots =
    [
        .. Plot.Row(new(WestEnd, 0, NearFronts), new(-11, 0, NearFronts), yaw: 180, count: 3),
        .. Plot.Row(new(24.3f, 0, NearFronts), new(EastEnd, 0, NearFronts), yaw: 180, count: 3),
    ];

    /// <summary>The houses opposite, west to east.</summary>
    public static readonly Plot[] FarPlots =
    [
        .. Plot.Row(new(WestEnd, 0, FarFronts), new(Garden.Min.X, 0, FarFronts), yaw: 0, count: 4),
        .. Plot.Row(new(Garden.Max.X, 0, FarFronts), new(EastEnd, 0, FarFronts), yaw: 0, count: 5),
    ];

    /// <summary>The houses that close the view: along the cross streets, and behind the garden.</summary>
    public static readonly Plot[] DistantPlots =
    [
        .. CrossRow(WestEnd - CrossStreetWidth, yaw: 90), .. CrossRow(EastEnd + CrossStreetWidth, yaw: -90),
        .. Plot.Row(new(-16, 0, Garden.Min.Z - 4), new(20, 0, Garden.Min.Z - 4), yaw: 0, count: 5),
    ];

    public static readonly Spot[] NearDoors = [.. NearPlots.Select(plot => plot.Doorstep)];
    public static readonly Spot[] FarDoors = [.. FarPlots.Select(plot => plot.Doorstep)];

    /// <summary>Where customers come from and go to: the neighbours' doorsteps on either side of the store.</summary>
    public static readonly Spot[] CustomerSpots = [NearDoors[2], NearDoors[3]];

    /// <summary>Where the tutorial's customers appear, a short walk from the door.</summary>
    public static readonly Spot TutorialCustomer = new(new(-9, 0, NearWalk), 90);

    // The main menu looks at the storefront from across the road, leaving the picture's left for its buttons.
    public static readonly Vector3 MenuCamera = new(10.5f, 1.9f, -11.5f);
    public static readonly Vector3 MenuCameraAngles = new(-5, -44, 0);

    private static IEnumerable<Plot> CrossRow(float x, float yaw) => Plot.Row(
        new(x, 0, RoadMiddle - CrossStreetLength / 2), new(x, 0, RoadMiddle + CrossStreetLength / 2), yaw, count: 7);
}
