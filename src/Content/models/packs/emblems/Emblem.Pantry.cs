/*
 * Paints the pictures for cupboard foods, keyed by product, as one of the tables that `ByProduct`
 * flattens into a single lookup. Simple entries chain calls on the pen, while bread, jam and
 * biscuits place a private helper that draws one item at full size. Soup and ketchup reuse
 * `Tomato`, which sits beside the produce table in this same partial class.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

public static partial class Emblem
{
    /// <summary>
    /// Where the bowl comes in a chain decides what it hides: pasta paints it last to cover the
    /// lower ends of the strands, while soup paints the red surface after it, over the rim line at
    /// y 53. In oil, ten petals stand 36 degrees apart, so turning the second ring by 18 puts its
    /// petals in the gaps of the first.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Pantry() => new()
    {
        ["cereal"] = pen =>
        {
            // The spoon handle goes first so that the milk covers its lower end.
            pen.Line("M66 44L90 10", 7, Grey).Oval(50, 50, 43, 14, White);
            (int, int)[] hoops = [(47, 24), (33, 33), (62, 33), (19, 44), (47, 42), (78, 43), (33, 50), (63, 50)];
            // Hoops run from the back row to the front so that nearer ones overlap those behind.
            // Gold of radius 9 sits 1 higher than rust of radius 10, which leaves no edge at the
            // top and 2 units at the bottom.
            foreach (var (x, y) in hoops)
                pen.Disc(x, y, 10, Rust).Disc(x, y - 1, 9, Gold).Disc(x, y, 3.5f, Brown);
            // `Bowl` returns a drawing, which is run here on the same pen. Its body starts at y 52
            // and so cuts off the front hoops, which reach y 60.
            Motifs.Bowl(Blue)(pen);
        },
        ["bread"] = pen => pen.At(62, 46, 0.8f, BreadSlice, 12).At(42, 55, 0.86f, BreadSlice, -6),
        ["pasta"] = pen => pen
            .Line("M62 40L88 6", 6, Grey).Fill("M12 54C10 14 90 14 88 54Z", Gold)
            .Line("M18 52C20 22 80 22 82 52M29 52C30 32 70 32 71 52M40 52C41 42 59 42 60 52", 5, Yellow)
            .Fill("M32 26C34 12 62 10 68 26C62 36 56 28 50 35C44 28 36 36 32 26Z", Red)
            .At(44, 12, 0.2f, Motifs.Leaf, -50)
            .At(50, 50, 1, Motifs.Bowl(Green)),
        ["flour"] = pen => pen
            .At(22, 42, 0.78f, Motifs.Wheat, -18).At(79, 42, 0.78f, Motifs.Wheat, 18)
            .Fill("M28 42Q50 2 72 42Z", Mist).Fill("M30 42Q47 8 64 42Z", White)
            .Fill("M28 46C18 70 18 96 32 96H68C82 96 82 70 72 46Z", Crust).Box(23, 38, 54, 13, Dough, 6)
            .Line("M36 60Q32 74 36 86", 4, Dough).Fill("M56 98Q76 66 98 98Z", Mist).Fill("M58 98Q74 70 90 98Z", White),
        ["oil"] = pen => pen
            .Around(10, 50, 50, petal => petal.Oval(50, 20, 9, 19, Orange))
            .Turned(18, 50, 50, flower => flower.Around(10, 50, 50, petal => petal.Oval(50, 21, 8, 18, Yellow)))
            .Disc(50, 50, 20, Cocoa).Around(8, 50, 50, seed => seed.Disc(50, 38, 2.4f, Crust)).Disc(50, 50, 3, Crust),
        ["soup"] = pen => pen
            .At(40, 22, 0.4f, Motifs.Steam).Oval(50, 51, 45, 13, Ivory).At(50, 50, 1, Motifs.Bowl(Ivory.Darker(0.08f)))
            .Oval(50, 51, 40, 9, Red).At(76, 76, 0.46f, Tomato),
        ["jam"] = pen => pen.At(50, 50, 1, Strawberry, 10),
        ["honey"] = pen => pen
            .Oval(38, 24, 12, 20, Sky, -25).Oval(60, 24, 12, 20, Sky.Lighter(0.4f), 20)
            .Fill("M16 54L1 62L16 69Z", Black)
            .Oval(50, 62, 38, 27, Gold).Line("M32 43Q24 62 32 81M52 39Q44 62 52 85", 9, Black)
            .Disc(74, 56, 4, Black).Line("M70 69Q77 73 82 66M72 41Q74 28 82 26M79 46Q86 36 93 37", 3, Black),
        ["biscuits"] = pen => pen.At(66, 36, 0.64f, Biscuit, 80).At(40, 60, 0.76f, Biscuit),
        ["ketchup"] = pen => pen
            .At(48, 40, 0.8f, Tomato).Line("M10 88Q20 74 30 88T50 88T70 88T90 88", 9, Crimson),
        ["olives"] = pen => pen
            .Line("M10 26Q50 10 92 22M40 20L34 44M62 18L68 48", 4, Brown)
            .At(20, 14, 0.34f, Motifs.Leaf, -65).At(82, 12, 0.34f, Motifs.Leaf, 55)
            .Oval(69, 68, 19, 26, Black, -14).Oval(31, 64, 20, 27, Lime.Darker(0.22f), 14)
            .Oval(27, 82, 7, 5, Red, 14).Line("M21 60Q22 50 28 46M59 64Q58 56 63 51", 4, Shine),
    };

    /// <summary>
    /// The dough lies inside the darker outline, and what stays uncovered is the crust.
    /// </summary>
    private static void BreadSlice(Pen pen) => pen
        .Fill("M16 44C-4 30 10 4 50 4S104 30 84 44V90Q84 96 78 96H22Q16 96 16 90Z", Brown.Lighter(0.12f))
        .Fill("M24 40C6 30 18 12 50 12S94 30 76 40V88H24Z", Dough).Dots(2.5f, Crust, 38, 34, 60, 46, 42, 62, 63, 74);

    /// <summary>
    /// The lighter disc is smaller and shifted up and left, so the dark edge is 2 wide at the top
    /// and 6 at the bottom.
    /// </summary>
    private static void Biscuit(Pen pen) => pen
        .Disc(50, 50, 50, Brown).Disc(49, 48, 46, Crust.Lighter(0.2f))
        .Dots(7, Cocoa, 32, 28, 62, 24, 50, 52, 22, 56, 76, 54, 42, 77).Dots(4, Cocoa, 66, 74, 78, 36);

    /// <summary>
    /// Seeds are x, y pairs in rows of four, three and two, following the taper of the fruit; the
    /// leaves come later and cover its top.
    /// </summary>
    private static void Strawberry(Pen pen) => pen
        .Fill("M50 98C24 86 8 56 14 36C20 18 80 18 86 36C92 56 76 86 50 98Z", Red)
        .Dots(2.4f, Yellow, 26, 46, 42, 48, 58, 48, 74, 46, 34, 62, 50, 64, 66, 62, 42, 78, 58, 78)
        .Fill("M50 16L24 10L32 22L14 32L36 30L38 41L50 31L62 41L64 30L86 32L68 22L76 10Z", Green)
        .Line("M50 20L53 4", 5, Pine);
}
