/*
 * Supplies the drink emblems as a table from a name to an action that paints with a given pen.
 * Building the table paints nothing; a drawing is made when its action is called. Coordinates run
 * from about 0 to 100 both ways, and parts such as Cup, Bean and Flute fill that same square, so
 * At can place them at any size and angle. Later calls cover earlier ones, so the order within a
 * chain is the order of layers.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

public static partial class Emblem
{
    /// <summary>
    /// Shading comes from stacked copies. Each grape of "wine" stands in three lists, such as 28,36
    /// for the dark disc, 27,35 for the lighter one and 24,31 for the glint, so moving a grape
    /// means changing all three. In "energy" the narrower yellow bolt leaves an edge of the orange
    /// one showing.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Drinks() => new()
    {
        ["coffee"] = pen => pen
            .At(44, 16, 0.34f, Motifs.Steam).At(50, 50, 1, Cup(Red, Cocoa))
            .At(80, 84, 0.3f, Bean, 40).At(16, 86, 0.26f, Bean, -30),
        ["tea"] = pen => pen
            .Line("M72 42C102 34 102 76 72 76", 7, Blue.Darker(0.2f))
            .Fill("M24 80C6 70 16 52 1 40L12 36C22 46 18 56 30 56Z", Blue.Darker(0.2f))
            .Disc(50, 19, 6, Gold).Oval(50, 33, 18, 10, Gold).Box(32, 84, 36, 9, Navy, 3).Oval(50, 61, 32, 29, Blue)
            .At(50, 62, 0.34f, leaf => leaf.Outlined(Motifs.Leaf, 14, White), 30),
        ["milk"] = pen => pen
            .Line("M32 22Q22 16 24 5M68 22Q78 16 76 5", 7, Gold).Oval(15, 34, 14, 8, Black, -15)
            .Oval(85, 34, 14, 8, Black, 15)
            .Box(22, 14, 56, 70, Black, 25).Box(25, 17, 50, 64, White, 22)
            .Fill("M52 17C70 16 77 28 76 54C60 60 48 44 52 17Z", Black)
            .Disc(38, 44, 4.5f, Black).Disc(63, 44, 6, White).Disc(63, 44, 3.8f, Black)
            .Oval(50, 76, 32, 20, Pink).Dots(4.5f, Crimson, 38, 73, 62, 73).Line("M41 85Q50 90 59 85", 2.5f, Crimson),
        ["water"] = pen => pen
            .Fill("M50 2C62 26 84 44 84 65A34 33 0 0 1 16 65C16 44 38 26 50 2Z", Blue)
            .Fill("M17 70C36 54 58 82 84 64A34 33 0 0 1 17 70Z", Navy.Lighter(0.15f))
            .Line("M29 56Q31 44 41 33", 6, Shine),
        ["cola"] = pen => pen
            .At(50, 50, 1, Motifs.Straw(Red)).At(50, 50, 1, Motifs.Tumbler(Cocoa.Lighter(0.06f)))
            .Line("M29 26H71", 8, Dough).Turned(20, 56, 44, ice => ice.Box(47, 36, 16, 16, Shine, 3))
            .Dots(2.6f, Crust, 48, 66, 59, 74, 50, 82, 60, 61),
        ["juice"] = pen => pen
            .At(42, 50, 1, Motifs.Straw(Green)).At(42, 50, 1, Motifs.Tumbler(Orange))
            .At(72, 72, 0.52f, Motifs.Slice(Rust, Orange)),
        ["lemonade"] = pen => pen
            .At(30, 18, 0.4f, Motifs.Leaf, -50)
            .Turned(-28, 52, 44, lemon => lemon.Oval(52, 44, 46, 10, Gold).Oval(52, 44, 38, 29, Gold)
                .Oval(51, 41, 35, 25, Yellow).Line("M32 32Q42 23 56 24", 4, Shine))
            .At(68, 72, 0.52f, Motifs.Slice(Gold, Yellow)),
        ["energy"] = pen => pen
            .Fill("M62 0L16 56H43L33 100L86 38H56Z", Orange).Fill("M62 0L16 56H43L33 100L74 43H48Z", Yellow),
        ["wine"] = pen => pen
            .Line("M50 28Q48 12 56 4", 5, Brown).At(72, 18, 0.4f, Motifs.Leaf, 70)
            .Dots(13, Plum, 28, 36, 50, 34, 72, 38, 38, 54, 62, 56, 50, 86, 40, 72, 61, 73)
            .Dots(10, Violet.Darker(0.15f), 27, 35, 49, 33, 71, 37, 37, 53, 61, 55, 49, 86, 39, 71, 60, 72)
            .Dots(3, Shine, 24, 31, 46, 29, 68, 33, 34, 49, 58, 51, 46, 83, 36, 68, 57, 69),
        ["sparkling"] = pen => pen
            .At(30, 56, 0.86f, Flute, 14).At(70, 56, 0.86f, Flute, -14).At(50, 10, 0.22f, Motifs.Sparkle),
    };

    /// <summary>
    /// Returns a painter with the colours bound in, which is the form that At takes. The handle
    /// comes before the bowl, which hides its ends, and the drink is 5 units narrower than the
    /// ivory rim on either side.
    /// </summary>
    private static Action<Pen> Cup(Color color, Color drink) => pen => pen
        .Oval(46, 86, 40, 8, color.Darker(0.25f)).Line("M72 48C98 42 96 74 68 72", 7, color.Darker(0.15f))
        .Fill("M14 42H78C78 70 66 84 46 84S14 70 14 42Z", color).Oval(46, 42, 32, 9, Ivory).Oval(46, 43, 27, 6, drink);

    /// <summary>
    /// The crease is heavy because "coffee" places the bean at 0.3 of full size or less, where a
    /// width of 8 shrinks to about 2.4.
    /// </summary>
    private static void Bean(Pen pen) => pen.Oval(50, 50, 36, 50, Brown).Line("M50 6C30 40 70 60 50 94", 8, Cocoa);

    /// <summary>
    /// The stem starts at 60, inside the bowl that ends at 66, so no gap shows between them. The
    /// wine is inset from the glass and starts lower, at 16 instead of 2, which leaves a clear rim.
    /// </summary>
    private static void Flute(Pen pen) => pen
        .Line("M50 60V96M35 97H65", 5, Grey).Fill("M33 2H67C70 40 66 66 50 66S30 40 33 2Z", Mist)
        .Fill("M36 16H64C65 42 62 61 50 61S35 42 36 16Z", Gold).Dots(2.4f, White, 46, 28, 55, 37, 48, 48);
}
