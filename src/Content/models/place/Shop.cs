/*
 * Describes one business by its name, colour and ware, and adds its front to a house. Sign and
 * Window are painted on first use and then kept for that shop. AddFront puts the board, sign,
 * window and awning on the house, while AddLitWindow adds a glowing copy of the same window to a
 * builder of its own. Both must be given the same width and door, since WindowSize and WindowAt
 * derive the window's place from them. Cake, Book and Bouquet are ready-made drawings that fit
 * Ware.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>A neighbour's business, which takes up the ground floor of a house.</summary>
/// <param name="Ware">Draws one of the things in its window in a colour, standing on a square of 100.</param>
internal sealed record Shop(string Name, Color Color, Action<Pen, Color> Ware)
{
    private const float Top = 2.6f;

    private static readonly Color[] s_WareColors =
        [Color.Hex(0xF08FB0), Palette.Amber, Color.Hex(0x7FB8E0), Palette.Red, Color.Hex(0xB592D8)];

    private Picture Sign => field ??= new(512, 56, canvas =>
    {
        canvas.Clear(Color.Darker(0.25f));
        canvas.Write(Name, 256, 28, 40, Palette.Cream);
    });

    /// <summary>
    /// Painted from back to front: shelves and goods, then the slanting reflections on the glass,
    /// then the frame with its two bars, which divides the window into three panes.
    /// </summary>
    private Picture Window => field ??= Sketch.On(384, 160, Color.Hex(0x7D6A58), pen =>
    {
        foreach (var (row, shelf) in new[] { 66, 110, 152 }.Index())
        {
            pen.Box(0, shelf, 384, 5, Palette.Wood);
            for (int i = 0; i < 9; i++)
            {
                // Steps of 2 through five colours visit each before one returns, so neighbours
                // differ. The row adds 3, which also keeps goods standing above one another apart:
                // the first row starts 0, 2, 4 and the second 3, 0, 2.
                var color = s_WareColors[(i * 2 + row * 3) % s_WareColors.Length];
                // At scale 0.36 the square of 100 is 36 high, so a centre 18 above the shelf puts
                // its foot on the shelf. Nine goods, 42.6 apart, end at about 380 of 384.
                pen.At(21.5f + i * 42.6f, shelf - 18, 0.36f, ware => Ware(ware, color));
            }
        }
        pen.Fill("M40 160L150 0H200L90 160ZM230 160L340 0H356L246 160Z", Color.White.WithAlpha(0.14f))
            .Line("M0 0H384V160H0ZM128 0V160M256 0V160", 7, Palette.Cream);
    }).Enlarged(4 / 3f);

    public static void Cake(Pen pen, Color icing) => pen
        .Box(8, 93, 84, 7, Color.White, corner: 3)
        .Box(16, 48, 68, 45, Color.Hex(0xE2AE68), corner: 4).Box(16, 72, 68, 7, Palette.Cream)
        .Box(14, 40, 72, 18, icing, corner: 8).Dots(9, icing, 23, 57, 41, 57, 59, 57, 77, 57)
        .Dots(8, Color.White, 30, 37, 70, 37).Disc(50, 34, 9, Palette.Red.Darker(0.2f));

    public static void Book(Pen pen, Color cover) => pen
        .Box(16, 8, 68, 92, cover, corner: 4).Box(16, 8, 10, 92, cover.Darker(0.3f), corner: 3)
        .Box(35, 22, 40, 22, Palette.Cream, corner: 2).Line("M41 30H69M46 37H64", 3, Palette.Ink)
        .Disc(55, 70, 13, cover.Lighter(0.5f));

    public static void Bouquet(Pen pen, Color petals)
    {
        // Stems first, then the pot that hides their lower ends, and the blooms last so that they
        // cover the tips.
        pen.Line("M50 72V20M50 72L26 36M50 72L74 36", 5, Color.Hex(0x6DB86A))
            .Fill("M30 64H70L64 100H36Z", Palette.Steel);
        foreach (var (x, y) in new[] { (24, 36), (50, 18), (76, 36) })
            pen.Around(5, x, y, petal => petal.Disc(x, y - 10, 8, petals)).Disc(x, y, 6, Palette.Cream);
    }

    /// <param name="door">Where the house's door is along X, which is at one end of the front.</param>
    public void AddFront(ModelBuilder house, float width, float door) => house
        .Ledge(new(width - 0.3f, 3.3f, 0.075f), new(0, 1.65f, 0), Color, Sides.Bottom)
        .Quad(new(4.9f, 0.54f), new(0, 2.96f, 0.09f), Sign)
        .Quad(WindowSize(width), WindowAt(door, 0.09f), Window)
        .Group(WindowAt(door, 0.08f) with { Y = Top }, awning => awning.Awning(WindowSize(width).X, 0.7f, Color));

    /// <summary>
    /// The quad lies at 0.105, just in front of the ordinary window at 0.09, so the two never share
    /// a plane. Returns the builder for further calls.
    /// </summary>
    public ModelBuilder AddLitWindow(ModelBuilder lights, float width, float door) =>
        lights.Quad(WindowSize(width), WindowAt(door, 0.105f), new(Color.Hex(0xFFE2A8), Finish.Glow, Window));

    private static Vector2 WindowSize(float width) => new(width * 0.58f, 1.8f);

    /// <summary>
    /// The minus sign puts the window on the side away from the door: a door at 3 gives a window
    /// centred on -1.26. With a height of 1.8 it spans 0.65 to 2.45, below the awning at Top.
    /// </summary>
    private static Vector3 WindowAt(float door, float z) => new(-door * 0.42f, 1.55f, z);
}
