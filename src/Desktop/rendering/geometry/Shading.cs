namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>
/// The variants of the surface shader, in the order in which they are drawn. There are many because a software
/// rasteriser pays for both sides of every branch.
/// </summary>
internal enum Shading
{
    Pictured,
    Metal,
    Plain,

    /// <summary>Pictured, with holes where the picture is clear.</summary>
    Cutout,

    /// <summary>Pictured floors and walls, which come last because everything else stands in front of them.</summary>
    Tiled,
    Shade,
    Decal,
    Hologram,
    Glass,
    Veil,
    Halo,
}
