using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>Finds every picture its place: in the atlas, or in a texture of its own if it is large or tiled.</summary>
internal sealed class PictureTextures
{
    private const int FramesKept = 120;

    private readonly GL m_Gl;
    private readonly bool m_Anisotropic;
    private readonly Atlas m_Atlas;
    private readonly Dictionary<(Picture, bool), PictureCell> m_Own = [];
    private long m_Frame;

    public PictureTextures(GL gl, bool software)
    {
        m_Gl = gl;
        m_Anisotropic = !software && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        m_Atlas = new Atlas(gl, Sharpen);
        White = Own(new Picture(1, 1, canvas => canvas.Clear(Color.White)), tiled: false).Texture;
        White.Set(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
        White.Set(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
    }

    /// <summary>For what has no picture.</summary>
    public GpuTexture White { get; }

    /// <summary>A place that is the picture's for good.</summary>
    public PictureCell Keep(Picture picture, bool tiled)
    {
        if (tiled || Math.Max(picture.Width, picture.Height) > Atlas.LargestPicture)
            return m_Own.GetValueOrDefault((picture, tiled)) ?? (m_Own[(picture, tiled)] = Own(picture, tiled));

        var cell = m_Atlas.Place(picture, shrink: 1, m_Frame);
        cell.NeededUntil = long.MaxValue;
        return cell;
    }

    /// <summary>A place for this frame, of a size that suits the width that the picture is seen at.</summary>
    public PictureCell Borrow(Picture picture, float pixelWidth)
    {
        int shrink = pixelWidth * 8 < picture.Width ? 6 : pixelWidth * 3 < picture.Width ? 2 : 1;
        var cell = m_Atlas.Place(picture, shrink, m_Frame);
        cell.NeededUntil = Math.Max(cell.NeededUntil, m_Frame + FramesKept);
        return cell;
    }

    public void EndFrame() => m_Frame++;

    private PictureCell Own(Picture picture, bool tiled)
    {
        using var pixels = picture.ToBitmap(picture.Width, picture.Height);
        int levels = GpuTexture.LevelsFor(pixels.Width, pixels.Height);
        var texture = new GpuTexture(m_Gl, pixels.Width, pixels.Height, levels);
        texture.Upload(pixels);
        texture.Shrink();
        Sharpen(texture);
        if (tiled)
            texture.Repeat();
        return new PictureCell(texture, pixels.Info.Rect) { HasHoles = pixels.HasHoles() };
    }

    private void Sharpen(GpuTexture texture)
    {
        if (m_Anisotropic)
            texture.Set(TextureParameterName.TextureMaxAnisotropy, (GLEnum)8);
    }
}
