using SkiaSharp;

namespace LarderLane.Engine.Graphics;

/// <summary>Pixels that change while the game runs: premultiplied RGBA, top row first.</summary>
public sealed class Surface : IDisposable
{
    public SKBitmap Pixels { get; private set; } = new();

    /// <summary>Grows with every repaint, so that the renderer knows when to upload.</summary>
    public int Version { get; private set; }

    /// <summary>A cleared canvas over the pixels, which take the given size.</summary>
    public SKCanvas Repaint(int width, int height)
    {
        if (Pixels.Width != width || Pixels.Height != height)
        {
            Pixels.Dispose();
            Pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        Version++;
        var canvas = new SKCanvas(Pixels);
        canvas.Clear();
        return canvas;
    }

    public void Dispose() => Pixels.Dispose();
}
