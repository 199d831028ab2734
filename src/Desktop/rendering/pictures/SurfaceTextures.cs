using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>Keeps a texture up to date for each surface that is being shown.</summary>
internal sealed class SurfaceTextures(GL gl, bool mipmapped)
{
    private const int KeptFrames = 300;

    private readonly Dictionary<Surface, (GpuTexture Texture, int Version, long Frame)> m_Entries = [];
    private long m_Frame;

    /// <summary>The surface's pixels, if it has any.</summary>
    public GpuTexture? Of(Surface surface)
    {
        var (width, height) = (surface.Pixels.Width, surface.Pixels.Height);
        if (width == 0 || height == 0)
            return null;

        var (texture, version, _) = m_Entries.GetValueOrDefault(surface);
        if (texture is null || texture.Width != width || texture.Height != height)
        {
            texture?.Dispose();
            texture = new GpuTexture(gl, width, height, mipmapped ? GpuTexture.LevelsFor(width, height) : 1);
        }

        if (version != surface.Version)
        {
            texture.Upload(surface.Pixels);
            if (mipmapped)
                texture.Shrink();
        }

        m_Entries[surface] = (texture, surface.Version, m_Frame);
        return texture;
    }

    /// <summary>Lets go of the surfaces that have not been shown for a while.</summary>
    public void EndFrame()
    {
        m_Frame++;
        foreach (var (surface, entry) in m_Entries)
        {
            if (m_Frame - entry.Frame > KeptFrames && m_Entries.Remove(surface))
                entry.Texture.Dispose();
        }
    }
}
