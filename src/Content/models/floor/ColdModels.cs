/*
 * Adds two chilled fixtures, an upright fridge and a glass-sided chest, to a builder supplied by
 * the caller. Fridge and Freezer make the shells, while Board and Well make one shelf and one
 * glowing floor around their own origins, to be set in place by means of the public measurements.
 * Shells, loose parts and measurements therefore have to change together. The fine flag only
 * rounds edges, so the outer size is the same with and without it.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Floor;

/// <summary>Open-fronted fridges, and a chest freezer with glass sides.</summary>
internal static class ColdModels
{
    public const float FridgeWidth = 1.08f;
    public const float FridgeDepth = 0.6f;
    public const float LowestBoard = 0.3f;
    public const float BoardPitch = 0.35f;
    public const float WellFloor = 0.6f;
    public const float WellWidth = 0.75f;

    public static readonly Vector3 FreezerSize = new(1.62f, 0.88f, 0.74f);
    public static readonly Color Blue = Color.Hex(0x2F7FB8);

    private const float CanopyHeight = 0.2f;
    private const float InnerHalf = 0.475f;

    private static readonly Color s_Enamel = Color.Hex(0xD3DCE3);
    private static readonly Color s_Frost = Color.Hex(0xD5EAF6);
    private static readonly Paint s_Glass = Paint.Glass(Color.Hex(0xCFE9F7).WithAlpha(0.22f));

    /// <summary>
    /// Static fields are set in written order and the banner reads Blue straight away, so it has to
    /// stay below that colour.
    /// </summary>
    private static readonly Picture s_Banner = Sketch.On(380, 56, Blue, pen =>
    {
        pen.Fill("M0 44Q48 28 95 42T190 42T285 42T380 40V56H0z", Blue.Lighter(0.22f));
        foreach (var (x, size) in new[] { (120, 0.5f), (190, 1f), (260, 0.5f) })
            pen.At(x, 27, size, Snowflake);
    });

    private static readonly Picture s_Grille = Sketch.On(256, 32, Color.Hex(0x56636D), pen =>
    {
        for (int x = 6; x < 250; x += 10)
            pen.Box(x, 6, 5, 20, Palette.Ink, corner: 2);
    });

    // The lamp in the canopy makes the back glow, brightest at the top.
    private static readonly Paint s_LitBack = new(Color.White, Finish.Glow, new Picture(8, 64, canvas =>
        canvas.FillRounded(new(0, 0, 8, 64), 0, Color.Hex(0xEAF6FD), Color.Hex(0xA9C9DE))));

    /// <summary>
    /// The opening is exactly boards * BoardPitch high, because the 0.03 taken off here is also
    /// taken off the sill. With 4 boards the top is 0.3 + 1.4 + 0.2 - 0.03 = 1.87, the lintel 1.67
    /// and the sill 0.27, which leaves 1.4.
    /// </summary>
    public static float FridgeHeight(int boards) => LowestBoard + boards * BoardPitch + CanopyHeight - 0.03f;

    public static void Fridge(ModelBuilder model, int boards, bool fine)
    {
        float half = FridgeWidth / 2, front = FridgeDepth / 2;
        float top = FridgeHeight(boards), lintel = top - CanopyHeight, sill = LowestBoard - 0.03f;
        float bevel = fine ? 0.02f : 0;
        // Banner and grille stand 3 mm ahead of the enamel, as faces in one plane would flicker.
        // The turned pane has its 0.4 width along Z, from the lit back at -0.19 to the post at
        // 0.21.
        model
            .Block(new(-half, 0, -front), new(half, sill, front - 0.03f), s_Enamel, bevel, Sides.Bottom)
            .Block(new(-half, lintel, -front), new(half, top, front), s_Enamel, bevel)
            .Block(new(-half + 0.01f, sill, -front + 0.01f), new(half - 0.01f, lintel, -0.19f), s_Enamel,
                without: Sides.Top | Sides.Bottom | Sides.Front)
            .Band(FridgeWidth - 0.02f, sill, lintel, s_LitBack, z: -0.19f)
            .Band(FridgeWidth - 0.1f, lintel + 0.03f, top - 0.03f, s_Banner, z: front + 0.003f)
            .Band(FridgeWidth - 0.16f, 0.05f, 0.16f, s_Grille, z: front - 0.027f)
            .Mirrored(side => side
                .Block(new(InnerHalf, sill, front - 0.09f), new(half - 0.01f, lintel, front - 0.04f), s_Enamel,
                    without: Sides.Top | Sides.Bottom)
                .Group(new(half - 0.03f, (sill + lintel) / 2, 0.01f),
                    pane => pane.TwoSided(new(0.4f, lintel - sill), default, s_Glass), new(0, 90, 0)));
    }

    /// <summary>
    /// The upper face is at y = 0. The rear edge at -0.22 ends up behind the fridge's lit back at
    /// -0.19, so it needs no face.
    /// </summary>
    public static void Board(ModelBuilder model) => model.Block(
        new(-0.5f, -0.02f, -0.22f), new(0.5f, 0, 0.215f), s_Frost, without: Sides.Back | Sides.Front);

    public static void Freezer(ModelBuilder model, bool fine)
    {
        var (half, front, top) = (FreezerSize.X / 2, FreezerSize.Z / 2, FreezerSize.Y);
        // The enamel stops 4 mm short of WellFloor, so that a surface laid at that height does not
        // share its plane.
        float deck = WellFloor - 0.004f;
        // Draws one wall around its own middle; the calls below move it out to the four sides. The
        // rail can do without end faces because it finishes 2 mm inside the corner posts.
        void Side(ModelBuilder side, float length) => side
            .TwoSided(new(length, top - deck), new(0, (top + deck) / 2, 0), s_Glass)
            .Box(new(length + 0.04f, 0.03f, 0.04f), new(0, top, 0), Blue, without: Sides.Left | Sides.Right);

        model
            .Block(new(0.05f - half, 0, 0.05f - front), new(half - 0.05f, 0.1f, front - 0.05f), Palette.Ink,
                without: Sides.Top | Sides.Bottom)
            .Block(new(-half, 0.08f, -front), new(half, deck, front), s_Enamel, fine ? 0.025f : 0, Sides.Bottom)
            .Around(2, front + 0.003f, side => side.Band(FreezerSize.X - 0.12f, 0.2f, 0.42f, s_Banner))
            .Around(2, front - 0.04f, side => Side(side, FreezerSize.X - 0.08f))
            .Group(default, ends => ends.Around(2, half - 0.04f, side => Side(side, FreezerSize.Z - 0.08f)),
                new(0, 90, 0))
            .Box(new(0.015f, 0.16f, FreezerSize.Z - 0.1f), new(0, deck + 0.08f, 0), s_Frost, without: Sides.Bottom)
            .Mirrored(side => side.Repeat(2, new(0, 0, FreezerSize.Z - 0.08f), (post, _) => post
                .Post(0.044f, top - deck + 0.02f, new(half - 0.04f, deck, 0.04f - front), s_Enamel)));
    }

    public static void Well(ModelBuilder model) =>
        model.Ground(new(-0.36f, -0.3f), new(0.36f, 0.3f), 0, Paint.Glow(Color.Hex(0xBBDCF0)));

    private static void Snowflake(Pen pen) =>
        pen.Around(6, 50, 50, arm => arm.Line("M50 50V29M44 32L50 38L56 32", 3, Color.White));
}
