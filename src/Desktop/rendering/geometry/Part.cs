namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>The triangles of a model that share a material.</summary>
internal sealed class Part(Material material)
{
    public Material Material => material;
    public List<GpuVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
}
