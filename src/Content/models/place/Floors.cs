/*
 * Paints a repeating square of tiles for each pattern except Boards: the pattern draws one tile at
 * a time, and Tiles calls it for each place and turns the picture into a paint.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The patterns of the store's floors, each in a colour given as 0xRRGGBB.</summary>
internal static class Floors
{
    /// <summary>
    /// Holds four tiles of 64 each way. The even count lets the chequer carry on across the repeat.
    /// </summary>
    private const int Size = 256;

    private static readonly Color s_Grout = Palette.Tile.Darker(0.12f);

    public static Paint Chequer(uint color) =>
        Tiles((pen, row, column) => pen.Tile(row, column, (row + column) % 2 == 0 ? Color.Hex(color) : Palette.Cream));

    /// <summary>Cream tiles with a small coloured one where four meet.</summary>
    public static Paint Dotted(uint color) => Tiles((pen, row, column) => pen
        .Tile(row, column, Palette.Cream)
        .Around(4, column * 64 + 32, row * 64 + 32,
            corner => corner.Fill($"M{column * 64} {row * 64}h12l-12 12Z", Color.Hex(color))));

    /// <summary>
    /// Scatter gets other arguments here than in Tile, so that the lightening and the darkening
    /// don't run in step.
    /// </summary>
    public static Paint Flags(uint color) => Tiles((pen, row, column) =>
        pen.Tile(row, column, Color.Hex(color).Lighter(Sketch.Scatter(row, column + 5) * 0.3f)));

    public static Paint Boards(uint color) => Materials.Boards(Color.Hex(color));

    private static Paint Tiles(Action<Pen, int, int> draw) => Paint.Tiled(Sketch.On(Size, Size, s_Grout, pen =>
    {
        // Counts row by row: tile 6 is row 1, column 2.
        for (int tile = 0; tile < 16; tile++)
            draw(pen, tile / 4, tile % 4);
    }).Enlarged(2), tileSize: 2);

    /// <summary>
    /// Leaves 0.6 bare on every side, so 1.2 of grout shows between neighbours.
    /// </summary>
    private static Pen Tile(this Pen pen, int row, int column, Color color) => pen.Box(
        column * 64 + 0.6f, row * 64 + 0.6f, 62.8f, 62.8f, color.Darker(Sketch.Scatter(column, row) * 0.025f), 2);
}
