/*
 * Paints the half face that is wrapped onto a head. Paint sets the canvas to count in degrees,
 * then lays skin, cheek, eye and mouth over one another, so later shapes hide earlier ones.
 * PlaceOf turns the same degrees into texture coordinates. Both work from s_Area, which keeps the
 * painted features lined up with the skull.
 */
using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Models.People;

/// <summary>
/// Paints half a face, which the other half mirrors. The canvas counts degrees: around from the nose, and down from the
/// crown.
/// </summary>
internal static class Faces
{
    private const float PixelsPerDegree = 2.0f;
    private const float EyeX = 23;
    private const float EyeY = 91;
    private const float MouthY = 115;

    /// <summary>
    /// In degrees, 90 by 90, which at two pixels per degree gives a picture of 180 by 180.
    /// </summary>
    private static readonly SKRect s_Area = new(0, 45, 90, 135);
    private static readonly Color s_Lips = Color.Hex(0x7A2E2A);

    /// <summary>Where a point of the skull lies in the picture, whose rim covers the rest of the head.</summary>
    public static Vector2 PlaceOf(float around, float down) => Vector2.Clamp(
        new(MathF.Abs(around) / s_Area.Width, (down - s_Area.Top) / s_Area.Height), new(0, 0.01f), new(0.99f));

    public static Picture Paint(Look look, Expression expression) =>
        new((int)(s_Area.Width * PixelsPerDegree), (int)(s_Area.Height * PixelsPerDegree), canvas =>
        {
            canvas.Scale(PixelsPerDegree);
            // Skia applies this shift before the scale: the eye at (23, 91) moves to (23, 46) and
            // lands on pixel (46, 92).
            canvas.Translate(-s_Area.Left, -s_Area.Top);
            var pen = new Pen(canvas);
            canvas.DrawColor(look.Skin);
            Cheek(pen, look);
            Eye(pen, look, expression);
            Mouth(pen, look, expression);
        });

    private static void Cheek(Pen pen, Look look)
    {
        pen.Oval(40, 106, 10, 6, Palette.Red.WithAlpha(0.2f));
        if (look.Features.HasFlag(Features.Freckles))
        {
            foreach (var (x, y) in new[] { (29, 104), (35, 107), (40, 103), (44, 107) })
                pen.Oval(x, y, 0.9f, 0.8f, look.Skin.Darker(0.35f));
        }
        if (look.Features.HasFlag(Features.Beard))
        {
            // The outline starts at -1, outside the canvas, so that no strip of skin shows along
            // the mirror line.
            pen.Fill("M-1 108 Q18 106 28 113 Q56 116 68 88 L80 88 L80 140 L-1 140 Z", look.Hair.Color);
            // Clears the skin round the mouth out of the beard. The moustache has to follow, since
            // this oval would cover part of it.
            pen.Oval(0, MouthY + 3, 17, 6.5f, look.Skin);
        }
        if (look.Features.HasFlag(Features.Moustache))
            pen.Fill("M-1 107 Q14 103 24 114 Q10 117 -1 112 Z", look.Hair.Color.Darker(0.1f));
    }

    private static void Eye(Pen pen, Look look, Expression expression)
    {
        // Shut lids replace the eyeball and the lashes, while the brow and glasses below are drawn
        // either way.
        if (expression == Expression.Blink)
        {
            pen.Line("M16 92 Q23 97 30 92", 2, Palette.Ink);
        }
        else
        {
            pen.Oval(EyeX, EyeY, 8, 8.6f, Color.White);
            pen.Oval(EyeX - 1, EyeY + 0.2f, 5.8f, 7, Color.Hex(0x2A2024));
            pen.Oval(EyeX + 0.8f, EyeY - 2.8f, 1.9f, 1.9f, Color.White);
            if (look.Features.HasFlag(Features.Lashes))
                pen.Line("M16 86 Q23 79 30.5 86.5 L34 84", 1.7f, Palette.Ink);
        }

        // Y grows downward, so a frown drops the brow's inner end to 82 and lifts its outer end to
        // 74.
        string brow = expression == Expression.Frown ? "M12 82 Q22 79 32 74" : "M15 77 Q23 73 32 77";
        pen.Line(brow, look.Features.HasFlag(Features.Lashes) ? 2 : 3.2f, look.Hair.Color.Darker(0.3f));
        if (look.Features.HasFlag(Features.Glasses))
            pen.Line("M0 89 Q5 88 8 90 A15 12 0 1 1 8 91 M38 89 L84 87", 2, Color.Hex(0x3B2B2B));
    }

    private static void Mouth(Pen pen, Look look, Expression expression)
    {
        // A frown wins over a grin. The strokes run across x = 0, but only their right half lands
        // on the canvas.
        if (expression == Expression.Frown)
        {
            pen.Line("M-11 121 Q0 114 11 121", 2.2f, s_Lips);
        }
        else if (look.Features.HasFlag(Features.Grin))
        {
            pen.Fill("M-15 113.5 Q0 116 15 113.5 Q11 125 0 125 Q-11 125 -15 113.5 Z", s_Lips);
            pen.Fill("M-12.5 114.6 Q0 116.6 12.5 114.6 L11 117.5 Q0 120 -11 117.5 Z", Color.White);
        }
        else
        {
            pen.Line("M-13 116 Q0 124 13 116", 2.2f, s_Lips);
        }
    }
}
