/*
 * Stores one part's triangles on the device once and draws them many times in one instanced call.
 * The constructor fills the fixed buffers and records in a vertex array how attributes 0 to 3 are
 * read for each corner and 4 to 7 for each pose. Draw then only replaces the poses.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Triangles on the graphics device, drawn once for each of a list of poses.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstPoseAttribute = 4;

    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    private readonly uint m_Poses;
    private readonly uint m_IndexCount;

    public GpuMesh(GL gl, Part part)
    {
        m_Gl = gl;
        Material = part.Material;
        m_IndexCount = (uint)part.Indices.Count;
        // Must be bound before the rest, because it records the index buffer and the attribute
        // pointers set while it is bound.
        gl.BindVertexArray(m_Layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(part.Indices),
            BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices = gl.GenBuffer());
        gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(part.Vertices),
            BufferUsageARB.StaticDraw);
        // The offsets follow the fields of GpuVertex: 12 bytes of position, 12 of normal, 8 of
        // texture place and 4 of colour, 36 in all. Each pointer remembers the buffer bound at
        // that moment, so these calls must come before the pose buffer is bound.
        Describe(0, 3, VertexAttribPointerType.Float, sizeof(GpuVertex), 0);
        Describe(1, 3, VertexAttribPointerType.Float, sizeof(GpuVertex), 12);
        Describe(2, 2, VertexAttribPointerType.Float, sizeof(GpuVertex), 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(GpuVertex), 32);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Poses = gl.GenBuffer());
        for (uint row = 0; row < 4; row++)
        {
            // A pose is four rows of 16 bytes, with the move in the last, at offset 48. Only three
            // numbers of each are read, since the fourth column of such a pose is always 0, 0, 0,
            // 1.
            Describe(FirstPoseAttribute + row, 3, VertexAttribPointerType.Float, sizeof(Matrix4x4), row * 16);
            // Steps on once for each instance instead of once for each corner.
            gl.VertexAttribDivisor(FirstPoseAttribute + row, 1);
        }
    }

    public Material Material { get; }

    public void Draw(ReadOnlySpan<Matrix4x4> poses)
    {
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Poses);
        // The pointers name the buffer and not its storage, so it can be refilled at another size
        // without being described again.
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, poses, BufferUsageARB.StreamDraw);
        m_Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, m_IndexCount, DrawElementsType.UnsignedInt, null, (uint)poses.Length);
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffers([m_Vertices, m_Indices, m_Poses]);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int stride, uint offset)
    {
        m_Gl.EnableVertexAttribArray(attribute);
        // Only the colour comes as bytes, which are scaled so that 255 reads as 1.
        m_Gl.VertexAttribPointer(
            attribute, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }
}
