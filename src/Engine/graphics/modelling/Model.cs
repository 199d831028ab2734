namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>A shape, made when it is first drawn. Objects that look alike should share one instance.</summary>
public sealed class Model(Func<IReadOnlyList<Mesh>> build)
{
    private readonly Lazy<(IReadOnlyList<Mesh> Meshes, Bounds Bounds)> m_Built = new(() =>
    {
        var meshes = build();
        var corners = meshes.SelectMany(mesh => mesh.Vertices);
        return (meshes, corners.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position)));
    });

    public IReadOnlyList<Mesh> Meshes => m_Built.Value.Meshes;
    public Bounds Bounds => m_Built.Value.Bounds;

    /// <summary>A coarser shape to draw while this one is small on the screen. It may have its own in turn.</summary>
    public Model? Far { get; init; }
}
