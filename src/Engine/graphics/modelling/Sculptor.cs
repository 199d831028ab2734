namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>Collects the polygons of a model, each through the current transform and in the current paint.</summary>
internal sealed class Sculptor
{
    private readonly List<Mesh> m_Meshes = [];
    private Matrix4x4 m_Transform = Matrix4x4.Identity;
    private Matrix4x4 m_NormalTransform = Matrix4x4.Identity;

    public IReadOnlyList<Mesh> Meshes => m_Meshes;

    public void Within(Matrix4x4 local, Action draw)
    {
        var outer = (m_Transform, m_NormalTransform);
        m_Transform = local * m_Transform;
        Matrix4x4.Invert(m_Transform, out var inverse);
        m_NormalTransform = Matrix4x4.Transpose(inverse);
        draw();
        (m_Transform, m_NormalTransform) = outer;
    }

    /// <summary>Adds corners, and returns their mesh with the index of the first.</summary>
    public (Mesh Mesh, int First) AddCorners(Paint paint, IEnumerable<Vertex> corners)
    {
        var mesh = MeshFor(paint);
        int first = mesh.Vertices.Count;
        foreach (var corner in corners)
        {
            var position = Vector3.Transform(corner.Position, m_Transform);
            var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, m_NormalTransform));
            var uv = mesh.Tiled ? Project(position, normal) / paint.TileSize : corner.Uv;
            mesh.Vertices.Add(new Vertex(position, normal, uv, corner.Color));
        }
        return (mesh, first);
    }

    /// <summary>Adds a convex polygon, whose corners may run either way round.</summary>
    public void AddPolygon(Paint paint, params Vertex[] corners)
    {
        var (mesh, first) = AddCorners(paint, corners);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(mesh, first, first + i - 1, first + i);
    }

    /// <summary>Winds the triangle to face along its corners' normals, and drops one with no area.</summary>
    public static void AddTriangle(Mesh mesh, int a, int b, int c)
    {
        var (p, q, r) = (mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c]);
        var facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.LengthSquared() > 1e-16f)
            mesh.Indices.AddRange(Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A point's place on the side of a box that the normal points at, upright as seen from outside.</summary>
    public static Vector2 Project(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.Y > size.X && size.Y > size.Z)
            return new(-point.X, point.Z * MathF.Sign(normal.Y));
        return new(size.X > size.Z ? point.Z * MathF.Sign(normal.X) : -point.X * MathF.Sign(normal.Z), -point.Y);
    }

    private Mesh MeshFor(Paint paint)
    {
        var key = (paint.Finish, paint.Picture, Tiled: paint.TileSize > 0);
        var mesh = m_Meshes.Find(each => (each.Finish, each.Picture, each.Tiled) == key);
        if (mesh is null)
        {
            mesh = new Mesh(key.Finish, key.Picture, key.Tiled);
            m_Meshes.Add(mesh);
        }
        return mesh;
    }
}
