using SkiaSharp;

namespace LarderLane.Engine.Graphics;

/// <summary>Pixels that change while the game runs: premultiplied RGBA, top row first.</summary>
public sealed class Surface : IDisposable
{
    /// <summary>The pixels by which a smoothed edge may reach beyond its shape.</summary>
    private const float SoftEdge = 2;

    public SKBitmap Pixels { get; private set; } = new();

    /// <summary>Grows with every repaint, so that the renderer knows when to upload.</summary>
    public int Version { get; private set; }

    /// <summary>A cleared canvas over the pixels, which take the given size.</summary>
    /// <param name="part">While the size stays the same, only these pixels are cleared and can be painted.</param>
    public SKCanvas Repaint(int width, int height, SKRect? part = null)
    {
        if (Pixels.Width != width || Pixels.Height != height)
        {
            Pixels.Dispose();
            Pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            part = null;
        }

        Version++;
        var canvas = new SKCanvas(Pixels);
        if (part is { } changed)
            canvas.ClipRect(SKRect.Inflate(changed, SoftEdge, SoftEdge));
        canvas.Clear();
        return canvas;
    }

    public void Dispose() => Pixels.Dispose();
}
