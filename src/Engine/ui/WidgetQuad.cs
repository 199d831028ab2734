/*
 * Keeps a widget's pixels on a surface and, when Paint is called, adds a quad showing them to the
 * list. Repaint redraws them only if the widget has damage or the pixel scale has changed. Fades,
 * offsets and scales reach only the quad's alpha and corners.
 */
using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>The pixels of a widget that is painted on its own. Its fades and moves only change the quad.</summary>
internal sealed class WidgetQuad(Widget widget) : IDisposable
{
    private readonly Surface m_Surface = new();
    private SKRect m_Area;
    private float m_PixelsPerUnit;

    public void Paint(float pixelsPerUnit, List<ScreenQuad> quads)
    {
        float alpha = 1;
        for (var each = widget; each is not null; each = each.Parent)
            alpha *= each.Alpha;
        // Leaves before Repaint, so damage stays noted until the widget shows again.
        if (alpha <= 0)
            return;

        if (!widget.Damage.IsEmpty || pixelsPerUnit != m_PixelsPerUnit)
            Repaint(pixelsPerUnit);
        if (m_Area.IsEmpty)
            return;

        // Whole pixels keep text sharp.
        var from = widget.ToCanvas(new(m_Area.Left, m_Area.Top)) * pixelsPerUnit;
        var to = widget.ToCanvas(new(m_Area.Right, m_Area.Bottom)) * pixelsPerUnit;
        quads.Add(new ScreenQuad(m_Surface, Vector2.Round(from), Vector2.Round(to - from), MathF.Min(alpha, 1)));
    }

    public void Dispose()
    {
        widget.Quad = null;
        m_Surface.Dispose();
    }

    private void Repaint(float pixelsPerUnit)
    {
        var toPixels = SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit);
        var (area, damage) = (widget.PaintedArea(), widget.Damage);
        widget.Damage = SKRect.Empty;
        if (widget.FlatColor is { } color)
        {
            m_Area = area;
            m_PixelsPerUnit = pixelsPerUnit;
            // One pixel will do, as the quad stretches it over the area.
            using var dot = m_Surface.Repaint(1, 1);
            dot.Clear(color);
            return;
        }

        // Rounds outwards: at 1.5 pixels per unit, 101 units need 151.5 pixels, so 152 are painted
        // and the area grows to 101.33 units.
        var pixels = SKRectI.Ceiling(toPixels.MapRect(area), outwards: true);
        area = toPixels.Invert().MapRect(pixels);
        // Old pixels can stay only while each stands for the same spot.
        bool staysInPlace = area == m_Area && pixelsPerUnit == m_PixelsPerUnit;
        m_Area = area;
        m_PixelsPerUnit = pixelsPerUnit;
        toPixels.TransX = -pixels.Left;
        toPixels.TransY = -pixels.Top;
        using var canvas = m_Surface.Repaint(
            Math.Max(pixels.Width, 1), Math.Max(pixels.Height, 1), staysInPlace ? toPixels.MapRect(damage) : null);
        canvas.SetMatrix(toPixels);
        widget.Paint(canvas);
    }
}
