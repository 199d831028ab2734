using LarderLane.Desktop.Rendering.Pictures;
using LarderLane.Desktop.Rendering.Visibility;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Makes the shape of each model, once.</summary>
internal sealed class ShapeLibrary(PictureTextures pictures, Materials materials)
{
    /// <summary>A model larger than this, in metres, is cut up so that what is out of sight can be left out.</summary>
    private const float PatchSize = 4;

    private readonly Dictionary<Model, Shape> m_Shapes = [];

    public Shape Of(Model model) => m_Shapes.TryGetValue(model, out var shape) ? shape : m_Shapes[model] = Make(model);

    private Shape Make(Model model)
    {
        List<Patch> patches = [];
        List<Occluder> occluders = [];
        bool large = model.Bounds.Size.Length() > PatchSize * 1.5f;
        foreach (var meshes in model.Meshes.GroupBy(mesh => materials.Of(mesh.Finish, PictureOf(mesh), mesh.Tiled)))
        {
            var (vertices, triangles) = Join(meshes);
            patches.AddRange(triangles.GroupBy(triangle => large ? GroupOf(triangle, vertices) : default)
                .Select(group => Patch.Cut(meshes.Key, vertices, group)));
            if (meshes.Key.IsSolid && meshes.Key.Shading != Shading.Cutout)
                occluders.AddRange(meshes.SelectMany(Occluder.In));
        }

        return new Shape(model.Bounds, [.. patches], [.. occluders.OrderByDescending(face => face.Area)],
            model.Far is { } far ? Of(far) : null);
    }

    private (GpuVertex[] Vertices, List<Triangle> Triangles) Join(IEnumerable<Mesh> meshes)
    {
        List<GpuVertex> vertices = [];
        List<Triangle> triangles = [];
        foreach (var mesh in meshes)
        {
            var (first, picture) = (vertices.Count, PictureOf(mesh));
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

    private PictureCell? PictureOf(Mesh mesh) =>
        mesh.Picture is { } picture ? pictures.Keep(picture, mesh.Tiled) : null;

    // Large faces are also parted by the way they face, since those that the sun cannot strike are cheaper to light.
    private static (Vector3 Cell, Vector3 Facing) GroupOf(Triangle triangle, GpuVertex[] vertices)
    {
        var (a, b, c) = (vertices[triangle.A].Position, vertices[triangle.B].Position, vertices[triangle.C].Position);
        bool isLarge = Vector3.Cross(b - a, c - a).Length() > 1;
        return (Vector3.Round(a.Flat() / PatchSize), isLarge ? triangle.Facing : Vector3.Zero);
    }
}
