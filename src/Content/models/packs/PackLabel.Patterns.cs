/*
 * Draws the pattern that lies under the name and emblem, chosen by the pack's design. Large motifs
 * are drawn on a square of 100 that is fitted or stretched to the area, while repeated ones go
 * through Tile, whose steps are in the pen's own units and do not grow with the label. The main
 * colour is not filled in here, so it must already be on the canvas. Within a case, later shapes
 * cover earlier ones.
 */
using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

public sealed partial class PackLabel
{
    /// <summary>
    /// Lightening a nearly white colour would hardly show, so above 0.8 the tint moves 30% towards
    /// the accent instead.
    /// </summary>
    private Color Tint => Brightness(pack.Main) > 0.8f ? Color.Lerp(pack.Main, pack.Accent, 0.3f)
        : pack.Main.Lighter(0.25f);

    /// <summary>The ground of the label. Bands meet both edges at one height, to run around the pack.</summary>
    public void Pattern(SKRect area)
    {
        // There is no default case: a design added to the enum without a case here leaves the
        // ground plain and raises no error.
        switch (pack.Design)
        {
            case Design.Sunburst:
                // Twelve wedges stand 30 degrees apart and each is about 15 wide, so rays and gaps
                // are nearly equal. They run 300 units out, well past the square.
                pen.Fit(area, 1, square => square.Around(12, 50, 60, ray => ray.Fill("M50 60L10 -240H90Z", Tint)));
                break;
            case Design.Wave:
                pen.Stretch(area, label => label
                    .Fill("M-20 56H0C30 36 70 76 100 56H120V120H-20Z", Tint)
                    .Fill("M-20 70H0C30 50 70 90 100 70H120V120H-20Z", pack.Accent));
                break;
            case Design.Hills:
                pen.Stretch(area, label => label
                    .Fill("M-20 70H0Q25 50 60 68T100 70H120V120H-20Z", Color.Lerp(pack.Main, pack.Accent, 0.5f))
                    .Fill("M-20 82H0Q30 88 55 76T100 82H120V120H-20Z", pack.Accent));
                break;
            case Design.Sash:
                pen.Stretch(area, label => label
                    .Fill("M-20 72L120 30V36L-20 78Z", s_Paper).Fill("M-20 81L120 39V72L-20 114Z", pack.Accent));
                break;
            case Design.Arch:
                pen.Stretch(area, label => label
                    .Fill("M8 120V66C8 24 92 24 92 66V120Z", Tint).Box(-20, 92, 140, 30, pack.Accent));
                break;
            case Design.Frame:
                pen.Stretch(area, label => label.Line("M-20 3H120M-20 97H120", 3, pack.Accent)
                    .Oval(50, 62, 42, 30, Tint.WithAlpha(0.6f)));
                break;
            case Design.Stripes:
                // Each piece is 2 taller than the step and so overlaps the next, which keeps seams
                // out of the stripe.
                Tile(area, 36, (x, y, _) => pen.Box(x, y - 1, 18, 38, pack.Contents));
                break;
            case Design.Gingham:
                var check = pack.Accent.WithAlpha(0.4f);
                // The two strips are see-through, so where they cross the cover rises from 0.4 to
                // 0.64 and gives the darker squares of the cloth.
                Tile(area, 28, (x, y, _) => pen.Box(x, y, 14, 28, check).Box(x, y, 28, 14, check));
                break;
            case Design.Dots:
                Tile(area, 30, (x, y, _) => pen.Disc(x, y, 5.5f, Tint).Disc(x + 15, y + 15, 5.5f, Tint));
                break;
            case Design.Bubbles:
                pen.Stretch(area, label => label.Box(-20, 84, 140, 40, pack.Accent));
                Tile(area, 34, (x, y, odd) => pen.Disc(x + 20 * odd, y + 14 * odd, 3 + 8 * odd, Tint.WithAlpha(0.7f)));
                break;
            case Design.Frost:
                pen.Stretch(area, label => label
                    .Fill("M-20 84H0Q12 74 25 84T50 84T75 84T100 84H120V120H-20Z", s_Paper));
                // Three full lines through the centre give six arms. The scattered number shifts a
                // flake by up to 24 to break up the grid.
                Tile(area, 44, (x, y, odd) => pen.Fit(SKRect.Create(x + 24 * odd, y, 18, 18), 1, flake => flake
                    .Around(3, 50, 50, arm => arm.Line("M50 0V100", 13, Tint))));
                break;
            case Design.Blush:
                pen.Stretch(area, peel => peel.Fade(pack.Contents));
                break;
            case Design.Ribs or Design.Rind:
                pen.Stretch(area, peel => peel.Line(
                    "M50 0V100M46 0C18 20 18 80 42 100M54 0C82 20 82 80 58 100M34 0C-8 20 -8 80 28 100"
                    + "M66 0C108 20 108 80 72 100", pack.Design == Design.Rind ? 11 : 3, pack.Contents));
                break;
            case Design.Scales:
                // The diagonals continue from cell to cell as one lattice, which only works while
                // the square is as large as the step, 26.
                Tile(area, 26, (x, y, _) => pen.Fit(SKRect.Create(x, y, 26, 26), 1, scale => scale
                    .Line("M0 0L100 100M100 0L0 100", 11, pack.Contents).Disc(50, 0, 9, pack.Contents)));
                break;
        }
    }

    /// <summary>Covers an area with square cells, each told its corner and a scattered number from 0 to 1.</summary>
    private static void Tile(SKRect area, float step, Action<float, float, float> draw)
    {
        // Counting on across rows keeps them from repeating each other. The numbers run 0, 0.618,
        // 0.236, 0.854 and are the same on every call, so a label always looks alike. Cells start
        // before the area and end beyond it, to leave no bare margin.
        int cell = 0;
        for (float y = area.Top - step / 2; y < area.Bottom + step; y += step)
        {
            for (float x = area.Left - step / 4; x < area.Right + step; x += step)
                draw(x, y, cell++ * 0.618f % 1);
        }
    }
}
