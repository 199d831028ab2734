/*
 * Paints the store's sign, emblem and doormat once each, all around the same badge. Badge is
 * public so that other pictures can place it as well, and it only shrinks Basket to the usual
 * square of 100. The two colours come first because the pictures' static initialisers use them.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The store's name and its badge.</summary>
internal static class ShopSigns
{
    private static readonly Color s_Board = Palette.Green.Darker(0.35f);
    private static readonly Color s_Leaf = Color.Hex(0x5BA65A);

    public static readonly Picture Name = new(1024, 160, canvas =>
    {
        canvas.Clear(s_Board);
        // This picture hands over a bare canvas, so it needs a pen of its own for the badge. The
        // badge spans 69 to 193, which leaves the space to its right for the name centred on 580.
        new Pen(canvas).At(131, 80, 1.24f, Badge);
        canvas.Write(LarderLaneGame.Title, 580, 80, 118, Palette.Cream);
    });

    public static readonly Picture Emblem = Sketch.On(256, 256, s_Board, pen => pen.At(128, 128, 2.2f, Badge));

    public static readonly Picture Doormat = Sketch.On(360, 200, Palette.Ink, pen => pen
        .Box(8, 8, 344, 184, Palette.Green.Darker(0.15f), corner: 8)
        .Line("M22 22H338V178H22Z", 3, Palette.Amber)
        .At(180, 100, 1.3f, Badge));

    /// <summary>The basket of groceries, on a square of 100.</summary>
    public static void Badge(Pen pen) => pen.At(25, 25, 0.5f, Basket);

    // It fills a square of 200.
    private static void Basket(Pen pen)
    {
        // The order makes the groceries stand in the basket: they are drawn before its body, which
        // covers their lower ends, and the rim and ribs follow on top.
        pen.Disc(100, 100, 96, Palette.Cream);
        pen.Fill("M104 100L128 34Q144 26 150 44L132 104Z", Palette.Wood);
        pen.Fill("M84 100Q70 50 100 32Q124 60 110 100Z", s_Leaf);
        pen.Disc(68, 84, 23, Palette.Red);
        pen.Fill("M42 102H158L145 160H55Z", Palette.Amber);
        pen.Line("M36 100H164", 14, Palette.Green);
        pen.Line("M74 120L77 146M100 120V146M126 120L123 146", 8, Palette.Cream);
    }
}
