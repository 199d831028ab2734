using System.Runtime.CompilerServices;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>
/// The triangles of one material for one frame, merged in world space. Leaving out here those that face away costs a
/// tenth of what a software rasteriser takes to find that out, and a whole frame needs only a few draw calls.
/// </summary>
internal sealed class Batch(Material material, LightMode mode)
{
    private GpuVertex[] m_Vertices = new GpuVertex[256];
    private int[] m_Indices = new int[256];
    private int[] m_Places = [];
    private int m_VertexCount;
    private int m_IndexCount;

    public Material Material => material;
    public LightMode Mode => mode;
    public ReadOnlySpan<GpuVertex> Vertices => m_Vertices.AsSpan(0, m_VertexCount);
    public ReadOnlySpan<int> Indices => m_Indices.AsSpan(0, m_IndexCount);

    public void Clear() => m_VertexCount = m_IndexCount = 0;

    /// <summary>Adds the triangles that face a point given in the patch's own space. Zero adds them all.</summary>
    /// <param name="color">Unless it is 0, it replaces the corners' own.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Patch patch, in Matrix4x4 pose, Vector4 eye, uint color = 0)
    {
        var corners = patch.Vertices;
        MakeRoom(corners.Length, patch.Triangles.Length * 3);
        if (m_Places.Length < corners.Length)
            m_Places = new int[corners.Length * 2];

        // Where each corner went, plus one.
        var places = m_Places.AsSpan(0, corners.Length);
        places.Clear();
        var (indices, vertices, first, next) = (m_Indices, m_Vertices, m_IndexCount, m_IndexCount);
        foreach (ref readonly var triangle in patch.Triangles.AsSpan())
        {
            (indices[next], indices[next + 1], indices[next + 2]) = (triangle.A, triangle.B, triangle.C);
            next += Vector4.Dot(triangle.Plane, eye) >= 0 ? 3 : 0;
        }

        var (matrix, count) = (pose, m_VertexCount);
        foreach (ref int index in indices.AsSpan(first..next))
        {
            if (places[index] == 0)
            {
                ref readonly var corner = ref corners[index];
                vertices[count] = new(Vector3.Transform(corner.Position, matrix),
                    Vector3.TransformNormal(corner.Normal, matrix), corner.Uv, color == 0 ? corner.Color : color);
                places[index] = ++count;
            }
            index = places[index] - 1;
        }
        m_VertexCount = count;
        m_IndexCount = next;
    }

    /// <summary>Darkens the corners from this one on, as <see cref="Recess.Light"/> says.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Darken(int firstVertex, Vector4 light)
    {
        foreach (ref var vertex in m_Vertices.AsSpan(firstVertex..m_VertexCount))
            vertex = vertex.Darkened(Vector4.Dot(light, new(vertex.Position, 1)));
    }

    /// <summary>Adds a rectangle by its middle and the steps from there to its right and bottom edges.</summary>
    public void AddQuad(Vector3 middle, Vector3 right, Vector3 down, Vector2 uvFrom, Vector2 uvTo, uint color)
    {
        MakeRoom(4, 6);
        var normal = Vector3.Normalize(Vector3.Cross(right, down));
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
            m_Indices[m_IndexCount++] = m_VertexCount + corner;
        m_Vertices[m_VertexCount++] = new(middle - right - down, normal, uvFrom, color);
        m_Vertices[m_VertexCount++] = new(middle + right - down, normal, new(uvTo.X, uvFrom.Y), color);
        m_Vertices[m_VertexCount++] = new(middle - right + down, normal, new(uvFrom.X, uvTo.Y), color);
        m_Vertices[m_VertexCount++] = new(middle + right + down, normal, uvTo, color);
    }

    private void MakeRoom(int vertices, int indices)
    {
        if (m_VertexCount + vertices > m_Vertices.Length)
            Array.Resize(ref m_Vertices, (m_VertexCount + vertices) * 2);
        if (m_IndexCount + indices > m_Indices.Length)
            Array.Resize(ref m_Indices, (m_IndexCount + indices) * 2);
    }
}
