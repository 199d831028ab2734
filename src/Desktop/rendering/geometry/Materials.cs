/*
 * Reduces a finish and a picture to a shading and a texture, and returns the one Material kept for
 * that pair. DrawList uses a material's index as a place in its table, so the indices run from 0
 * without gaps.
 */
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Pictures;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Hands out the one material for each way of shading and texture.</summary>
internal sealed class Materials(PictureTextures pictures)
{
    private readonly Dictionary<(Shading, GpuTexture), Material> m_Materials = [];

    public Material Of(Shading shading, GpuTexture? texture = null)
    {
        var key = (shading, Texture: texture ?? pictures.White);
        // The count is read before the entry goes in, so the first material gets 0 and the next 1.
        if (!m_Materials.TryGetValue(key, out var material))
            m_Materials[key] = material = new Material(m_Materials.Count, shading, key.Texture);
        return material;
    }

    /// <summary>
    /// The order of the cases matters: glass stays Glass whatever its picture, and a picture with
    /// holes becomes Cutout even when tiled.
    /// </summary>
    public Material Of(Finish finish, PictureCell? picture = null, bool tiled = false) => Of(finish switch
    {
        Finish.Veil => Shading.Veil,
        Finish.Glass => Shading.Glass,
        Finish.Hologram => Shading.Hologram,
        Finish.Metal => Shading.Metal,
        _ when picture is null => Shading.Plain,
        _ when picture.HasHoles => Shading.Cutout,
        _ => tiled ? Shading.Tiled : Shading.Pictured,
    }, picture?.Texture);
}
