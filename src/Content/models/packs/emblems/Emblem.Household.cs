/*
 * Paints the pictures for cleaning goods, paper goods and books: each product key maps to a
 * delegate that draws on the `Pen` it is given. `ByProduct` merges this table with those of the
 * other product groups and keeps the delegates; nothing is painted until a caller invokes one.
 * Within a picture the calls run in order and later shapes cover earlier ones, so reordering a
 * chain changes what can be seen. Bubbles, sparkles and leaves are borrowed from `Motifs`, and
 * `At` places, scales and sometimes turns them.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

public static partial class Emblem
{
    /// <summary>
    /// A key must not occur in another table, because `ToDictionary` throws on it while `Emblem` is
    /// initialised; a key repeated inside this initializer silently replaces the earlier entry.
    /// Rims are stacked discs: in dish-soap, white of radius 38 on blue of 42 leaves a ring 4 wide.
    /// The space-atlas rocket is drawn upright and tilted as a whole by `Turned`, while the
    /// sparkles chained after it are not. In garden-book, `Around` repeats one petal six times
    /// about (50, 24); centres 13 away and radius 9 make neighbours overlap.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Household() => new()
    {
        ["dish-soap"] = pen => pen
            .Disc(46, 56, 42, Blue).Disc(46, 56, 38, White).Disc(46, 56, 26, Mist).Disc(47, 57, 23, White)
            .At(78, 22, 0.34f, Motifs.Bubble).At(86, 52, 0.2f, Motifs.Bubble).At(16, 84, 0.26f, Motifs.Bubble)
            .At(30, 30, 0.36f, Motifs.Sparkle),
        ["glass-cleaner"] = pen => pen
            .Box(14, 10, 70, 80, Navy, 5).Box(20, 16, 58, 68, Sky).Line("M26 38L42 22M56 76L72 60", 5, White)
            .Line("M49 14V86M18 50H80", 5, Navy).At(78, 22, 0.44f, Motifs.Sparkle),
        ["laundry"] = pen => pen
            .Fill("M34 14Q50 28 66 14L96 32L85 51L74 45V92H26V45L15 51L4 32Z", Blue)
            .Line("M35 16Q50 32 65 16", 4, White)
            .Line("M28 58H72M28 70H72", 5, Sky).At(84, 80, 0.28f, Motifs.Bubble).At(16, 72, 0.24f, Motifs.Sparkle),
        ["toilet-paper"] = pen => pen
            .Fill("M46 38H96V92L88 86L80 92L72 86L46 92Z", Grey).Fill("M46 41H93V86L88 82L80 88L72 82L46 88Z", Mist)
            .Fill("M6 24H76V80C76 100 6 100 6 80Z", Grey).Fill("M9 24H73V79C73 96 9 96 9 79Z", White)
            .Oval(41, 24, 35, 16, Grey).Oval(41, 24, 32, 13, Mist).Oval(41, 24, 13, 6, Brown)
            .Dots(2.4f, Sky, 22, 52, 41, 56, 60, 52, 31, 68, 51, 68, 22, 78, 41, 82, 60, 78),
        ["sponges"] = pen => pen
            .Turned(-12, 50, 56, sponge => sponge.Box(8, 36, 84, 46, Gold, 9).Box(8, 32, 84, 18, Pine, 6)
                .Dots(4, Rust, 24, 62, 52, 70, 76, 60).Dots(2.5f, Rust, 37, 73, 43, 58, 64, 58, 80, 73))
            .At(26, 18, 0.26f, Motifs.Bubble).At(52, 12, 0.17f, Motifs.Bubble).At(84, 86, 0.22f, Motifs.Bubble),
        ["cookbook"] = pen => pen
            .Line("M14 94L84 66", 6, Brown).Line("M86 94L16 66", 6, Grey).Oval(88, 64, 11, 8, Brown, -22)
            .Line("M18 67L4 58M16 69L3 65", 3, Grey)
            .Dots(19, Grey, 28, 30, 50, 21, 72, 30).Box(26, 36, 48, 36, Grey, 4)
            .Dots(16, White, 28, 30, 50, 21, 72, 30).Box(29, 30, 42, 39, White, 2).Box(29, 58, 42, 6, Red),
        ["detective"] = pen => pen
            .Line("M64 64L90 90", 14, Brown).Disc(42, 42, 38, Gold).Disc(42, 42, 30, Sky.Lighter(0.5f))
            .Oval(44, 35, 9, 14, Black, 15).Oval(38, 59, 7, 7, Black).Line("M20 40Q21 28 29 22", 4, White),
        ["space-atlas"] = pen => pen.Turned(35, 50, 50, rocket => rocket
            .Fill("M38 74H62L50 104Z", Orange).Fill("M44 74H56L50 92Z", Yellow)
            .Fill("M36 50L18 80L38 72ZM64 50L82 80L62 72Z", Red)
            .Fill("M50 -4C74 18 70 54 63 75H37C30 54 26 18 50 -4Z", Mist)
            .Fill("M50 -4Q61 6 65 20H35Q39 6 50 -4Z", Red).Disc(50, 38, 10, Navy).Disc(50, 38, 7, Sky))
            .At(16, 20, 0.24f, Motifs.Sparkle).At(86, 78, 0.2f, Motifs.Sparkle),
        ["fairy-tales"] = pen => pen
            .Line("M50 14V2", 2, Black).Fill("M50 0L64 4L50 9Z", Red).Box(38, 34, 24, 30, Pink.Lighter(0.4f))
            .Box(22, 62, 56, 34, Pink).Box(10, 50, 20, 46, Pink.Lighter(0.4f)).Box(70, 50, 20, 46, Pink.Lighter(0.4f))
            .Fill("M33 36L50 10L67 36ZM5 52L20 24L35 52ZM65 52L80 24L95 52Z", Blue)
            .Fill("M40 96V82C40 68 60 68 60 82V96Z", Brown).Line("M50 44V50M20 62V68M80 62V68", 6, Navy),
        ["garden-book"] = pen => pen
            .Line("M50 66V30", 4, Pine).At(34, 52, 0.28f, Motifs.Leaf, -55).At(66, 52, 0.28f, Motifs.Leaf, 55)
            .Around(6, 50, 24, petal => petal.Disc(50, 11, 9, Red)).Disc(50, 24, 8, Yellow)
            .Fill("M31 70H69L64 99H36Z", Rust).Box(27, 64, 46, 11, Orange, 3),
    };
}
