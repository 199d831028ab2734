using System.Runtime.InteropServices;
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>A picture's pixels on their way into a texture. They can be painted on any thread.</summary>
internal sealed class Painting : IDisposable
{
    // Alpha is the highest byte of a pixel.
    private const uint HalfClear = 0x7FFFFFFF;

    private readonly SKBitmap[] m_Levels;

    /// <summary>At the picture's own size.</summary>
    public Painting(Picture picture, int levels = 1) : this(picture, new(picture.Width, picture.Height), 0, levels) { }

    /// <param name="margin">For so many pixels all around, the outermost ones are repeated.</param>
    /// <param name="levels">How many sizes to paint, each half the one before.</param>
    public Painting(Picture picture, SKSizeI size, int margin, int levels)
    {
        m_Levels = new SKBitmap[levels];
        m_Levels[0] = new SKBitmap(
            size.Width + 2 * margin, size.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(m_Levels[0]))
        {
            canvas.Clear();
            picture.Draw(canvas, SKRect.Create(new(margin, margin), size));
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(m_Levels[0].GetPixelSpan());
        RepeatEdges(pixels, m_Levels[0].Width, margin);
        HasHoles = pixels.ContainsAnyInRange(0u, HalfClear);
        for (int i = 1; i < levels; i++)
            m_Levels[i] = Halved(m_Levels[i - 1]);
    }

    /// <summary>Its width and height, margin included.</summary>
    public SKSizeI Size => m_Levels[0].Info.Size;

    public bool HasHoles { get; }

    public GpuTexture ToTexture(GL gl)
    {
        var texture = new GpuTexture(gl, Size.Width, Size.Height, m_Levels.Length);
        Upload(texture, 0, 0);
        return texture;
    }

    public void Upload(GpuTexture texture, int x, int y)
    {
        for (int i = 0; i < m_Levels.Length; i++)
            texture.Upload(m_Levels[i], x >> i, y >> i, i);
    }

    public void Dispose() => Array.ForEach(m_Levels, level => level.Dispose());

    private static void RepeatEdges(Span<uint> pixels, int width, int margin)
    {
        int height = pixels.Length / width;
        for (int y = margin; y < height - margin; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }

        for (int y = 0; y < margin; y++)
        {
            pixels.Slice(margin * width, width).CopyTo(pixels[(y * width)..]);
            pixels.Slice((height - margin - 1) * width, width).CopyTo(pixels[((height - y - 1) * width)..]);
        }
    }

    private static SKBitmap Halved(SKBitmap bitmap) => bitmap.Resize(
        new SKSizeI(Math.Max(bitmap.Width / 2, 1), Math.Max(bitmap.Height / 2, 1)),
        new SKSamplingOptions(SKFilterMode.Linear));
}
