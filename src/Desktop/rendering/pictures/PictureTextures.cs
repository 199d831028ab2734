using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>Finds every picture its place: in the atlas, or in a texture of its own if it is large or tiled.</summary>
internal sealed class PictureTextures
{
    private const int FramesKept = 120;
    private const int PaintedAhead = 16;

    private readonly GL m_Gl;
    private readonly bool m_Anisotropic;
    private readonly Atlas m_Atlas;
    private readonly Dictionary<(Picture, bool), PictureCell> m_Kept = [];
    private long m_Frame;

    public PictureTextures(GL gl, bool software)
    {
        m_Gl = gl;
        m_Anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        m_Atlas = new Atlas(gl, Sharpen);
        using var white = new Painting(new Picture(1, 1, canvas => canvas.Clear(Color.White)));
        White = white.ToTexture(gl);
        White.Set(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
        White.Set(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
    }

    /// <summary>For what has no picture.</summary>
    public GpuTexture White { get; }

    /// <summary>A place that is the picture's for good.</summary>
    public PictureCell Keep(Picture picture, bool tiled)
    {
        if (m_Kept.TryGetValue((picture, tiled), out var cell))
            return cell;

        using var painting = Paint(picture, tiled);
        return Keep(picture, tiled, painting);
    }

    /// <summary>Finds many pictures their places at once, while other threads paint them.</summary>
    public void KeepAll(IEnumerable<(Picture Picture, bool Tiled)> wanted)
    {
        // Only a few are painted ahead, since their pixels would add up to a lot of memory.
        Queue<(Picture Picture, bool Tiled, Task<Painting> Painting)> ahead = [];
        foreach (var (picture, tiled) in wanted.Distinct().Where(each => !m_Kept.ContainsKey(each)))
        {
            ahead.Enqueue((picture, tiled, Task.Run(() => Paint(picture, tiled))));
            if (ahead.Count > PaintedAhead)
                KeepNext();
        }
        while (ahead.Count > 0)
            KeepNext();

        void KeepNext()
        {
            var next = ahead.Dequeue();
            using var painting = next.Painting.Result;
            Keep(next.Picture, next.Tiled, painting);
        }
    }

    /// <summary>A place for this frame, of a size that suits the width that the picture is seen at.</summary>
    public PictureCell Borrow(Picture picture, float pixelWidth)
    {
        int shrink = pixelWidth * 8 < picture.Width ? 6 : pixelWidth * 3 < picture.Width ? 2 : 1;
        if (m_Atlas.Find(picture, shrink) is not { } cell)
        {
            using var painting = Atlas.Paint(picture, shrink);
            cell = m_Atlas.Place(picture, shrink, painting, m_Frame);
        }

        cell.NeededUntil = Math.Max(cell.NeededUntil, m_Frame + FramesKept);
        return cell;
    }

    public void EndFrame() => m_Frame++;

    private static bool FitsAtlas(Picture picture, bool tiled) =>
        !tiled && Math.Max(picture.Width, picture.Height) <= Atlas.LargestPicture;

    private static Painting Paint(Picture picture, bool tiled) => FitsAtlas(picture, tiled)
        ? Atlas.Paint(picture, shrink: 1)
        : new(picture, levels: GpuTexture.LevelsFor(picture.Width, picture.Height));

    private PictureCell Keep(Picture picture, bool tiled, Painting painting)
    {
        var cell = FitsAtlas(picture, tiled)
            ? m_Atlas.Find(picture, shrink: 1) ?? m_Atlas.Place(picture, shrink: 1, painting, m_Frame)
            : Own(painting, tiled);
        cell.NeededUntil = long.MaxValue;
        return m_Kept[(picture, tiled)] = cell;
    }

    private PictureCell Own(Painting painting, bool tiled)
    {
        var texture = painting.ToTexture(m_Gl);
        Sharpen(texture);
        if (tiled)
            texture.Repeat();
        return new PictureCell(texture, SKRectI.Create(painting.Size)) { HasHoles = painting.HasHoles };
    }

    private void Sharpen(GpuTexture texture)
    {
        if (m_Anisotropic)
            texture.Set(TextureParameterName.TextureMaxAnisotropy, (GLEnum)8);
    }
}
