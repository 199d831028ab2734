using LarderLane.Desktop.Rendering.Visibility;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Cuts a model into patches and finds its occluders. It can run on any thread.</summary>
internal static class ShapeCutter
{
    /// <summary>A large model is cut on a grid of this many metres, so that what is out of sight is left out.</summary>
    private const float PatchSize = 4;

    public static Shape Cut(Model model, DressedMesh[] meshes)
    {
        List<Patch> patches = [];
        bool large = model.Bounds.Size.Length() > PatchSize * 1.5f;
        foreach (var alike in meshes.GroupBy(mesh => mesh.Material))
        {
            var (vertices, triangles) = Join(alike);
            patches.AddRange(triangles.GroupBy(triangle => large ? GroupOf(triangle, vertices) : default)
                .Select(group => Patch.Cut(alike.Key, vertices, group)));
        }

        var occluders = meshes.Where(each => each.Material is { IsSolid: true, Shading: not Shading.Cutout })
            .SelectMany(each => Occluder.In(each.Mesh)).OrderByDescending(face => face.Area);
        return new Shape(model.Bounds, [.. patches], [.. occluders]);
    }

    private static (GpuVertex[] Vertices, List<Triangle> Triangles) Join(IEnumerable<DressedMesh> meshes)
    {
        List<GpuVertex> vertices = [];
        List<Triangle> triangles = [];
        foreach (var (mesh, _, picture) in meshes)
        {
            int first = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(vertex => new GpuVertex(vertex.Position, vertex.Normal,
                picture?.Locate(vertex.Uv) ?? default, GpuVertex.Pack(vertex.Color, mesh.Finish))));
            for (int i = 0; i < mesh.Indices.Count; i += 3)
            {
                var (a, b, c) = (first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
                var plane = Triangle.PlaneOf(vertices[a].Position, vertices[b].Position, vertices[c].Position);
                triangles.Add(new(plane, a, b, c));
            }
        }
        return ([.. vertices], triangles);
    }

    // Large faces are also parted by the way they face, since those that the sun cannot strike are cheaper to light.
    private static (Vector3 Cell, Vector3 Facing) GroupOf(Triangle triangle, GpuVertex[] vertices)
    {
        var (a, b, c) = (vertices[triangle.A].Position, vertices[triangle.B].Position, vertices[triangle.C].Position);
        bool isLarge = Vector3.Cross(b - a, c - a).Length() > 1;
        return (Vector3.Round(a.Flat() / PatchSize), isLarge ? triangle.Facing : Vector3.Zero);
    }
}
