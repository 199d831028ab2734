using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>
/// One paint per thread, set afresh for each drawing call, so that painting widgets makes no garbage. The canvas copies
/// what it needs from a paint, so the next call may change it, even while a layer made with it is open.
/// </summary>
internal static class ScratchPaint
{
    [ThreadStatic]
    private static SKPaint? s_Paint;

    [ThreadStatic]
    private static SKRoundRect? s_Edge;

    /// <summary>The thread's paint, back at its defaults but for these.</summary>
    public static SKPaint Of(SKColor color, bool antialias = false)
    {
        var paint = s_Paint ??= new SKPaint();
        paint.Reset();
        paint.Color = color;
        paint.IsAntialias = antialias;
        return paint;
    }

    /// <summary>The thread's rounded rectangle, set to this one.</summary>
    public static SKRoundRect Rounded(SKRect area, float radius)
    {
        var edge = s_Edge ??= new SKRoundRect();
        edge.SetRect(area, radius, radius);
        return edge;
    }
}
