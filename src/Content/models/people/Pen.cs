/*
 * Wraps a canvas and a single reused paint, so that a shape takes one call with its outline and
 * colour.
 */
using SkiaSharp;

namespace LarderLane.Content.Models.People;

/// <summary>Draws plain shapes in plain colours. Outlines are SVG path data.</summary>
internal sealed class Pen(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint m_Paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Cover(Color color) => canvas.DrawPaint(With(color));

    public void Oval(float x, float y, float radiusX, float radiusY, Color color) =>
        canvas.DrawOval(x, y, radiusX, radiusY, With(color));

    /// <summary>
    /// A width of 0 means filled, not a hairline, as With turns stroking on only above 0.
    /// </summary>
    public void Fill(string outline, Color color) => Line(outline, 0, color);

    public void Line(string outline, float width, Color color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, With(color, width));
    }

    public void Dispose() => m_Paint.Dispose();

    /// <summary>
    /// Sets colour, stroke and width on each call, so nothing carries over from the last shape.
    /// Draw with the result before calling this again.
    /// </summary>
    private SKPaint With(Color color, float lineWidth = 0)
    {
        (m_Paint.Color, m_Paint.IsStroke, m_Paint.StrokeWidth) = (color, lineWidth > 0, lineWidth);
        return m_Paint;
    }
}
