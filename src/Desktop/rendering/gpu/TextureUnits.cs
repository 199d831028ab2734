namespace LarderLane.Desktop.Rendering.Gpu;

/// <summary>What is bound where. A shader reads a unit through the sampler of its name with a "u" in front.</summary>
internal enum TextureUnits
{
    Picture,
    SunDepth,
    LightMap,
    Reflection,
}
