/*
 * Builds one square picture that holds a pack's front, side and top. Of lays out the net, fills
 * the canvas with the main colour, and paints two walls and the lid through one pen, each in
 * millimetres under its panel's matrix. Wall cuts a panel into stripes by coat, Band fills a
 * stripe and decorates it, and Lid does the same for the top. PackModel takes its texture
 * coordinates from a PackNet too, so both nets need the same size.
 */
using LarderLane.Content.Pictures;
using SkiaSharp;

namespace LarderLane.Content.Models.Packs;

/// <summary>Paints the one picture that covers a pack.</summary>
public sealed class PackPicture(Pack pack, Pen pen)
{
    private const int Pixels = 320;
    /// <summary>
    /// Tied to the gutter: a face 100 mm wide spans 6 to 106 of the 112 mm that fill its place, so
    /// a wider bleed would reach the next panel.
    /// </summary>
    private const float Bleed = PackPanel.Gutter;

    private readonly PackLabel m_Label = new(pack, pen);

    public static Picture Of(Pack pack) => new(Pixels, Pixels, canvas =>
    {
        var net = new PackNet(pack.Size);
        canvas.Clear(pack.Main);
        canvas.Scale(Pixels);
        var pen = new Pen(canvas);
        var picture = new PackPicture(pack, pen);
        pen.Under(net.Front.ToPicture, _ => picture.Wall(net.Front.Face, isFront: true));
        pen.Under(net.Side.ToPicture, _ => picture.Wall(net.Side.Face, isFront: false));
        pen.Under(net.Top.ToPicture, _ => picture.Lid(net.Top.Face));
    });

    private void Wall(SKRect panel, bool isFront)
    {
        var rings = pack.Shape.Rings;
        for (int i = 0; i < rings.Length - 1; i++)
        {
            var coat = rings[i].Above;
            if (i > 0 && rings[i - 1].Above == coat)
                continue;

            // Neighbouring rings of one coat make a single band. The gable has Label at 0, Accent
            // at 0.76 and Paper at 0.93 and 1, so its bands end at 0.76, 0.93 and 1.
            float end = rings.Skip(i).FirstOrDefault(ring => ring.Above != coat, rings[^1]).Height;
            var band = new SKRect(panel.Left, panel.Bottom - end * panel.Height,
                panel.Right, panel.Bottom - rings[i].Height * panel.Height);
            // Bands are painted from the bottom up, and each covers the upward bleed of the one
            // below. A downward bleed on a higher band would hide the top of its neighbour.
            var painted = new SKRect(band.Left - Bleed, band.Top - Bleed, band.Right + Bleed,
                band.Bottom + (i == 0 ? Bleed : 0));
            pen.Within(painted, () => Band(band, painted, coat, isFront));
        }
    }

    /// <summary>
    /// The loose test applies to Contents, Tin and Accent alike, so a loose pack gets no gleam on
    /// any of them.
    /// </summary>
    private void Band(SKRect band, SKRect painted, Coat coat, bool isFront)
    {
        pen.Rect(painted, pack.ColorOf(coat));
        if (coat == Coat.Skin)
            m_Label.Pattern(band);
        else if (coat == Coat.Label && isFront)
            m_Label.Face(band, pack.Shape.Legible);
        else if (coat == Coat.Label)
            m_Label.Flank(band);
        else if (coat is Coat.Contents or Coat.Tin or Coat.Accent && !pack.IsLoose)
            Gleam(painted, coat == Coat.Accent ? 0.15f : 0.35f);
    }

    private void Gleam(SKRect band, float strength) => pen.Rect(
        SKRect.Create(band.Left + band.Width * 0.3f, band.Top, band.Width * 0.09f, band.Height),
        Color.White.WithAlpha(strength));

    private void Lid(SKRect panel)
    {
        var painted = SKRect.Inflate(panel, Bleed, Bleed);
        var color = pack.ColorOf(pack.Shape.Lid);
        pen.Within(painted, () =>
        {
            pen.Rect(painted, color);
            switch (pack.Shape.Lid)
            {
                case Coat.Label:
                    // The texture spans the pack's full depth, so a shallower top ring shows only
                    // its middle: at depth 0.8 the label loses a tenth at each end.
                    m_Label.Face(SKRect.Inflate(panel, 0, panel.Height * (pack.Shape.Rings[^1].Depth - 1) / 2),
                        pack.Shape.Legible);
                    break;
                case Coat.Film:
                    m_Label.Window(panel);
                    break;
                case Coat.Main:
                    m_Label.Brand(SKRect.Inflate(panel, -panel.Width * 0.15f, -panel.Height * 0.25f), pack.Main);
                    break;
                case Coat.Tin:
                    pen.Fit(panel, pack.Shape.Rings[^1].Width, tin => RingPull(tin, color));
                    break;
                case Coat.Pages:
                    pen.Rect(painted, pack.Main).Rect(SKRect.Inflate(panel, -4, -panel.Height * 0.14f), color);
                    break;
            }
        });
    }

    /// <summary>
    /// The dark disc sits one unit above the lighter one that covers it, so the rim shows 4 units
    /// at the top and 2 at the bottom.
    /// </summary>
    private static void RingPull(Pen pen, Color tin) => pen
        .Disc(50, 50, 43, tin.Darker(0.3f)).Disc(50, 51, 40, tin.Darker(0.08f))
        .Oval(50, 64, 11, 16, tin.Darker(0.35f)).Oval(50, 68, 6, 7, tin.Lighter(0.3f));
}
