namespace LarderLane.Content.Models.Packs;

/// <summary>Floor plans of packs, from -1 to 1 along X and Z, each with a flat side to the front.</summary>
public static class Outlines
{
    public static readonly Vector2[] Triangle = [new(-1, 0.7f), new(1, 0.7f), new(0, -1)];
    public static readonly Vector2[] Square = Round(4);
    public static readonly Vector2[] Hexagon = Round(6);
    public static readonly Vector2[] Octagon = Round(8);
    public static readonly Vector2[] Decagon = Round(10);

    /// <summary>A rectangle with soft corners.</summary>
    public static readonly Vector2[] Cushion =
    [
        new(0.76f, 1), new(1, 0.55f), new(1, -0.55f), new(0.76f, -1),
        new(-0.76f, -1), new(-1, -0.55f), new(-1, 0.55f), new(-0.76f, 1),
    ];

    private static Vector2[] Round(int sides)
    {
        Vector2[] corners = [.. Enumerable.Range(0, sides)
            .Select(i => (2f * i + 1) / sides)
            .Select(turn => new Vector2(float.SinPi(turn), float.CosPi(turn)))];
        var extent = corners.Aggregate(Vector2.Max);
        return [.. corners.Select(corner => corner / extent)];
    }
}
