using LarderLane.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>The place of a picture in a texture.</summary>
internal sealed class PictureCell(GpuTexture texture, SKRectI area)
{
    public GpuTexture Texture => texture;
    public SKRectI Area => area;
    public bool HasHoles { get; set; }

    /// <summary>The last frame in which it must keep its picture.</summary>
    public long NeededUntil { get; set; }

    /// <summary>From a place in the picture to a place in the texture.</summary>
    public Vector2 Locate(Vector2 uv) => (new Vector2(area.Left, area.Top) + uv * new Vector2(area.Width, area.Height))
        / new Vector2(texture.Width, texture.Height);
}
