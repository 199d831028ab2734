using LarderLane.Desktop.Rendering.Gpu;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>What triangles must share to be drawn in one call.</summary>
internal readonly record struct Material(Shading Shading, GpuTexture? Texture)
{
    public bool IsSolid => Shading <= Shading.Cutout;

    public static Shading ShadingOf(Finish finish, bool hasHoles) => finish switch
    {
        Finish.Veil => Shading.Veil,
        Finish.Glass => Shading.Glass,
        Finish.Hologram => Shading.Hologram,
        _ => hasHoles ? Shading.Cutout : Shading.Solid,
    };

    /// <summary>The colour with, for a solid finish, the alpha by which the shader knows that finish.</summary>
    public static Color Mark(Color color, Finish finish) => finish switch
    {
        Finish.Matte => color.WithAlpha(1),
        Finish.Metal => color.WithAlpha(0.5f),
        Finish.Glow => color.WithAlpha(0),
        _ => color,
    };
}
