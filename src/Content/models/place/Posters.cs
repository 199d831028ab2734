using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The framed pictures of food on the store's walls, and the store's own signs.</summary>
internal static class Posters
{
    private static readonly Color s_Board = Palette.Green.Darker(0.35f);
    private static readonly Color s_Leaf = Color.Hex(0x5BA65A);

    public static readonly Picture[] All =
    [
        Poster(Color.Hex(0xFBE3B0), Apple), Poster(Color.Hex(0x8FC4DC), Milk), Poster(Color.Hex(0xD9775F), Loaf),
        Poster(Color.Hex(0xCFE6C3), Carrot), Poster(Palette.Slate, Cheese), Poster(Palette.Green, Coffee),
    ];

    public static readonly Picture Name = new(1024, 160, canvas =>
    {
        canvas.Clear(s_Board);
        new Pen(canvas).At(100, 50, 0.62f, Basket);
        canvas.Write(LarderLaneGame.Title, 580, 80, 118, Palette.Cream);
    });

    public static readonly Picture Emblem = Sketch.On(256, 256, s_Board, pen => pen.At(73, 73, 1.1f, Basket));

    public static readonly Picture Doormat = Sketch.On(360, 200, Palette.Ink, pen => pen
        .Box(8, 8, 344, 184, Palette.Green.Darker(0.15f), corner: 8)
        .Line("M22 22H338V178H22Z", 3, Palette.Amber)
        .At(147, 67, 0.65f, Basket));

    private static Picture Poster(Color background, Action<Pen> motif) => new(240, 320, canvas =>
    {
        canvas.Clear(Color.White);
        new Pen(canvas).Box(10, 10, 220, 300, background)
            .Disc(120, 135, 94, background.Lighter(0.3f))
            .Box(10, 262, 220, 48, Palette.Ink)
            .At(70, 85, 1, motif);
        canvas.Write(LarderLaneGame.Title, 120, 286, 26, Palette.Cream);
    });

    // Each motif fills a square of 200 by 200.
    private static void Basket(Pen pen)
    {
        pen.Disc(100, 100, 96, Palette.Cream);
        pen.Fill("M104 100L128 34Q144 26 150 44L132 104Z", Palette.Wood);
        pen.Fill("M84 100Q70 50 100 32Q124 60 110 100Z", s_Leaf);
        pen.Disc(68, 84, 23, Palette.Red);
        pen.Fill("M42 102H158L145 160H55Z", Palette.Amber);
        pen.Line("M36 100H164", 14, Palette.Green);
        pen.Line("M74 120L77 146M100 120V146M126 120L123 146", 8, Palette.Cream);
    }

    private static void Apple(Pen pen)
    {
        pen.Line("M100 66Q98 44 88 30", 7, Palette.Wood.Darker(0.4f));
        pen.Fill("M100 62C40 30 14 110 62 162Q80 178 100 168Q120 178 138 162C186 110 160 30 100 62", Palette.Red);
        pen.Fill("M102 50Q110 18 146 24Q138 56 102 50", s_Leaf);
        pen.Line("M56 104Q54 82 70 74", 8, Palette.Red.Lighter(0.55f));
    }

    private static void Milk(Pen pen)
    {
        pen.Fill("M82 30H118V52Q138 70 138 92V168Q138 180 126 180H74Q62 180 62 168V92Q62 70 82 52Z", Color.White);
        pen.Box(78, 18, 44, 16, Palette.Red, corner: 4);
        pen.Box(62, 102, 76, 50, Color.Hex(0x3F7FB5));
        pen.Fill("M100 108Q122 136 108 144Q100 148 92 144Q78 136 100 108", Color.White);
    }

    private static void Loaf(Pen pen)
    {
        pen.Fill("M22 128Q22 58 100 58Q178 58 178 128Q178 148 156 148H44Q22 148 22 128", Color.Hex(0xB0682C));
        pen.Fill("M24 116Q30 58 100 58Q170 58 176 116Q100 140 24 116", Color.Hex(0xD4923F));
        pen.Line("M70 76L56 104M106 72L92 108M140 78L128 106", 9, Color.Hex(0xFBE3B0));
    }

    private static void Carrot(Pen pen)
    {
        pen.Line("M124 72L130 26M124 72L158 38M124 72L170 68", 14, s_Leaf);
        pen.Fill("M92 68Q112 50 132 68Q146 88 130 106L48 168Q32 174 36 156Z", Color.Hex(0xEE8432));
        pen.Line("M84 84L98 96M108 120L96 108M62 120L72 128", 4, Color.Hex(0xC4611E));
    }

    private static void Cheese(Pen pen)
    {
        pen.Fill("M28 104L122 46Q164 58 172 92Z", Color.Hex(0xFFE08A));
        pen.Fill("M28 104L172 92V146L28 156Z", Color.Hex(0xF6C445));
        foreach (var (x, y, radius) in new[] { (60, 130, 12), (104, 116, 8), (140, 126, 13), (96, 141, 5) })
            pen.Disc(x, y, radius, Color.Hex(0xD99B26));
    }

    private static void Coffee(Pen pen)
    {
        pen.Oval(96, 158, 66, 12, Palette.Tile);
        pen.Line("M142 96Q176 94 168 118Q162 134 132 134", 10, Palette.Cream);
        pen.Fill("M46 84H146Q146 158 96 158Q46 158 46 84", Palette.Cream);
        pen.Oval(96, 85, 48, 9, Color.Hex(0x6B4226));
        pen.Line("M80 66Q68 52 80 44Q90 36 82 26M110 66Q98 52 110 44Q120 36 112 26", 5, Color.White);
    }
}
