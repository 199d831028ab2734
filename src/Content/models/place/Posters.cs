/*
 * Paints the flat pictures for walls: a notice board, safety signs, product posters and a long
 * banner. All go through Framed, which draws the frame and the ground before it runs the drawing
 * it was given. The two fixed pictures are made once, while Of and Banner make a new one on each
 * call, so callers should keep the result. Helpers such as Note, Photo, Rule and Sticker return
 * drawings on a square of 100 that At places, scales and turns.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.Packs.Emblems;
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>What hangs on the walls. Frames are painted on, so that each is a single rectangle.</summary>
internal static class Posters
{
    /// <summary>
    /// Stands before NoticeBoard, whose photo reads the second ground, because static initialisers
    /// run in the order they are written.
    /// </summary>
    private static readonly Color[] s_Grounds =
        [Color.Hex(0xF6CF7D), Color.Hex(0x9CCFE3), Color.Hex(0xF0A48C), Color.Hex(0xB9DBA8)];

    /// <summary>Pinned-up lists, a calendar and a postcard.</summary>
    public static Picture NoticeBoard { get; } = Framed(384, 256, Color.Hex(0xD9B27C), pen => pen
        .At(78, 100, 1.25f, Note(Color.White), turn: -5)
        .At(196, 112, 1.5f, Calendar, turn: 2)
        .At(312, 76, 0.8f, Note(Color.Hex(0xFFE58A)), turn: 7)
        .At(306, 182, 0.95f, Photo("pumpkin"), turn: -6)
        .At(96, 202, 0.62f, Note(Color.Hex(0xF8C0CC)), turn: 9));

    /// <summary>Lift with the knees, keep dry, this way up.</summary>
    public static Picture SafetyRules { get; } = Framed(384, 160, Color.White, pen => pen
        .At(76, 80, 1, Rule(sign => sign.Disc(40, 24, 7, Color.White).Box(56, 44, 22, 19, Color.White, 2)
            .Line("M38 35L30 57L45 63L37 79H46M38 38L54 52", 7, Color.White)))
        .At(192, 80, 1, Rule(sign => sign.Fill("M20 50A30 30 0 0 1 80 50Z", Color.White)
            .Line("M50 50V72Q50 81 40 77", 5, Color.White)))
        .At(308, 80, 1, Rule(sign => sign
            .Line("M37 66V28M28 38L37 27L46 38M63 66V28M54 38L63 27L72 38M28 76H72", 6, Color.White))));

    /// <summary>An advertisement for a product. The variant chooses its colours.</summary>
    public static Picture Of(string product, int variant) => Framed(224, 304, Color.White, pen =>
    {
        // The remainder lets variants beyond the last ground start again, so 5 gives the second
        // one. A negative variant would give a negative index and throw.
        var ground = s_Grounds[variant % s_Grounds.Length];
        // Within confines the rays to the area from 18 to 206 across and 18 to 240 down. Twelve
        // rays stand 30 degrees apart and each is about 15 wide, so ray and ground alternate
        // evenly, and they are long enough to pass the corners.
        pen.Within(new(18, 18, 206, 240), () => pen.Box(0, 0, 224, 304, ground)
            .Around(12, 112, 128, ray => ray.Fill("M112 128L88 -50H136Z", ground.Lighter(0.3f))));
        // First throws when no product in the catalogue has this name, so the name must match
        // exactly.
        string brand = Catalogue.Products.First(each => each.ProductName == product).ProductBrand;
        pen.At(112, 128, 1.5f, Sticker(product))
            .Box(18, 240, 188, 46, Palette.Ink)
            .Write(brand, 112, 263, 28, Palette.Cream, maxWidth: 168);
    });

    /// <summary>A long board with a row of goods, which hangs higher than any furniture.</summary>
    public static Picture Banner(Decor decor) => Framed(1280, 144, decor.Tint.Lighter(0.25f), pen =>
    {
        pen.Box(536, 24, 208, 96, decor.Accent, corner: 48).At(640, 72, 0.84f, ShopSigns.Badge);
        foreach (var (i, product) in decor.Goods.Index())
        {
            // Three goods go on either side of the badge, the extra 232 jumping over it. Six goods
            // land at 104, 272, 440, 840, 1008 and 1176, which is symmetrical about 640; a seventh
            // would fall outside the board.
            float x = 104 + i * 168 + i / 3 * 232;
            pen.At(x, 72, 0.98f, Sticker(product), turn: i % 2 * 12 - 6);
            // A leaf goes halfway to the next product, except after the third of each group, where
            // the badge or the end of the board follows.
            if (i % 3 != 2)
                pen.At(x + 84, 74, 0.3f, Motifs.Leaf, turn: 30);
        }
    });

    private static Picture Framed(int width, int height, Color ground, Action<Pen> drawing) =>
        Sketch.On(width, height, Palette.Wood, pen => drawing(pen
            .Box(8, 8, width - 16, height - 16, Palette.Wood.Darker(0.35f))
            .Box(10, 11, width - 20, height - 20, ground)));

    private static Action<Pen> Sticker(string product) =>
        pen => pen.Outlined(Emblem.ByProduct[product], 7, Color.White);

    private static Action<Pen> Rule(Action<Pen> pictogram) =>
        pen => pictogram(pen.Disc(50, 50, 50, Color.Hex(0x2F6FB5)));

    /// <summary>
    /// The shadow is painted first, 2 to the right and 3 below the paper. Returns the pen so that
    /// the note's contents can follow in the same chain.
    /// </summary>
    private static Pen Pinned(this Pen pen, Color paper) =>
        pen.Box(13, 5, 78, 96, Palette.Ink.WithAlpha(0.2f)).Box(11, 2, 78, 96, paper).Disc(50, 7, 4, Palette.Red);

    private static Action<Pen> Note(Color paper) =>
        pen => pen.Pinned(paper).Line("M22 28H70M22 42H78M22 56H60M22 70H74M22 84H48", 3, Palette.Ink.Lighter(0.45f));

    private static Action<Pen> Photo(string product) => pen => pen
        .Pinned(Color.White).Box(17, 16, 66, 66, s_Grounds[1]).At(50, 49, 0.55f, Emblem.ByProduct[product]);

    private static void Calendar(Pen pen)
    {
        pen.Pinned(Color.White).Box(11, 14, 78, 18, Palette.Green);
        // Starting at 2 leaves the first two weekdays empty, and ending at 32 gives 31 squares.
        // Number 18 falls in column 4 of row 2, both counted from zero, and is marked red.
        for (int day = 2; day < 33; day++)
            pen.Box(16 + day % 7 * 10, 39 + day / 7 * 11, 8, 8, day == 18 ? Palette.Red : Palette.Tile, corner: 1);
    }
}
