/*
 * Builds the pendant lamp, its bulbs and the potted plant once, as static models. Pendant and Bulb
 * are steps on one builder: LitLamp runs both, while the separate bulbs run only the second, at
 * the same drop, so they fit a lamp drawn at the same origin. The plant sets 17 leaves up its
 * stem, each turned 137.5 degrees from the last so that they do not line up, and each smaller and
 * more tilted than the one below.
 */
namespace LarderLane.Content.Models.Floor;

/// <summary>The furniture that is there to be looked at.</summary>
internal static class DecorModels
{
    /// <summary>How far the lamp's bulb hangs below the ceiling.</summary>
    public const float BulbDrop = 0.56f;

    private static readonly Color s_Clay = Color.Hex(0xC8704A);
    /// <summary>
    /// Plant reads this colour and the clay while the class is initialised, so both must stay above
    /// it.
    /// </summary>
    private static readonly Color s_Leaf = Color.Hex(0x3E9455);

    /// <summary>An enamel pendant, hanging from its origin.</summary>
    public static Model Lamp { get; } = Pendant(new ModelBuilder()).Build();

    public static Model LitLamp { get; } = Bulb(Pendant(new ModelBuilder()), Palette.Amber.Lighter(0.4f));
    public static Model LitBulb { get; } = Bulb(new ModelBuilder(), Paint.Glow(Color.Hex(0xFFF3CF)));
    public static Model DarkBulb { get; } = Bulb(new ModelBuilder(), Color.Hex(0xCFCBC0));

    /// <summary>A rubber plant in a clay pot.</summary>
    public static Model Plant { get; } = new ModelBuilder()
        .Lathe([new(0.14f, 0), new(0.2f, 0.32f), new(0.225f, 0.32f), new(0.225f, 0.39f), new(0.19f, 0.39f),
            new(0.19f, 0.35f)], default, s_Clay)
        .Lathe([new(0.19f, 0.35f), new(0, 0.37f)], default, Color.Hex(0x4A3526))
        .Rod(new(0, 0.35f, 0), new(0, 1.15f, 0), 0.014f, s_Leaf.Darker(0.35f), sides: 5)
        .Repeat(17, new(0, 0.042f, 0), (stem, i) => stem.Group(new(0, 0.48f, 0),
            leaf => Leaf(leaf, s_Leaf.Lighter(i * 0.012f).Darker(i % 3 * 0.08f)),
            new(-12 - i * 3.4f, i * 137.5f, 0), new Vector3(1.05f - i * 0.018f)))
        .Build();

    private static ModelBuilder Pendant(ModelBuilder model) => model
        .Cylinder(0.045f, 0.04f, new(0, -0.02f, 0), Palette.Ink, sides: 8, topRadius: 0.07f)
        .Rod(default, new(0, -0.34f, 0), 0.008f, Palette.Ink, sides: 4)
        .Cylinder(0.045f, 0.07f, new(0, -0.345f, 0), Paint.Metal(Palette.Amber), sides: 8, topRadius: 0.03f)
        .Lathe([new(0.27f, -0.57f), new(0.22f, -0.47f), new(0.12f, -0.4f), new(0.04f, -0.375f)], default,
            Palette.Green, sides: 14)
        .Lathe([new(0, -0.46f), new(0.27f, -0.57f)], default, Palette.Cream, sides: 14);

    /// <summary>
    /// Finishes the builder it is given, so whatever else belongs to the model has to be added
    /// before.
    /// </summary>
    private static Model Bulb(ModelBuilder model, Paint paint) =>
        model.Sphere(0.075f, new(0, -BulbDrop, 0), paint, sides: 8).Build();

    // Two halves that rise from the midrib, each seen from above and from below.
    private static void Leaf(ModelBuilder model, Color color) => model.Mirrored(half =>
    {
        Vector3[] outline =
        [
            default, new(0.07f, 0.025f, 0.12f), new(0.095f, 0.03f, 0.22f), new(0.06f, 0.01f, 0.32f),
            new(0, -0.03f, 0.4f),
        ];
        foreach (var (side, shade) in new[] { (1, color), (-1, color.Lighter(0.15f)) })
        {
            // Each half climbs away from the midrib, so its normal leans back towards it. The
            // underside uses the same points with the normal reversed and a lighter shade.
            var normal = new Vector3(-0.3f, 1, 0) * side;
            half.Polygon(shade, [.. outline.Select(point => new Vertex(point, normal, default, shade))]);
        }
    });
}
