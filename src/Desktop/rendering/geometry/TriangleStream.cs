/*
 * Sends batches to the device through one vertex array whose buffers are refilled for each draw.
 * The constructor describes the layout of GpuVertex once, and Draw uploads a batch and draws it in
 * one call. DrawQuads uses a second, empty vertex array and uploads nothing.
 */
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>The way by which triangles reach the graphics device.</summary>
internal sealed unsafe class TriangleStream
{
    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_NoLayout;

    public TriangleStream(GL gl)
    {
        m_Gl = gl;
        m_Layout = gl.GenVertexArray();
        // Describes no attributes, yet a core profile draws nothing without some vertex array
        // bound.
        m_NoLayout = gl.GenVertexArray();
        gl.BindVertexArray(m_Layout);
        // This binding is recorded in the vertex array, so binding that again in Draw brings the
        // index buffer back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        Describe(attribute: 0, size: 3, VertexAttribPointerType.Float, offset: 0);
        Describe(attribute: 1, size: 3, VertexAttribPointerType.Float, offset: 12);
        Describe(attribute: 2, size: 2, VertexAttribPointerType.Float, offset: 24);
        Describe(attribute: 3, size: 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public void Draw(Batch batch)
    {
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        m_Gl.BufferData(BufferTargetARB.ElementArrayBuffer, batch.Indices, BufferUsageARB.StreamDraw);
        m_Gl.DrawElements(PrimitiveType.Triangles, (uint)batch.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws rectangles whose corners the shader works out from their numbers.</summary>
    public void DrawQuads(uint count = 1)
    {
        m_Gl.BindVertexArray(m_NoLayout);
        // Each instance is a strip of corners 0 to 3, which makes two triangles; the instance
        // number tells the rectangles apart.
        m_Gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, count);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        m_Gl.EnableVertexAttribArray(attribute);
        // Normalizing turns colour bytes into 0 to 1 and has no effect on the floats.
        m_Gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)sizeof(GpuVertex), (void*)offset);
    }
}
