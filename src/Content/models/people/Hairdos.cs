/*
 * Adds hair or a hat to a head model whose origin is the middle of the skull. Add picks the pieces
 * for a style: Shell wraps a layer from the crown to a hairline curve, Fringe covers the sides and
 * back only, and ellipsoids make buns, tails and peaks. They all take their places from
 * Heads.Skull or from offsets about the same centre. The level of detail sets how many sides,
 * columns and rows they get.
 */
namespace LarderLane.Content.Models.People;

/// <summary>Hair and hats, about the middle of the head.</summary>
internal static class Hairdos
{
    // Hairlines: the degrees down from the crown, by the degrees around from the nose.
    private static readonly Curve s_Short = new((0, 56), (45, 60), (68, 92), (90, 84), (112, 112), (180, 132));
    private static readonly Curve s_TiedBack = new((0, 48), (22, 60), (45, 72), (68, 92), (90, 88), (135, 128));
    private static readonly Curve s_Bob = new((0, 66), (45, 70), (68, 140), (180, 146));
    /// <summary>
    /// Goes past 180, the bottom of the skull, which only works for a shell that hangs.
    /// </summary>
    private static readonly Curve s_Long = new((0, 48), (22, 60), (45, 80), (68, 150), (112, 165), (180, 195));
    /// <summary>
    /// Shared by cap and beanie: low on the brow at 60 and lower at the back, at 88.
    /// </summary>
    private static readonly Curve s_Brim = new((0, 60), (180, 88));

    private static readonly (float Around, float Down)[] s_Curls =
        [(-28, 36), (28, 36), (-88, 52), (88, 52), (180, 22), (-122, 92), (122, 92), (-150, 58), (150, 58), (180, 102)];

    public static void Add(ModelBuilder head, Look look, Detail detail)
    {
        var (style, color) = look.Hair;
        int sides = detail.Of(8, 6, 4);
        void Tuft(Vector3 radii, Vector3 at, Color paint, Vector3 angles = default) =>
            head.Ellipsoid(radii, at, paint, sides, angles);

        // Hats take the accent colour of the top, and the hair colour goes to the fringe that
        // shows below them.
        switch (style)
        {
            case HairStyle.Short:
                Shell(head, detail, color, s_Short, puff: 1.09f);
                break;
            case HairStyle.Parted:
                Shell(head, detail, color, s_Short, puff: 1.1f);
                Tuft(new(0.125f, 0.055f, 0.085f), new(0.025f, 0.145f, 0.095f), color, new(22, 0, -14));
                break;
            case HairStyle.Bob or HairStyle.Long:
                Shell(head, detail, color, style == HairStyle.Bob ? s_Bob : s_Long, puff: 1.15f, hangs: true);
                break;
            case HairStyle.Bun:
                Shell(head, detail, color, s_TiedBack, puff: 1.1f);
                Tuft(new(0.078f), new(0, 0.2f, -0.085f), color);
                break;
            case HairStyle.Ponytail:
                Shell(head, detail, color, s_TiedBack, puff: 1.1f);
                Tuft(new(0.062f, 0.16f, 0.062f), new(0, -0.02f, -0.235f), color, new(14, 0, 0));
                Tuft(new(0.04f), new(0, 0.115f, -0.175f), look.Top.Accent);
                break;
            case HairStyle.Curls:
                // Separate curls are added only near by, so the coarser shells are puffed out more
                // to keep the bulk.
                Shell(head, detail, color, s_Short, puff: detail.Of(1.2f, 1.3f, 1.3f));
                foreach (var (around, down) in detail == Detail.Near ? s_Curls : [])
                    head.Sphere(0.082f, Heads.Skull(around, down), color, sides: 6);
                break;
            case HairStyle.Bald:
                Fringe(head, detail, color);
                break;
            case HairStyle.Cap:
                Fringe(head, detail, color);
                Shell(head, detail, look.Top.Accent, s_Brim, puff: 1.12f);
                Tuft(new(0.13f, 0.014f, 0.13f), new(0, 0.098f, 0.15f), look.Top.Accent.Darker(0.15f), new(4, 0, 0));
                break;
            case HairStyle.Beanie:
                Fringe(head, detail, color);
                Shell(head, detail, look.Top.Accent, s_Brim, puff: 1.18f);
                Tuft(new(0.048f), new(0, 0.235f, -0.03f), Palette.Cream);
                break;
        }
    }

    /// <summary>A layer over the skull from the crown to a hairline, where it curls in.</summary>
    private static void Shell(
        ModelBuilder head, Detail detail, Color color, Curve hairline, float puff, bool hangs = false)
    {
        int rows = detail.Of(hangs ? 7 : 5, 4, 3);
        head.Sheet(detail.Of(16, 8, 6), rows, color, (u, v) =>
        {
            float around = Heads.Around(u);
            // Reaches 1 one row early. With five rows, v = 0.8 is already at the lip, and the last
            // row is left for the fold inward.
            float along = MathF.Min(v * rows / (rows - 1), 1);
            // Read by distance from the nose, so one curve serves both sides.
            float edge = hairline.Evaluate(MathF.Abs(Rotations.Delta(0, around)));
            // The lip stops five degrees short of the hairline, and the fold covers the rest.
            float down = along * (edge - 5);
            // Below 95 degrees hanging hair falls instead of following the skull under the chin.
            // At the back of long hair, down is 190: the point is taken at 95 + 95 * 0.3 = 123.5
            // degrees and lowered by 95 * 0.0014 = 0.133.
            var outer = hangs && down > 95
                ? Heads.Skull(around, 95 + (down - 95) * 0.3f) - Vector3.UnitY * (down - 95) * 0.0014f
                : Heads.Skull(around, down);
            // Slightly inside the skull, so that the edge leaves no gap. The cap of 160 keeps long
            // hair's root on the skull.
            var root = Heads.Skull(around, MathF.Min(edge, 160)) * 0.95f;
            // The blend is 0 up to the next-to-last row and 1 at the last, so just that row turns
            // in.
            return Vector3.Lerp(outer * puff, root, MathF.Max(v * rows - (rows - 1), 0));
        });
    }

    /// <summary>The hair round the back of a bald head, or below a hat.</summary>
    private static void Fringe(ModelBuilder head, Detail detail, Color color) =>
        head.Sheet(detail.Of(10, 5, 3), detail.Of(3, 2, 2), color, (u, v) =>
        {
            // From one temple round the back to the other, leaving the face bare.
            float around = float.Lerp(68, 292, u);
            // Folds the angle back to a distance from the nose: 292 becomes 180 - 112 = 68, the
            // same as the other end.
            float down = float.Lerp(62, s_Short.Evaluate(180 - MathF.Abs(180 - around)) + 6, v);
            // Both edges sink to 0.96 of the skull and the middle swells to 1.11, which hides the
            // rims.
            return Heads.Skull(around, down) * (0.96f + 0.15f * float.SinPi(v));
        });
}
