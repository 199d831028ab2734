/*
 * Paints the pictures for snacks and sweets, keyed by product, for `ByProduct` to merge with the
 * other tables. Several show one helper drawing two or three times at different angles. `Crisp`
 * and `Peanut` draw straight on the pen, whereas `Sweet` and `Lolly` take colours and return a
 * drawing, so that one shape serves several flavours.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

public static partial class Emblem
{
    /// <summary>
    /// Containers are painted after their contents to hide the lower ends: the fries run down to y
    /// 60 or more, behind a box whose front edge dips to about 56. In popcorn the first five ivory
    /// dots repeat the gold ones moved by 1 up and left, leaving a gold shadow.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Treats() => new()
    {
        ["crisps"] = pen => pen.At(62, 28, 0.62f, Crisp, 24).At(30, 50, 0.62f, Crisp, -40).At(62, 70, 0.7f, Crisp, -8),
        ["popcorn"] = pen => pen
            .Dots(12, Gold, 26, 36, 38, 21, 55, 15, 69, 24, 76, 37, 48, 36)
            .Dots(10, Ivory, 25, 35, 37, 20, 54, 14, 68, 23, 75, 36, 42, 37, 59, 35)
            .Fill("M18 42H82L72 98H28Z", Red).Fill("M31 42H44L45 98H37ZM56 42H69L63 98H55Z", White)
            .Box(15, 40, 70, 7, Crimson, 3),
        ["chocolate"] = pen => pen.Turned(14, 50, 50, bar =>
        {
            // The bar goes down to y 92, but only its upper part stays in view.
            bar.Box(23, 4, 54, 88, Cocoa, 4);
            // Integer remainder and quotient give column and row: piece 5 is column 2, row 1, at x
            // 60 and y 26. Steps of 17 and 18 leave gaps of 3 and 4 between squares of 14.
            for (int piece = 0; piece < 9; piece++)
                bar.Box(26 + piece % 3 * 17, 8 + piece / 3 * 18, 14, 14, Brown, 2);
            // The wrapper must follow the squares, as it overlaps the last row, which ends at y
            // 58.
            bar.Fill("M21 56L79 64V96H21Z", Red).Fill("M19 50L40 56L52 52L81 60V70L19 62Z", Gold);
        }),
        ["peanuts"] = pen => pen.At(32, 48, 0.9f, Peanut, -18).At(70, 54, 0.86f, Peanut, 28),
        ["sweets"] = pen => pen.At(48, 28, 0.9f, Sweet(Red), -16).At(52, 72, 0.9f, Sweet(Blue), 12),
        ["pralines"] = pen => pen
            .Fill("M50 96C-22 50 8 -10 50 22C92 -10 122 50 50 96Z", Gold)
            .Fill("M50 88C-10 48 12 -1 50 30C88 -1 110 48 50 88Z", Crimson)
            .Disc(30, 38, 12, Cocoa).Disc(70, 38, 12, Ivory).Disc(50, 68, 11, Cocoa).Box(42, 36, 16, 17, Brown, 4)
            .Line("M23 38L28 32L31 43L37 36M44 66Q50 61 56 66", 2.4f, Dough)
            .Line("M63 38L68 32L71 43L77 36", 2.4f, Brown),
        ["pizza"] = pen => pen
            .Disc(50, 50, 49, Crust).Disc(50, 50, 42, Red).Disc(50, 50, 38, Yellow.Lighter(0.2f))
            .Around(6, 50, 50, slice => slice.Line("M50 50V9", 1.4f, Rust).Disc(62, 28, 7.5f, Crimson)
                .Oval(44, 38, 2.4f, 4.5f, Green, 30).Disc(44, 19, 2.4f, Black)),
        ["ice-cream"] = pen => pen
            .Fill("M27 52H73L50 100Z", Crust.Lighter(0.2f))
            .Line("M34 62L57 82M48 56L63 70M66 62L43 82M52 56L37 70", 2, Brown)
            .Disc(36, 42, 16, Brown).Disc(64, 42, 16, Lime.Lighter(0.35f)).Disc(50, 27, 17, Pink).Disc(52, 8, 6, Red)
            .Line("M39 26Q40 19 46 17", 3.5f, Shine),
        ["fries"] = pen => pen
            .Line("M32 60L20 20M47 60L43 8M60 60L68 10M68 62L82 24", 10, Gold)
            .Line("M38 62L32 16M54 62L56 14M64 62L72 28M44 62L45 30", 8, Yellow)
            .Fill("M17 44Q50 68 83 44L73 97H27Z", Red).Line("M25 72H75", 6, White),
        ["lollies"] = pen => pen.At(30, 50, 0.94f, Lolly(Red, Pink), -14).At(70, 50, 0.94f, Lolly(Orange, Yellow), 14),
    };

    /// <summary>
    /// The yellow shape is slightly inset, so the rust one shows as an outline.
    /// </summary>
    private static void Crisp(Pen pen) => pen
        .Fill("M2 56C4 20 40 26 56 18C90 4 104 44 94 62C80 88 56 74 38 82C16 90 0 76 2 56Z", Rust)
        .Fill("M5 54C7 23 41 29 57 21C87 8 100 42 91 58C78 82 55 69 37 77C17 85 3 72 5 54Z", Yellow)
        .Line("M22 38L28 70M40 34L46 66M58 28L64 64M75 26L80 58", 5, Gold);

    private static void Peanut(Pen pen) => pen
        .Fill("M50 2C78 2 76 32 66 48C82 70 76 98 50 98S18 70 34 48C24 32 22 2 50 2Z", Brown)
        .Fill("M50 5C74 5 72 32 62 48C78 70 72 95 50 95S22 70 38 48C28 32 26 5 50 5Z", Dough)
        .Dots(2.2f, Crust, 43, 18, 57, 20, 42, 31, 55, 34, 50, 48, 41, 64, 58, 63, 39, 78, 50, 73, 61, 78, 50, 86);

    /// <summary>
    /// The wrapper ends meet the sweet at x 30 and 70, under an oval that spans 24 to 76, so no gap
    /// shows.
    /// </summary>
    private static Action<Pen> Sweet(Color color) => pen => pen
        .Fill("M30 50L2 32L8 50L2 68ZM70 50L98 32L92 50L98 68Z", Gold).Oval(50, 50, 26, 20, color)
        .Line("M42 34L34 62M55 33L46 67M66 38L59 66", 4, White);

    /// <summary>
    /// The stick starts at y 70, under a body that ends at 73. The tip has the body's width, 30 to
    /// 70, so the two must change together.
    /// </summary>
    private static Action<Pen> Lolly(Color color, Color tip) => pen => pen
        .Line("M50 70V95", 9, Crust).Box(30, 3, 40, 70, color, 16)
        .Fill("M30 34V22C30 -4 70 -4 70 22V28Q50 42 30 34Z", tip)
        .Line("M39 44V62", 4, Shine);
}
