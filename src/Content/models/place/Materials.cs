/*
 * Paints small square pictures once, when the class is first used, and hands them out as paints
 * for the models of floors, walls and roofs. Masonry, planks and panels come from Courses; grain,
 * timber, stripes, hatching and slats are drawn directly. The pale pictures pass through Tinted,
 * which joins a shared picture with a colour and a tile size, so one drawing serves several
 * surfaces. Wallpaper and Hatching carry their own colours and go through Paint.Tiled instead.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The repeating surfaces of floors, walls and roofs. The pale ones take their colour from a paint.</summary>
internal static class Materials
{
    /// <summary>
    /// Courses, the grain and the timber work on a square of this side, in pixels. It divides
    /// evenly by four columns (64 each) but not by twelve rows (21.33), which is why Courses
    /// computes in floats.
    /// </summary>
    private const int Size = 256;

    private static readonly Picture s_Bricks = Courses(4, 12, joint: 2, Color.Hex(0xEBEBEB), Color.White, 0.13f);
    private static readonly Picture s_Blocks = Courses(2, 4, joint: 2, Color.White, Color.Hex(0xD8D8D8), 0.04f);
    private static readonly Picture s_Slabs = Courses(3, 4, joint: 2, Color.White, Color.Hex(0xC9C9C9), 0.07f);
    private static readonly Picture s_WallTiles = Courses(4, 8, joint: 2, Color.Hex(0xEDEDED), Color.White, 0.05f);
    private static readonly Picture s_RoofTiles = Courses(8, 6, joint: 4, Color.White, Color.Hex(0xB4B4B4), 0.14f);
    private static readonly Picture s_Boards =
        Courses(1, 14, joint: 0.6f, Color.White, Color.Hex(0xCFC0AA), 0.05f).Enlarged(2);

    /// <summary>
    /// With one row and one column there is no shift, and zero variety leaves the stone plain
    /// white, so a single panel with a thin joint around it repeats.
    /// </summary>
    private static readonly Picture s_Panels = Courses(1, 1, joint: 3, Color.White, Color.Hex(0xE2E0DA), 0);

    private static readonly Picture s_Grain = Sketch.On(Size, Size, Color.Hex(0xF2F2F2), pen =>
    {
        for (int i = 0; i < 1500; i++)
        {
            // The second argument of Scatter separates the four values drawn for each speck: x, y,
            // a radius from 0.8 to 1.8, and the shade. Reusing one of them would tie two of these
            // together and show as a pattern.
            pen.Disc(Sketch.Scatter(i, 0) * Size, Sketch.Scatter(i, 1) * Size, 0.8f + Sketch.Scatter(i, 2),
                Color.White.Darker(Sketch.Scatter(i, 3) * 0.11f));
        }
    });

    private static readonly Picture s_Stripes = Sketch.On(64, 64, Color.Hex(0xF7EED9), pen => pen
        .Box(0, 0, 32, 64, Color.Hex(0xFCF6E6)));

    private static readonly Picture s_Timber = Sketch.On(Size, Size, Color.White, pen =>
    {
        for (int i = 0; i < 60; i++)
        {
            // Each streak runs the full height, so the top and bottom edges of neighbouring tiles
            // meet without a seam. The low alpha lets overlapping streaks deepen one another.
            pen.Box(Sketch.Scatter(i, 0) * Size, 0, 1 + Sketch.Scatter(i, 1) * 7, Size,
                Palette.Wood.Darker(0.3f).WithAlpha(0.04f + Sketch.Scatter(i, 2) * 0.1f));
        }
    });

    /// <summary>
    /// The ink covers the diagonals where x + y is below 32 or between 64 and 96. An ink band that
    /// leaves at the right edge therefore enters again at the left at the same height, and likewise
    /// from bottom to top.
    /// </summary>
    private static readonly Picture s_Hatching = Sketch.On(64, 64, Palette.Amber, pen => pen
        .Fill("M0 0H32L0 32ZM64 0V32L32 64H0Z", Palette.Ink));

    private static readonly Picture s_Slats = Sketch.On(64, 64, Color.White, pen =>
    {
        // The two boxes overlap on purpose: white down to 38, grey to 56, and the dark gap,
        // painted last, to 64.
        pen.Box(0, 38, 64, 26, Color.Hex(0xE0E0E0));
        pen.Box(0, 56, 64, 8, Color.Hex(0xA8A8A8));
    });

    public static Paint Wallpaper => Paint.Tiled(s_Stripes, 0.25f);
    public static Paint Hatching => Paint.Tiled(s_Hatching, 0.3f);
    public static Paint CeilingBoards => Tinted(s_Boards, Color.Hex(0xFFFCF2), 4);
    public static Paint Decking => Tinted(s_Slats, Color.Hex(0xF2F5F5), 0.5f);
    public static Paint Screed => Tinted(s_Slabs, Color.Hex(0xBFC0BA), 5);
    public static Paint Paving => Tinted(s_Slabs, Color.Hex(0xCFC8BC), 2.2f);
    public static Paint Kerbstones => Tinted(s_Panels, Color.Hex(0xE3E0D8), 1);
    public static Paint Glass => Paint.Glass(Color.Hex(0xCFE8F0).WithAlpha(0.14f));
    public static Paint Asphalt => Grainy(Color.Hex(0x666B73));

    public static Paint Boards(Color color) => Tinted(s_Boards, color, 2.4f);

    /// <summary>Wood whose grain runs upright.</summary>
    public static Paint Timber(Color color) => Tinted(s_Timber, color, 0.7f);

    /// <summary>
    /// One repeat holds 4 by 12 bricks, so a tile size of 1.3 makes each about 0.33 long and 0.11
    /// high, joints included.
    /// </summary>
    public static Paint Bricks(Color color) => Tinted(s_Bricks, color, 1.3f);

    public static Paint Blocks(Color color) => Tinted(s_Blocks, color, 1.2f);

    public static Paint WallTiles(Color color) => Tinted(s_WallTiles, color, 1);

    public static Paint RoofTiles(Color color) => Tinted(s_RoofTiles, color, 2.2f);

    public static Paint Grainy(Color color) => Tinted(s_Grain, color, 2.5f);

    public static Paint Slats(Color color) => Tinted(s_Slats, color, 0.12f);

    private static Paint Tinted(Picture picture, Color color, float tileSize) =>
        new(color, Picture: picture, TileSize: tileSize);

    /// <summary>Rows of stones, each row shifted by half a stone, and each stone a little darker or lighter.</summary>
    private static Picture Courses(int columns, int rows, float joint, Color stone, Color mortar, float variety) =>
        Sketch.On(Size, Size, mortar, pen =>
        {
            // Even row counts matter here: the last row is then a shifted one and meets the
            // unshifted first row of the tile above or below.
            var (width, height) = ((float)Size / columns, (float)Size / rows);
            for (int row = 0; row < rows; row++)
            {
                // One stone more than there are columns, since a shifted row starts half a stone
                // outside the picture and needs another half at its right end. In the other rows
                // the extra stone falls wholly outside.
                for (int column = 0; column <= columns; column++)
                {
                    // In a shifted row of four bricks, column 0 begins at -32 and column 4 at 224,
                    // each cut in half by an edge. The remainder gives both halves the same shade,
                    // so they join as one brick when the tile repeats.
                    pen.Box((column - row % 2 / 2f) * width + joint / 2, row * height + joint / 2, width - joint,
                        height - joint, stone.Darker(Sketch.Scatter(column % columns, row) * variety), corner: 1.5f);
                }
            }
        });
}
