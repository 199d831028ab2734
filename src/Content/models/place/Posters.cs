using SkiaSharp;

namespace LarderLane.Content.Models.Place;

/// <summary>The framed pictures of food on the store's walls, and the store's own signs.</summary>
internal static class Posters
{
    private static readonly Color s_Leaf = Color.Hex(0x5BA65A);

    public static readonly Picture[] All =
    [
        Poster(Color.Hex(0xFBE3B0), Apple), Poster(Color.Hex(0x8FC4DC), Milk), Poster(Color.Hex(0xD9775F), Loaf),
        Poster(Color.Hex(0xCFE6C3), Carrot), Poster(Color.Hex(0x3F6C8C), Cheese), Poster(Palette.Green, Coffee),
    ];

    public static readonly Picture Name = new(1024, 160, canvas =>
    {
        canvas.Clear(Palette.Amber);
        canvas.Rect(6, 6, 1012, 148, Palette.Green.Darker(0.35f), radius: 10);
        canvas.Words("Larder Lane", 580, 80, 118, Palette.Cream);
        canvas.Translate(70, 18);
        canvas.Scale(0.62f);
        Basket(canvas);
    });

    public static readonly Picture Emblem = new(200, 200, canvas =>
    {
        canvas.Clear(Palette.Green.Darker(0.35f));
        Basket(canvas);
    });

    public static readonly Picture Doormat = new(360, 200, canvas =>
    {
        canvas.Clear(Palette.Ink);
        canvas.Rect(8, 8, 344, 184, Palette.Green.Darker(0.15f), radius: 8);
        canvas.Shape("M22 22H338V178H22Z", Palette.Amber, lineWidth: 3);
        canvas.Translate(115, 35);
        canvas.Scale(0.65f);
        Basket(canvas);
    });

    private static Picture Poster(Color background, Action<SKCanvas> motif) => new(240, 320, canvas =>
    {
        canvas.Clear(Color.White);
        canvas.Rect(10, 10, 220, 300, background);
        canvas.Disc(120, 135, 94, background.Lighter(0.3f));
        canvas.Rect(10, 262, 220, 48, Palette.Ink);
        canvas.Words("Larder Lane", 120, 286, 26, Palette.Cream);
        canvas.Translate(20, 35);
        motif(canvas);
    });

    // Each motif fills a square of 200 by 200.
    private static void Basket(SKCanvas canvas)
    {
        canvas.Disc(100, 100, 96, Palette.Cream);
        canvas.Shape("M104 100L128 34Q144 26 150 44L132 104Z", Palette.Wood);
        canvas.Shape("M84 100Q70 50 100 32Q124 60 110 100Z", s_Leaf);
        canvas.Disc(68, 84, 23, Palette.Red);
        canvas.Shape("M42 102H158L145 160H55Z", Palette.Amber);
        canvas.Shape("M36 100H164", Palette.Green, lineWidth: 14);
        canvas.Shape("M74 120L77 146M100 120V146M126 120L123 146", Palette.Cream, lineWidth: 8);
    }

    private static void Apple(SKCanvas canvas)
    {
        canvas.Shape("M100 66Q98 44 88 30", Palette.Wood.Darker(0.4f), lineWidth: 7);
        canvas.Shape("M100 62C40 30 14 110 62 162Q80 178 100 168Q120 178 138 162C186 110 160 30 100 62", Palette.Red);
        canvas.Shape("M102 50Q110 18 146 24Q138 56 102 50", s_Leaf);
        canvas.Shape("M56 104Q54 82 70 74", Palette.Red.Lighter(0.55f), lineWidth: 8);
    }

    private static void Milk(SKCanvas canvas)
    {
        canvas.Shape("M82 30H118V52Q138 70 138 92V168Q138 180 126 180H74Q62 180 62 168V92Q62 70 82 52Z", Color.White);
        canvas.Rect(78, 18, 44, 16, Palette.Red, radius: 4);
        canvas.Rect(62, 102, 76, 50, Color.Hex(0x3F7FB5));
        canvas.Shape("M100 108Q122 136 108 144Q100 148 92 144Q78 136 100 108", Color.White);
    }

    private static void Loaf(SKCanvas canvas)
    {
        canvas.Shape("M22 128Q22 58 100 58Q178 58 178 128Q178 148 156 148H44Q22 148 22 128", Color.Hex(0xB0682C));
        canvas.Shape("M24 116Q30 58 100 58Q170 58 176 116Q100 140 24 116", Color.Hex(0xD4923F));
        canvas.Shape("M70 76L56 104M106 72L92 108M140 78L128 106", Color.Hex(0xFBE3B0), lineWidth: 9);
    }

    private static void Carrot(SKCanvas canvas)
    {
        canvas.Shape("M124 72L130 26M124 72L158 38M124 72L170 68", s_Leaf, lineWidth: 14);
        canvas.Shape("M92 68Q112 50 132 68Q146 88 130 106L48 168Q32 174 36 156Z", Color.Hex(0xEE8432));
        canvas.Shape("M84 84L98 96M108 120L96 108M62 120L72 128", Color.Hex(0xC4611E), lineWidth: 4);
    }

    private static void Cheese(SKCanvas canvas)
    {
        canvas.Shape("M28 104L122 46Q164 58 172 92Z", Color.Hex(0xFFE08A));
        canvas.Shape("M28 104L172 92V146L28 156Z", Color.Hex(0xF6C445));
        foreach (var (x, y, radius) in new[] { (60, 130, 12), (104, 116, 8), (140, 126, 13), (96, 141, 5) })
            canvas.Disc(x, y, radius, Color.Hex(0xD99B26));
    }

    private static void Coffee(SKCanvas canvas)
    {
        canvas.Oval(96, 158, 66, 12, Palette.Tile);
        canvas.Shape("M142 96Q176 94 168 118Q162 134 132 134", Palette.Cream, lineWidth: 10);
        canvas.Shape("M46 84H146Q146 158 96 158Q46 158 46 84", Palette.Cream);
        canvas.Oval(96, 85, 48, 9, Color.Hex(0x6B4226));
        canvas.Shape("M80 66Q68 52 80 44Q90 36 82 26M110 66Q98 52 110 44Q120 36 112 26", Color.White, lineWidth: 5);
    }
}
