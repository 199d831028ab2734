namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Neighbouring triangles of one material: the least that is hidden or drawn as a whole.</summary>
internal sealed record Patch(Material Material, Bounds Bounds, GpuVertex[] Vertices, Triangle[] Triangles)
{
    /// <summary>The way that all its triangles face, or zero if they differ.</summary>
    public Vector3 Facing { get; } = Triangles.All(triangle => triangle.Facing == Triangles[0].Facing)
        ? Triangles[0].Facing
        : Vector3.Zero;

    /// <summary>Takes some of a mesh's triangles, with only the corners that they use.</summary>
    public static Patch Cut(Material material, GpuVertex[] vertices, IEnumerable<Triangle> triangles)
    {
        Dictionary<GpuVertex, int> used = [];
        int Renumber(int index) => used.TryAdd(vertices[index], used.Count) ? used.Count - 1 : used[vertices[index]];

        Triangle[] own = [.. triangles.Select(t => new Triangle(t.Plane, Renumber(t.A), Renumber(t.B), Renumber(t.C)))];
        var bounds = used.Keys.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
        return new(material, bounds, [.. used.Keys], own);
    }
}
