/*
 * Builds the greenery from simple turned and rounded shapes, covered with a leaf picture that
 * Foliage tints. The trees, the bush and the planter are finished models, made once and shared.
 * Flowers adds a flat, partly transparent picture to a model that the caller is still building,
 * and Hedge is only a paint. The pictures are declared before the models, since static
 * initialisers run in that order and Foliage would otherwise hand the models a null picture.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>Trees, bushes and flowers.</summary>
internal static class PlantModels
{
    private static readonly Color s_Bark = Color.Hex(0x86654A);
    private static readonly Color s_Green = Color.Hex(0x72B85E);

    private static readonly Picture s_Leaves = Sketch.On(256, 128, Color.Hex(0xD6D6D6), pen =>
    {
        for (int i = 0; i < 900; i++)
        {
            // The turn of 37 degrees per leaf keeps neighbours in the sequence from lying
            // parallel, and the scattered shade sets them apart on the grey ground.
            pen.Oval(Sketch.Scatter(i, 0) * 256, Sketch.Scatter(i, 1) * 128, 4.2f, 2.6f,
                Color.White.Darker(Sketch.Scatter(i, 2) * 0.24f), turn: i * 37);
        }
    });

    private static readonly Picture s_Flowers = Sketch.On(160, 48, Color.Clear, pen =>
    {
        // Leaves of radius 14 every 12 pixels overlap into one clump, from the left edge of the
        // picture to x = 146 + 14 = 160, its right edge. What they leave uncovered stays clear.
        for (int i = 0; i < 12; i++)
            pen.Disc(14 + i * 12, 28 + Sketch.Scatter(i, 0) * 10, 14, Color.Hex(0x4C9150).Darker(i % 3 * 0.08f));

        Color[] petals = [Palette.Cream, Color.Hex(0xE8567A), Palette.Red];
        for (int i = 0; i < 16; i++)
        {
            // A bloom reaches 3.2 + 2.6 = 5.8 from its centre. With centres from 10 to 149.5
            // across and 10 to 36 down, none is cut off by the picture's edge.
            var (x, y) = (10 + i * 9.3f, 10 + Sketch.Scatter(i, 1) * 26);
            pen.Around(5, x, y, flower => flower.Disc(x, y - 3.2f, 2.6f, petals[i % 3]))
                .Disc(x, y, 1.8f, Palette.Amber);
        }
    });

    public static readonly Model[] Trees = [Tree(s_Green), Tree(Color.Hex(0x9FCB58)), Tree(Color.Hex(0xFFC0CE))];

    /// <summary>
    /// Both shapes reach below the ground, the larger to 0.4 - 0.6 = -0.2, so the bush rises from
    /// it without a gap.
    /// </summary>
    public static readonly Model Bush = new ModelBuilder()
        .Ellipsoid(new(0.75f, 0.6f, 0.65f), new(0, 0.4f, 0), Foliage(s_Green.Darker(0.15f)), sides: 8)
        .Ellipsoid(new(0.5f, 0.42f, 0.5f), new(0.6f, 0.28f, 0.2f), Foliage(s_Green), sides: 7)
        .Build();

    /// <summary>
    /// The pot's outline turns inward at the rim and sinks to 0.4 in the middle, where the stem
    /// begins. The stem ends at 0.8, inside the ball, whose underside is at 0.68.
    /// </summary>
    public static readonly Model Planter = new ModelBuilder()
        .Lathe([new(0.2f, 0), new(0.29f, 0.45f), new(0.25f, 0.45f), new(0, 0.4f)], default, Color.Hex(0xC9744A), 8)
        .Lathe([new(0.025f, 0.4f), new(0.025f, 0.8f)], default, s_Bark, sides: 4)
        .Sphere(0.32f, new(0, 1, 0), Foliage(s_Green.Darker(0.1f)), sides: 9)
        .Build();

    public static Paint Hedge => Foliage(s_Green.Darker(0.2f)) with { TileSize = 1.6f };

    /// <summary>A row of blooms that stands on a point and faces +Z.</summary>
    public static ModelBuilder Flowers(this ModelBuilder model, float width, Vector3 at) =>
        model.Quad(new(width, width * 0.3f), at + new Vector3(0, width * 0.15f, 0), s_Flowers);

    private static Paint Foliage(Color color) => new(color, Picture: s_Leaves);

    /// <summary>
    /// The same tree is built twice: with 9 sides for close by and with 6 as the cheaper far
    /// version that Build receives.
    /// </summary>
    private static Model Tree(Color leaves) => Tree(leaves, sides: 9).Build(far: Tree(leaves, sides: 6).Build());

    /// <summary>
    /// Rim and soil share the ring of radius 0.48 at height 0.04 and must have the same number of
    /// sides, or gaps would open between them. The trunk stops at 3, hidden in the crown, whose
    /// lowest point is 4 - 1.2 = 2.8.
    /// </summary>
    private static ModelBuilder Tree(Color leaves, int sides) => new ModelBuilder()
        .Lathe([new(0.58f, 0), new(0.56f, 0.04f), new(0.48f, 0.04f)], default, Palette.Tile, sides)
        .Lathe([new(0.48f, 0.04f), new(0, 0.02f)], default, Materials.Grainy(Color.Hex(0x6E5844)), sides)
        .Lathe([new(0.2f, 0), new(0.13f, 0.4f), new(0.1f, 3)], default, s_Bark, sides: 6)
        .Ellipsoid(new(1.35f, 1.2f, 1.35f), new(0, 4, 0), Foliage(leaves), sides + 1)
        .Sphere(0.9f, new(0.85f, 3.2f, 0.3f), Foliage(leaves.Darker(0.06f)), sides)
        .Sphere(0.85f, new(-0.75f, 3.25f, 0.5f), Foliage(leaves.Lighter(0.08f)), sides)
        .Sphere(0.9f, new(-0.1f, 3.3f, -0.85f), Foliage(leaves), sides);
}
