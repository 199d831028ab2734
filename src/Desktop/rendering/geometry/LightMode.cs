namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>How carefully a surface is lit, cheapest first.</summary>
internal enum LightMode
{
    /// <summary>At the corners of its triangles only, which is enough for small things and for glass.</summary>
    Corners,

    /// <summary>At every pixel, but it faces away from the sun.</summary>
    Sunless,
    Pixels,
}
