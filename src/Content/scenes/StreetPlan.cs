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

    /// <summary>The pavement on either side of a cross street.</summary>
    public const float CrossPavement = 2.5f;

    /// <summary>The middle of the zebra crossing, along X.</summary>
    public const float Crossing = 10;

    // The strips of pavement that are kept free of trees, posts and benches for walking: their Z, and their width.
    public const float NearWalk = -4.15f;
    public const float FarWalk = -15.3f;
    public const float WalkWidth = 1.2f;

    /// <summary>The garden across the road, a gap in the row of houses.</summary>
    public static readonly Bounds Garden = new(new(-4, 0, FarFronts - 9), new(8, 0, FarFronts));

    /// <summary>The doorsteps of the houses along the near pavement, west to east, facing the street.</summary>
    public static readonly Spot[] NearDoors =
        [.. new[] { -29.5f, -22.5f, -15.5f, 26.3f, 33.5f, 40.5f }.Select(x => new Spot(new(x, 0, -0.7f), 180))];

    /// <summary>The doorsteps of the houses along the far pavement, west to east, facing the street.</summary>
    public static readonly Spot[] FarDoors =
    [
        .. new[] { -27.5f, -20.5f, -13.5f, -6.5f, 13.5f, 21.5f, 28.5f, 36.5f, 43.5f }
            .Select(x => new Spot(new(x, 0, FarFronts + 0.45f), 0)),
    ];

    /// <summary>Where customers come from and go to: the neighbours' doorsteps on either side of the store.</summary>
    public static readonly Spot[] CustomerSpots = [NearDoors[2], NearDoors[3]];

    /// <summary>Where the tutorial's customers appear, a short walk from the door.</summary>
    public static readonly Spot TutorialCustomer = new(new(-9, 0, NearWalk), 90);

    // The main menu looks at the storefront from across the road, leaving the picture's left for its buttons.
    public static readonly Vector3 MenuCamera = new(10.5f, 1.9f, -11.5f);
    public static readonly Vector3 MenuCameraAngles = new(-5, -44, 0);
}
