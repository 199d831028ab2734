/*
 * Paints one wide landscape, once, and keeps it in a static property for the shutters to share.
 * The drawing goes from back to front: sky, sun and clouds, then three bands of meadow with the
 * barn, trees and flowers set between or upon them, and last the grooves of the shutter over
 * everything. The small motifs are drawn on squares of 100, which At scales and centres on a
 * point.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The countryside that somebody has painted on the roller shutters of the units to let.</summary>
internal static class Mural
{
    private const int Width = 1152;
    private const int Height = 400;

    /// <summary>
    /// The colours stand above Countryside because its drawing reads them and static initialisers
    /// run from top to bottom.
    /// </summary>
    private static readonly Color s_Meadow = Color.Hex(0x8CC17E);
    private static readonly Color s_Groove = Palette.Ink.WithAlpha(0.06f);

    public static Picture Countryside { get; } = Sketch.On(Width, Height, Color.Hex(0xC3E3EA), pen =>
    {
        pen.Around(12, 210, 110, ray => ray.Line("M210 44V22", 9, Palette.Amber)).Disc(210, 110, 50, Palette.Amber)
            .At(400, 70, 1.3f, Cloud).At(850, 86, 1.7f, Cloud).At(1060, 52, 1, Cloud)
            .Fill("M0 250Q170 170 380 246T780 236T1152 210V400H0Z", s_Meadow.Lighter(0.35f))
            .At(930, 208, 1.2f, Barn)
            .Fill("M0 300Q260 236 560 300T1152 280V400H0Z", s_Meadow)
            .At(90, 232, 1.5f, AppleTree).At(330, 240, 1.1f, AppleTree).At(1080, 262, 1.4f, AppleTree)
            .Fill("M0 362Q300 320 620 356T1152 344V400H0Z", s_Meadow.Darker(0.2f));
        // Twenty-two flowers, 52 apart, run from x = 30 to 1122 and so stay inside the width of
        // 1152. Every third one is red, and Scatter lifts or lowers each between 330 and 384,
        // always at the same place.
        for (int i = 0; i < 22; i++)
            pen.At(30 + i * 52, 330 + Sketch.Scatter(i, 1) * 54, 0.2f, Flower(i % 3 == 0 ? Palette.Red : Color.White));
        // Each slat is 16 high, which divides the height into 25. Its lower 7 are darkened faintly
        // and the last 2 once more, and this has to come after the landscape to look like relief
        // in the metal.
        for (int y = 0; y < Height; y += 16)
            pen.Box(0, y + 9, Width, 7, s_Groove).Box(0, y + 14, Width, 2, s_Groove.WithAlpha(0.18f));
    });

    private static void Cloud(Pen pen) =>
        pen.Box(0, 48, 100, 26, Color.White, corner: 13).Disc(36, 46, 20, Color.White).Disc(62, 48, 15, Color.White);

    private static void Barn(Pen pen) => pen
        .Fill("M14 96V48L50 20L86 48V96Z", Palette.Red)
        .Line("M8 52L50 18L92 52M36 62H64V94H36ZM36 62L64 94M64 62L36 94", 4, Palette.Cream);

    /// <summary>
    /// The trunk ends at 100, the foot of the square. Placed at y = 232 with scale 1.5, the tree
    /// stands at 232 + 50 * 1.5 = 307.
    /// </summary>
    private static void AppleTree(Pen pen) => pen
        .Box(45, 56, 10, 44, Palette.Wood.Darker(0.25f))
        .Dots(23, Palette.Green.Lighter(0.1f), 50, 24, 31, 45, 69, 45, 50, 48)
        .Dots(4, Palette.Red, 44, 18, 62, 32, 26, 46, 48, 46, 74, 52);

    /// <summary>
    /// Returns a drawing bound to a colour, as At takes only a pen. The amber centre comes after
    /// the petals to cover where they meet.
    /// </summary>
    private static Action<Pen> Flower(Color color) => pen => pen
        .Around(5, 50, 50, petal => petal.Disc(50, 22, 21, color)).Disc(50, 50, 17, Palette.Amber);
}
