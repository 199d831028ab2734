/*
 * Paints the pictures for fruit and vegetables, keyed by product, for `ByProduct` to merge with
 * the other tables. Depth comes from layering flat shapes: a dark body, a lighter one or a shaded
 * side on top, then a `Shine` stroke on many of them. Entries are lambdas that run when a picture
 * is painted, except tomato, which names the `Tomato` method directly because other pictures need
 * the same drawing.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

public static partial class Emblem
{
    /// <summary>
    /// In watermelon the rind, pith and flesh are half ellipses on one flat edge at y 56. Each
    /// arc's ends lie two radii apart, as in 4 to 88 for radius 42, so a changed radius needs new
    /// end points to stay a half. Peas are sandwiched: the dark pod, then the peas, then a green
    /// front whose dipping edge hides their lower parts. Each pea's highlight lies 3 left of and 4
    /// above its centre, as 22, 43 gives 19, 39, so the two lists of `Dots` must be moved together.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Produce() => new()
    {
        ["apple"] = pen => pen
            .Line("M50 30Q48 14 42 6", 5, Brown).At(67, 13, 0.32f, Motifs.Leaf, 65)
            .Fill("M50 28C80 12 98 38 90 64C82 92 64 100 50 93C36 100 18 92 10 64C2 38 20 12 50 28Z", Red)
            .Fill("M90 64C82 92 64 100 50 93C70 86 84 66 84 34Q95 48 90 64Z", Crimson)
            .Line("M21 52Q21 38 33 35", 6, Shine),
        ["orange"] = pen => pen
            .Disc(45, 52, 41, Rust).Disc(43, 49, 38, Orange).At(58, 11, 0.32f, Motifs.Leaf, 70).Disc(43, 15, 4, Pine)
            .Line("M17 46Q19 32 30 26", 5, Shine).At(73, 73, 0.5f, Motifs.Slice(Rust, Orange)),
        ["pear"] = pen => pen
            .Line("M50 18Q50 8 44 3", 5, Brown).At(66, 11, 0.28f, Motifs.Leaf, 70)
            .Fill("M50 14C68 14 64 38 76 52C94 76 76 98 50 98S6 76 24 52C36 38 32 14 50 14Z", Lime)
            .Fill("M76 52C94 76 76 98 50 98C72 90 78 70 68 42Z", Lime.Darker(0.18f))
            .Line("M27 74Q26 63 34 55", 6, Shine),
        ["tomato"] = Tomato,
        ["onion"] = pen => pen
            .Line("M50 88L42 98M50 88V99M50 88L58 98", 3, Dough.Darker(0.15f)).Line("M50 22L42 4M50 22L58 3", 6, Lime)
            .Fill("M44 16H56C58 34 92 36 92 62C92 82 70 92 50 92S8 82 8 62C8 36 42 34 44 16Z", Crust.Lighter(0.15f))
            .Line("M50 26V90M46 28C20 50 20 76 42 89M54 28C80 50 80 76 58 89", 2.5f, Brown),
        ["watermelon"] = pen => pen
            .Disc(56, 42, 40, Green.Lighter(0.15f))
            .Line("M56 5V78M48 6C24 24 24 58 42 76M64 6C88 24 88 58 70 76", 7, Pine)
            .Turned(14, 46, 60, slice => slice.Fill("M4 56A42 40 0 0 0 88 56Z", Pine)
                .Fill("M8 56A38 35 0 0 0 84 56Z", Ivory).Fill("M12 56A34 31 0 0 0 80 56Z", Red)
                .Dots(2.4f, Black, 26, 64, 36, 74, 46, 66, 56, 75, 66, 64)),
        ["pineapple"] = pen => pen
            .Fill("M40 44L20 24L38 29L30 6L45 20L50 0L55 20L70 6L62 29L80 24L60 44Z", Green).Oval(50, 68, 27, 31, Gold)
            .Line("M36 44L74 82M27 56L64 93M25 74L48 97M54 39L76 62M64 44L26 82M73 56L36 93M75 74L52 97M46 39L24 62",
                2.4f, Rust),
        ["pumpkin"] = pen => pen
            .Line("M50 28Q48 14 58 8", 9, Pine).Oval(25, 60, 23, 32, Rust).Oval(75, 60, 23, 32, Rust)
            .Oval(50, 59, 35, 35, Orange).Line("M46 27C28 42 28 76 46 92M54 27C72 42 72 76 54 92", 2.6f, Rust),
        ["aubergine"] = pen => pen
            .Fill("M62 18C88 20 88 44 72 70C56 98 20 104 10 80C2 56 44 54 54 24Z", Plum)
            .Fill("M48 32C52 12 76 8 86 26L84 44L74 32L66 44L62 30Z", Green).Line("M72 18L80 4", 7, Pine)
            .Line("M20 76Q22 68 36 62", 5, Shine),
        ["coconut"] = pen => pen
            .Disc(40, 40, 37, Brown).Dots(4, Cocoa, 30, 20, 43, 17, 37, 30)
            .Line("M12 40L15 52M21 36L23 48M60 18L66 28", 2, Cocoa)
            .Turned(-16, 62, 66, half => half.Fill("M28 62A34 34 0 0 0 96 62Z", Cocoa.Lighter(0.1f))
                .Oval(62, 62, 34, 17, Cocoa).Oval(62, 62, 30, 14, White).Oval(62, 63, 20, 8, Mist)),
        ["peas"] = pen => pen
            .Turned(-24, 50, 46, pod => pod.Line("M92 42Q100 36 96 26", 4, Pine)
                .Fill("M0 42C24 20 76 20 96 42C80 76 22 76 0 42Z", Pine)
                .Dots(10.5f, Lime, 22, 43, 41, 44, 60, 44, 78, 42).Dots(3, Shine, 19, 39, 38, 40, 57, 40, 75, 38)
                .Fill("M0 42C26 60 72 60 96 42C80 76 22 76 0 42Z", Green))
            .Dots(10, Lime, 60, 86, 82, 76).Dots(3, Shine, 57, 82, 79, 72),
    };

    /// <summary>
    /// Also drawn smaller in the pantry table, at 0.8 for ketchup and 0.46 for soup, so a change
    /// here shows in those too and fine detail shrinks with it. The red oval is smaller than the
    /// crimson one and shifted up and left: the dark edge is 0 at the top, 1 at the left, 5 at the
    /// right and 6 at the bottom, which reads as shade.
    /// </summary>
    private static void Tomato(Pen pen) => pen
        .Oval(50, 57, 46, 39, Crimson).Oval(48, 54, 43, 36, Red).Line("M16 54Q17 42 25 37", 6, Shine)
        .Fill("M50 16L30 10L38 21L20 28L40 30L38 43L51 33L64 43L62 30L80 27L62 21L70 10Z", Green)
        .Line("M50 24Q49 12 55 5", 5, Pine);
}
