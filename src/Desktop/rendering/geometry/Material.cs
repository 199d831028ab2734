using LarderLane.Desktop.Rendering.Gpu;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>What triangles must share to be drawn in one call. There is one instance of each.</summary>
/// <param name="Index">Its place among all materials.</param>
internal sealed record Material(int Index, Shading Shading, GpuTexture Texture)
{
    public bool IsSolid => Shading <= Shading.Tiled;
}
