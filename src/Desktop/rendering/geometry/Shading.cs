namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>The variants of the surface shader, in the order in which they are drawn.</summary>
internal enum Shading
{
    /// <summary>Matte, metal and glowing surfaces, which each corner tells apart.</summary>
    Solid,

    /// <summary>Solid, with holes where the picture is clear.</summary>
    Cutout,
    Decal,
    Veil,
    Glass,
    Hologram,
}
