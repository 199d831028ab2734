/*
 * Supplies drawings that the emblem tables share. Those without options match `Action<Pen>` and
 * are passed by name to `At`; those that need colours are factories that capture them and return
 * such a delegate. A change here shows in each emblem that uses the motif.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

/// <summary>Small things that turn up in several emblems, each on a square of 100.</summary>
public static class Motifs
{
    public static void Leaf(Pen pen) => pen
        .Fill("M50 100C10 70 20 25 50 0C80 25 90 70 50 100Z", Green).Line("M50 96V28M50 72L36 56M50 56L63 41", 4, Pine);

    public static void Steam(Pen pen) => pen
        .Line("M22 90C2 60 42 45 22 15M50 90C30 55 70 40 50 5M78 90C58 60 98 45 78 15", 10, Mist);

    public static void Sparkle(Pen pen) => pen.Fill("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z", Yellow);

    public static void Bubble(Pen pen) => pen
        .Disc(50, 50, 50, Blue).Disc(50, 50, 43, Sky).Line("M24 46Q27 27 46 24", 10, White);

    /// <summary>
    /// Grains are added in pairs at y 26, 40, 54 and 68, below the single one at the tip.
    /// </summary>
    public static void Wheat(Pen pen)
    {
        pen.Line("M50 100V20", 3, Crust).Oval(50, 12, 6, 12, Gold);
        for (float y = 26; y < 70; y += 14)
            pen.Oval(41, y, 6, 11, Gold, -35).Oval(59, y, 6, 11, Crust, 35);
    }

    /// <summary>
    /// Each wedge stops 6 short of the centre, leaving pith in the middle.
    /// </summary>
    public static Action<Pen> Slice(Color peel, Color flesh) => pen => pen
        .Disc(50, 50, 50, peel).Disc(50, 50, 44, Ivory)
        .Around(8, 50, 50, segment => segment.Fill("M50 44L37 13Q50 8 63 13Z", flesh));

    /// <summary>
    /// The foot starts at y 86, behind a body that reaches 90, so they join without a gap.
    /// </summary>
    public static Action<Pen> Bowl(Color color) => pen => pen
        .Box(32, 86, 36, 9, color.Darker(0.2f), 3).Fill("M4 52H96C94 78 76 90 50 90S6 78 4 52Z", color)
        .Line("M5 53H95", 6, color.Lighter(0.35f)).Line("M18 65Q23 76 34 80", 4, Shine);

    public static Action<Pen> Tumbler(Color drink) => pen => pen
        .Fill("M22 14H78L71 96H29Z", Sky.Lighter(0.3f)).Fill("M27 26H73L68 90H32Z", drink)
        .Line("M35 34L38 80", 4, Shine);

    public static Action<Pen> Straw(Color color) => pen => pen.Line("M54 50L62 8L80 3", 5, color);
}
