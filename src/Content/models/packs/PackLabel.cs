/*
 * Paints one pack's label through the pen it is given, with a separate method for each kind of
 * surface. Face and Flank lay down the pattern first and put emblem, name or bar code over it;
 * Window shows the goods instead and uses no pattern. Face and Window both pass the name to Brand,
 * along with the colour it will stand on, so that it can pick a readable one. The typefaces are
 * static, looked up on first use and then shared by all labels.
 */
using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

/// <summary>Paints a pack's label: a pattern in the brand's colours, the brand's name and the emblem.</summary>
public sealed partial class PackLabel(Pack pack, Pen pen)
{
    private static readonly Color s_Paper = Palette.Cream.Lighter(0.6f);

    private static readonly Lazy<SKTypeface> s_Loud = Typeface("Inter", SKFontStyleWeight.Black);
    private static readonly Lazy<SKTypeface> s_Lively = Typeface("Inter", SKFontStyleWeight.ExtraBold, italic: true);
    private static readonly Lazy<SKTypeface> s_Homely = Typeface("serif", SKFontStyleWeight.Bold, italic: true);
    private static readonly Lazy<SKTypeface> s_Noble = Typeface("serif", SKFontStyleWeight.Bold);

    /// <summary>On a busy pattern the name needs a plate of its own.</summary>
    private bool HasPlate => pack.Design is Design.Gingham or Design.Stripes or Design.Dots or Design.Sunburst;

    /// <summary>The whole label, with name and emblem kept to a part of its width.</summary>
    public void Face(SKRect area, float usable)
    {
        Pattern(area);
        // With usable at 0.8, a tenth of the width is kept free on either side. Rectangles are
        // values, so name and emblem can be changed separately below.
        var inner = SKRect.Inflate(area, -area.Width * (1 - usable) / 2, -area.Height * 0.07f);
        var (name, emblem) = (inner, inner);
        // Wide labels put the name left of the emblem. An inner area of 300 by 100 gives the
        // emblem the right 110, ends the name at 181 and trims its height to 181 * 0.42 = 76.
        if (inner.Width > inner.Height * 1.65f)
        {
            emblem.Left = inner.Right - MathF.Min(inner.Height * 1.1f, inner.Width * 0.5f);
            name.Right = emblem.Left - inner.Width * 0.03f;
            name.Inflate(0, -MathF.Max(0, name.Height - name.Width * 0.42f) / 2);
        }
        else
        {
            // Otherwise the name goes on top. An inner area of 100 by 150 gives it a height of 36,
            // then moves it down by a third of the spare 10. The emblem's top is taken from the
            // name, so it must be set after that move.
            name.Bottom = inner.Top + MathF.Min(inner.Height * 0.24f, inner.Width * 0.36f);
            name.Offset(0, MathF.Max(0, inner.Height - inner.Width * 1.4f) / 3);
            emblem.Top = name.Bottom + inner.Height * 0.03f;
        }

        if (pack.Design is Design.Gingham or Design.Stripes)
            pen.Fit(emblem, 1, plate => plate.Disc(50, 50, 52, pack.Accent).Disc(50, 50, 49, s_Paper));
        pen.Fit(emblem, pack.Design is Design.Gingham or Design.Stripes ? 0.82f : 1, Sticker);

        if (HasPlate)
            pen.Rect(name, pack.Accent, name.Height * 0.3f);
        // On a plate the ground is the accent itself, so Brand finds no contrast with the accent
        // and falls back to ink or paper.
        Brand(SKRect.Inflate(name, HasPlate ? -name.Width * 0.06f : 0, 0), HasPlate ? pack.Accent : pack.Main);
    }

    /// <summary>The label's side: the pattern, and where there is room a small emblem and a bar code.</summary>
    public void Flank(SKRect area)
    {
        Pattern(area);
        if (pack.Shape.IsRound)
            return;

        pen.Fit(area with { Bottom = area.Top + area.Height * 0.6f }, 0.6f, Sticker);
        pen.Fit(area with { Top = area.Top + area.Height * 0.65f }, 0.6f, code => code
            .Box(0, 20, 100, 60, s_Paper, 6)
            .Line("M14 30V70M30 30V70M38 30V70M58 30V70M78 30V70M86 30V70", 3, Palette.Ink)
            .Line("M22 31V69M48 31V69M68 31V69", 6, Palette.Ink));
    }

    /// <summary>The goods lying in their tray, with the brand on a sticker.</summary>
    public void Window(SKRect area)
    {
        var well = SKRect.Inflate(area, -area.Width * 0.06f, -area.Height * 0.08f);
        pen.Rect(well, pack.Contents, well.Height * 0.16f);
        pen.Fit(well with { Left = well.Left + well.Width * 0.2f }, 1.05f, pack.Emblem);
        // The sticker comes after the emblem, which keeps clear of only the left fifth of the
        // well, so that the name stays on top where they overlap.
        var sticker = SKRect.Create(well.Left + 5, well.Top + 6, well.Width * 0.32f, well.Height * 0.24f);
        pen.Rect(sticker, pack.Accent, 5);
        Brand(SKRect.Inflate(sticker, -4, 0), pack.Accent);
        pen.Fit(well, 1, film => film.Line("M78 96L112 56M92 98L108 79", 3, Color.White.WithAlpha(0.4f)));
    }

    /// <summary>The brand's name, in whatever colour can be read on the ground.</summary>
    public void Brand(SKRect area, Color ground)
    {
        var typeface = pack.Design switch
        {
            Design.Gingham or Design.Hills => s_Homely,
            Design.Frame or Design.Arch => s_Noble,
            Design.Wave or Design.Sash or Design.Bubbles => s_Lively,
            _ => s_Loud,
        };
        // The accent is used only if it is clearly lighter or darker than the ground. On a ground
        // of 0.3 an accent of 0.75 passes, but one of 0.6 does not and the name turns to paper, as
        // 0.3 is not above 0.62.
        bool accentShows = MathF.Abs(Brightness(pack.Accent) - Brightness(ground)) > 0.42f;
        var plain = Brightness(ground) > 0.62f ? Palette.Ink : s_Paper;
        pen.Text(pack.Brand, area, typeface.Value, accentShows ? pack.Accent : plain);
    }

    private void Sticker(Pen square) => square.Outlined(pack.Emblem, 6, s_Paper);

    private static float Brightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    private static Lazy<SKTypeface> Typeface(string family, SKFontStyleWeight weight, bool italic = false) =>
        new(() => SKTypeface.FromFamilyName(family, weight, SKFontStyleWidth.Normal,
            italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright));
}
