/*
 * Rasterises triangles in software into a square image, with a depth per pixel to settle what
 * hides what. Draw paints the picture into a small bitmap and hands every three corners to Fill,
 * which blends them into the pixels; ToImage then copies the result out. Colours are premultiplied
 * by alpha throughout. Translucent pixels blend with what is already there, so what lies behind
 * them should be drawn first. Both buffers are rented and go back in Dispose, after which the
 * sheet must not be used.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LarderLane.Content.Pictures;

/// <summary>A square of pixels on which nearer triangles hide farther ones. A corner's Z is its depth.</summary>
internal sealed class DepthSheet : IDisposable
{
    private const int SkinPixels = 256;

    private readonly int m_Size;
    private readonly uint[] m_Pixels;
    private readonly float[] m_Depths;

    public DepthSheet(int size)
    {
        m_Size = size;
        m_Pixels = ArrayPool<uint>.Shared.Rent(size * size);
        m_Depths = ArrayPool<float>.Shared.Rent(size * size);
        // Rented arrays may be longer than asked for and hold old data. Clear pixels and the
        // largest depth let the first triangle through everywhere.
        Array.Clear(m_Pixels);
        Array.Fill(m_Depths, float.MaxValue);
    }

    /// <summary>Draws every three corners that face the viewer, in the picture times the corners' colours.</summary>
    public void Draw(Vertex[] corners, Picture? picture)
    {
        using var skin = new SKBitmap(SkinPixels, SkinPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(skin);
        // Without a picture the skin is white, which leaves the corners' colours unchanged when
        // multiplied.
        canvas.Clear(picture is null ? Color.White : Color.Clear);
        picture?.Draw(canvas, new(0, 0, SkinPixels, SkinPixels));
        // Expects a multiple of three corners; a remainder would read past the end.
        for (int i = 0; i < corners.Length; i += 3)
            Fill(corners[i], corners[i + 1], corners[i + 2], MemoryMarshal.Cast<byte, uint>(skin.GetPixelSpan()));
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(
        new(m_Size, m_Size, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(m_Pixels.AsSpan()));

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(m_Pixels);
        ArrayPool<float>.Shared.Return(m_Depths);
    }

    /// <summary>
    /// Twice the signed area: positive when the corners run clockwise on the sheet, where y points
    /// down.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private static Vector4 Unpack(uint pixel) => new(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24);

    /// <summary>
    /// Cuts off fractions and does not clamp, so the channels must already lie within 0 to 255.
    /// </summary>
    private static uint Pack(Vector4 color) =>
        (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vertex a, Vertex b, Vertex c, ReadOnlySpan<uint> skin)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        // Keeps the loops on the sheet; a triangle wholly off to one side covers no pixels.
        min = Vector3.Max(min, Vector3.Zero);
        max = Vector3.Min(max, new(m_Size - 1));
        var (inkA, inkB, inkC) = (Premultiplied(a.Color), Premultiplied(b.Color), Premultiplied(c.Color));
        float area = Area(p, q, r);
        // The test on the area drops triangles that face away or have no extent, before anything
        // is divided by it.
        for (int y = (int)min.Y; area > 0 && y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Weights of the three corners at the pixel's centre, which add up to 1. With
                // corners (0,0), (10,0) and (0,10), pixel (2,2) gets 50/100, 25/100 and 25/100. A
                // negative weight means the centre is outside.
                var (u, v, w) = (Area(at, q, r) / area, Area(p, at, r) / area, Area(p, q, at) / area);
                var (index, depth) = (y * m_Size + x, p.Z * u + q.Z * v + r.Z * w);
                // An equal depth passes, so of two triangles in one plane the later one wins.
                if (u < 0 || v < 0 || w < 0 || depth > m_Depths[index])
                    continue;

                // The limit of 0.999 keeps the index at 255 or below, even where a coordinate is
                // 1.
                var texel = Vector2.Clamp(a.Uv * u + b.Uv * v + c.Uv * w, Vector2.Zero, new(0.999f)) * SkinPixels;
                var ink = Unpack(skin[(int)texel.Y * SkinPixels + (int)texel.X]) * (inkA * u + inkB * v + inkC * w);
                // The old pixel keeps the share that the ink lets through: an alpha of 51 keeps
                // 0.8 of it.
                m_Pixels[index] = Pack(ink + Unpack(m_Pixels[index]) * (1 - ink.W / 255));
                // Fainter ink leaves the depth alone, so it does not hide what is drawn behind it
                // later.
                if (ink.W > 127)
                    m_Depths[index] = depth;
            }
        }
    }
}
