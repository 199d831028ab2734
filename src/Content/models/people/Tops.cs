/*
 * Turns the top in a Look into a picture by drawing one half and flipping the canvas for the
 * other. Paint lays down the base colour and calls Half twice, Half picks the shapes by style, and
 * Bib serves the two styles that have one. Shapes are therefore given from x 0 upward, and several
 * fills start a little below 0 so that the halves overlap in the middle.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.People;

/// <summary>Paints the trunk. X runs 50 each way from the breastbone, and Y 50 down from the neck.</summary>
internal static class Tops
{
    private const int Scale = 3;

    public static Picture Paint(Look look) => new(100 * Scale, 50 * Scale, canvas =>
    {
        canvas.Scale(Scale);
        canvas.Translate(50, 0);
        var pen = new Pen(canvas);
        canvas.DrawColor(look.Top.Color);
        for (int side = 0; side < 2; side++)
        {
            Half(pen, look);
            // Flips X about the breastbone for the second pass. The pen was made once for this
            // same canvas, so it follows the flip.
            canvas.Scale(-1, 1);
        }
    });

    private static void Half(Pen pen, Look look)
    {
        var (style, color, accent) = look.Top;
        var seam = color.Darker(0.18f);
        switch (style)
        {
            case TopStyle.Tee:
                pen.Fill("M-0.2 14 L1.8 19 H7 L2.8 22.4 L4.4 27.5 L-0.2 24.3 Z", accent);
                pen.Line("M0 6 Q8 5 14 1 H50", 2.4f, accent);
                break;
            case TopStyle.Stripes:
                pen.Line("M0 11 H50 M0 19 H50 M0 27 H50 M0 35 H50 M0 43 H50", 3.4f, accent);
                break;
            case TopStyle.Dots:
                // Six rows of six, with the odd rows shifted by half a step: dot 8 is column 2 of
                // row 1, so it lands at x 25, y 18.
                for (int dot = 0; dot < 36; dot++)
                    pen.Oval(dot % 6 * 10 + dot / 6 % 2 * 5, 12 + dot / 6 * 6, 1.3f, 1.3f, accent);
                pen.Fill("M0 0 H50 V3 H20 Q10 14 0 6 Z", accent);
                break;
            case TopStyle.Jumper:
                pen.Line("M0 17 l5 4 5 -4 5 4 5 -4 5 4 5 -4 5 4 5 -4 5 4 5 -4 M0 25 H50 M0 13 H50", 1.6f, accent);
                pen.Line("M0 46 H50 M0 3 Q8 3 14 1 H50", 5, seam);
                break;
            case TopStyle.Jacket:
                pen.Fill("M-1 0 H12 L5 16 V50 H-1 Z", accent);
                pen.Line("M13 0 L12 11 L5.5 17 V50 M10 36 H17", 1.3f, seam);
                break;
            case TopStyle.Suit:
                // Shirt, tie and lapel overlap, and later paint covers earlier, so their order
                // matters.
                pen.Fill("M-1 0 H13 L-1 31 Z", Color.White);
                pen.Fill("M-1 3 H3 L1.2 8 L2.6 22 L-1 28 Z", accent);
                pen.Line("M15 0 L11 14 L0 30 V50 M9 38 H16", 1.2f, seam);
                break;
            case TopStyle.Dungarees:
                // Takes the colour of the legs, so that the bib runs on into the trousers.
                Bib(pen, look.Legs.Color);
                pen.Fill("M-1 38 H51 V51 H-1 Z", look.Legs.Color);
                pen.Line("M0 23 H5 V29 Q4 32 0 32", 0.8f, look.Legs.Color.Lighter(0.35f));
                break;
            case TopStyle.Apron:
                pen.Fill("M0 0 H50 V3 H16 L9 10 L0 4 Z", seam);
                Bib(pen, Palette.Green);
                pen.Line("M0 41 H50 M50 41 L45 37 V45 Z", 2.6f, Palette.Green.Darker(0.15f));
                // Drawn whole in both passes, because the second pass's bib covers part of the
                // first badge. It must stay symmetrical about x 0.
                pen.Oval(0, 26, 5, 5, Palette.Cream);
                pen.Fill("M-3.2 25.5 H3.2 L2.3 29 H-2.3 Z", Palette.Amber)
                    .Line("M-2 25.5 Q0 20.5 2 25.5", 0.7f, Palette.Green);
                break;
        }
    }

    private static void Bib(Pen pen, Color color)
    {
        pen.Fill("M-1 15 H10 Q11 34 22 39 V51 H-1 Z", color);
        pen.Line("M8 16 L17 0 M34 0 L47 40", 3, color);
        pen.Oval(7.5f, 17.5f, 1.2f, 1.2f, Palette.Amber);
    }
}
