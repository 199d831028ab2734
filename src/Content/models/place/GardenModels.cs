/*
 * Builds the garden as two static models: the grounds, and a gate kept apart so that it can swing
 * on its hinge. The fence stands on Z 0 and the garden lies behind it, at negative Z. What stands
 * on both sides is described once for +X and mirrored, and Pickets makes both the fence and the
 * gate.
 */
using LarderLane.Content.Pictures;
using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>The garden across the road, described about the middle of its fence with the street toward +Z.</summary>
internal static class GardenModels
{
    public const float GateWidth = 1.4f;
    public const float FenceHeight = 1.15f;
    public const float HedgeDepth = 0.6f;

    /// <summary>
    /// This, s_FenceLength and s_Picket must stay above the models, which read them while the
    /// static fields are being set in written order.
    /// </summary>
    private static readonly Vector3 s_Size = StreetPlan.Garden.Size;
    private static readonly float s_FenceLength = (s_Size.X - GateWidth) / 2;

    /// <summary>
    /// The rails go in first, so that the picket covers them, and span the full width, so that they
    /// join up from one picture to the next.
    /// </summary>
    private static readonly Picture s_Picket = Sketch.On(32, 160, Color.Clear, pen =>
    {
        pen.Box(0, 44, 32, 12, Palette.Tile);
        pen.Box(0, 120, 32, 12, Palette.Tile);
        pen.Fill("M6 160V14L16 2L26 14V160Z", Color.White);
    });

    /// <summary>
    /// Lawn, path and round bed lie at 0, 0.006 and 0.012, so that no two share a height where they
    /// overlap. The hedges start at -0.2, which hides their lower bevel in the ground.
    /// </summary>
    public static readonly Model Grounds = new ModelBuilder()
        .Ground(new(-s_Size.X / 2, -s_Size.Z), new(s_Size.X / 2, 0), 0, Materials.Grainy(Color.Hex(0x86BB62)))
        .Ground(new(-GateWidth / 2, -4), new(GateWidth / 2, 0), 0.006f, Materials.Grainy(Color.Hex(0xE0CFA8)))
        .Lathe([new(2.5f, 0.012f), new(0, 0.012f)], new(0, 0, -5), Materials.Grainy(Color.Hex(0xE0CFA8)), sides: 16)
        .Group(new(0, 0, -5), Fountain)
        .Group(new(0, 0, -s_Size.Z), wall => wall.Band(s_Size.X, 0, 2.6f, Materials.Bricks(Color.Hex(0xB9745A)))
            .Ledge(new(s_Size.X, 0.12f, 0.12f), new(0, 2.6f, 0), Palette.Tile))
        .Mirrored(side => side
            .Block(new(s_Size.X / 2 - HedgeDepth, -0.2f, -s_Size.Z), new(s_Size.X / 2 + 0.2f, 1.7f, -0.2f),
                PlantModels.Hedge, bevel: 0.2f)
            .Repeat(3, new(1.7f, 0, 0), (bed, _) => bed.Flowers(1.8f, new(0.9f, 0, 0.3f - s_Size.Z)))
            .Repeat(2, new(0, 0, -4), (wall, i) => wall.Group(new(s_Size.X / 2, 3.6f, -2.5f),
                side => side.Window(default, i, Color.White), new(0, -90, 0)))
            .Group(new(GateWidth / 2, 0, 0), fence => fence.Pickets(s_FenceLength, Color.White))
            .Post(0.16f, 1.35f, new(GateWidth / 2 + 0.08f, 0, 0), Color.White))
        .Build();

    /// <summary>It reaches from its hinge, at the origin, toward +X.</summary>
    public static readonly Model Gate = new ModelBuilder()
        .Pickets(GateWidth, Palette.Green.Lighter(0.15f))
        .Box(new(GateWidth, 0.08f, 0.05f), new(GateWidth / 2, 0.78f, 0), Palette.Green)
        .Box(new(GateWidth, 0.08f, 0.05f), new(GateWidth / 2, 0.25f, 0), Palette.Green)
        .Build();

    private static ModelBuilder Pickets(this ModelBuilder model, float length, Color color)
    {
        // The count is rounded down and the pickets widened to fill the length: 3.5 gives 17
        // pickets, each about 0.206 wide. A length under 0.2 gives a count of zero.
        int count = (int)(length / 0.2f);
        float width = length / count;
        return model.Repeat(count, new(width, 0, 0), (picket, _) =>
            picket.TwoSided(new(width, FenceHeight), new(width / 2, FenceHeight / 2, 0),
                new(color, Picture: s_Picket)));
    }

    /// <summary>
    /// The water at 0.34 lies just above the lower end of the basin's inner wall at 0.3. The ball's
    /// lowest point, 1.24 - 0.14, meets the middle of the bowl at 1.1.
    /// </summary>
    private static void Fountain(ModelBuilder fountain) => fountain
        .Lathe([new(1, 0), new(1.1f, 0.45f), new(0.92f, 0.45f), new(0.92f, 0.3f)], default, Palette.Tile)
        .Lathe([new(0.92f, 0.34f), new(0, 0.34f)], default, Paint.Metal(Color.Hex(0x7CC3DE)))
        .Lathe([new(0.2f, 0.3f), new(0.09f, 0.95f), new(0.48f, 1.15f), new(0, 1.1f)], default, Palette.Tile)
        .Sphere(0.14f, new(0, 1.24f, 0), Palette.Tile, sides: 8);
}
