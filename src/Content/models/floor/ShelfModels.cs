/*
 * Builds the fixed part of a shelf row in Frame, and one loose board around its own origin in
 * Board. Cheeks, base and header are made once for the full row, while pegboard, rear panel and
 * header picture are repeated for each bay. The boards' heights are also painted into the pegboard
 * as shadows, so LowestBoard, BoardPitch and Height cannot be changed without checking that
 * picture.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Floor;

/// <summary>Shop shelving: bays of four boards on a pegboard back, between wooden cheeks.</summary>
internal static class ShelfModels
{
    public const float BayWidth = 0.95f;
    public const float Depth = 0.5f;
    public const float Height = 2;
    public const float LowestBoard = 0.2f;
    public const float BoardPitch = 0.42f;
    public const float Cheek = 0.04f;

    private const float Back = -Depth / 2;

    private static readonly Color s_Enamel = Color.Hex(0xF8F2E4);
    private static readonly Paint s_Backing = Materials.Timber(Color.Hex(0xE2BF92));
    private static readonly Paint s_Oak = Materials.Timber(Palette.Oak);
    private static readonly Color s_Shade = Color.Hex(0x9A6A2E);

    private static readonly Picture s_BoardTop = new(4, 32, canvas =>
        canvas.FillRounded(new(0, 0, 4, 32), 0, Color.Hex(0xF0DDB8), s_Enamel));

    /// <summary>
    /// At 200 pixels to the metre this covers 0.95 by 1.7 m, with its upper edge at a height of
    /// 1.85. Shadows fall at y = 4, 88, 172 and 256: the first under the header, the others under
    /// the three upper boards. Each starts 8 pixels higher, where the header or board hides its
    /// edge. The holes keep 15 pixels from both sides, so the rows run on evenly into the next bay.
    /// </summary>
    private static readonly Picture s_Pegboard = new(190, 340, canvas =>
    {
        canvas.Clear(Color.Hex(0xFFF5DE));
        var pen = new Pen(canvas);
        for (int x = 15; x < 190; x += 16)
        {
            for (int y = 10; y < 340; y += 14)
                pen.Disc(x, y, 1.3f, Color.Hex(0xCDB78E));
        }

        // The shade under the header and under each board.
        for (float y = 4; y < 300; y += BoardPitch * 200)
            canvas.FillRounded(new(0, y - 8, 190, y + 56), 0, s_Shade.WithAlpha(0.34f), s_Shade.WithAlpha(0));

        pen.Box(0, 0, 3, 340, Color.Hex(0xE6D5B2));
        pen.Box(187, 0, 3, 340, Color.Hex(0xE6D5B2));
    });

    private static readonly Picture s_Header = Sketch.On(380, 48, Palette.Green, pen =>
    {
        pen.Line("M24 25H150M230 25H356", 2.5f, Palette.Cream);
        pen.Fill("M190 40C168 38 164 22 164 12C182 12 191 24 190 40z", Palette.Cream);
        pen.Fill("M193 40C192 20 202 8 218 7C219 24 212 38 193 40z", Palette.Amber);
    });

    public static void Frame(ModelBuilder model, int bays, bool fine)
    {
        float half = bays * BayWidth / 2;
        // A side view with depth as X, which the turn of -90 degrees lays along Z. The cheek is
        // full depth up to 1.5, then slopes back to 0.26 at the top. Cheeks stand outside the
        // bays, so a row is bays * BayWidth + 0.08 wide.
        Vector2[] cheek = [new(Back, 0), new(-Back, 0), new(-Back, 1.5f), new(Back + 0.26f, Height), new(Back, Height)];
        model
            .Mirrored(side => side.Prism(cheek, Cheek, new(half + Cheek / 2, 0, 0), s_Oak, new(0, -90, 0)))
            .Block(new(-half, 0, Back), new(half, LowestBoard - 0.03f, -Back - 0.07f), Palette.Green.Darker(0.45f),
                without: Sides.Left | Sides.Right | Sides.Bottom | Sides.Top)
            .Block(new(-half, Height - 0.17f, Back), new(half, Height - 0.01f, Back + 0.16f), Palette.Green,
                bevel: fine ? 0.012f : 0, without: Sides.Left | Sides.Right)
            .Group(new(BayWidth / 2 - half, 0, Back), first => first.Repeat(bays, new(BayWidth, 0, 0), (bay, _) => bay
                .Quad(new(BayWidth, Height - 0.3f), new(0, Height / 2, 0.015f), s_Pegboard)
                .Quad(new(BayWidth, Height - 0.3f), new(0, Height / 2, 0.01f), s_Backing, new(0, 180, 0))
                .Quad(new(BayWidth, 0.12f), new(0, Height - 0.09f, 0.163f), s_Header)));
    }

    public static void Board(ModelBuilder model)
    {
        // The board starts at the pegboard's plane, 0.015 ahead of Back. The block has no top
        // because the shaded ground already lies there.
        var (from, to) = (new Vector2(-BayWidth / 2, Back + 0.015f), new Vector2(BayWidth / 2, 0.225f));
        model.Ground(from, to, 0, s_BoardTop).Block(
            new(from.X, -0.03f, from.Y), new(to.X, 0, to.Y), s_Enamel, without: Sides.Back | Sides.Front | Sides.Top);
    }
}
