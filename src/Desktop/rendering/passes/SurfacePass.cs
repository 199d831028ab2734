using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Draws batches of triangles, each with its variant of the surface shader.</summary>
internal sealed class SurfacePass(GL gl, TriangleStream stream)
{
    private const int IndicesWorthFlushing = 4000;

    private readonly Dictionary<(Shading, LightMode), ShaderProgram> m_Programs = [];

    /// <param name="outlined">Marks the pixels for the outline.</param>
    public void DrawSolid(DrawList list, bool outlined)
    {
        gl.DrawSolid();
        foreach (var batch in list.Batches)
        {
            if (!batch.Material.IsSolid || batch.Indices.IsEmpty)
                continue;

            Use(batch).Set("uOutlined", outlined ? 1 : 0);
            stream.Draw(batch);

            // A software rasteriser can fill these triangles on its other threads while this one feeds it the next.
            if (batch.Indices.Length > IndicesWorthFlushing)
                gl.Flush();
        }
    }

    public void DrawSeeThrough(DrawList list)
    {
        // Decals and shade lie on other surfaces, and must win against them.
        gl.PolygonOffset(-1, -2);
        foreach (var batch in list.Batches)
        {
            if (batch.Material.IsSolid || batch.Indices.IsEmpty)
                continue;

            Use(batch);
            gl.Enable(EnableCap.PolygonOffsetFill);
            if (batch.Material.Shading == Shading.Hologram)
                DrawDepthOnly(batch);
            gl.DrawSeeThrough(print: batch.Material.Shading == Shading.Decal);
            stream.Draw(batch);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    // With its own depth laid down first, a ghost shows only its outside and is equally clear all over.
    private void DrawDepthOnly(Batch batch)
    {
        gl.DrawSolid();
        gl.ColorMask(false, false, false, false);
        stream.Draw(batch);
        gl.ColorMask(true, true, true, true);
    }

    private ShaderProgram Use(Batch batch)
    {
        var shading = batch.Material.Shading;
        if (!m_Programs.TryGetValue((shading, batch.Mode), out var program))
        {
            program = new(gl, "surface", $"{shading}".ToUpperInvariant(), $"{batch.Mode}".ToUpperInvariant());
            m_Programs[(shading, batch.Mode)] = program;
        }

        batch.Material.Texture.Bind();
        return program.Use();
    }
}
