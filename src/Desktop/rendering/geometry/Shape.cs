using LarderLane.Desktop.Rendering.Visibility;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>A model made ready for drawing.</summary>
/// <param name="Occluders">Its large solid faces, the largest first.</param>
internal sealed record Shape(Bounds Bounds, Patch[] Patches, Occluder[] Occluders, Shape? Far = null)
{
    // Finer triangles than this add nothing that the eye can see.
    private const float LeastPixelsPerTriangle = 14;

    private readonly float m_LeastPixels =
        MathF.Sqrt(Patches.Sum(patch => patch.Triangles.Length) * LeastPixelsPerTriangle);

    /// <summary>This shape or a coarser one, by how many pixels it measures across.</summary>
    public Shape SeenAt(float pixels) => pixels < m_LeastPixels && Far is not null ? Far.SeenAt(pixels) : this;
}
