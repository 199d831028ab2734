using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Draws batches of triangles, each with its variant of the surface shader.</summary>
internal sealed class SurfacePass(GL gl, TriangleStream stream)
{
    private readonly ShaderProgram?[] m_Programs = new ShaderProgram[Enum.GetValues<Shading>().Length];

    /// <param name="outlined">Marks the pixels for the outline.</param>
    public void DrawSolid(DrawList list, bool outlined)
    {
        gl.DrawSolid();
        foreach (var batch in list.Batches)
        {
            if (batch.Material.IsSolid && !batch.Indices.IsEmpty)
            {
                Use(batch.Material).Set("uMark", outlined ? 1 : 0);
                stream.Draw(batch);
            }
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

            Use(batch.Material);
            gl.Enable(EnableCap.PolygonOffsetFill);
            if (batch.Material.Shading == Shading.Hologram)
                DrawDepthOnly(batch);
            gl.DrawSeeThrough();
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

    private ShaderProgram Use(Material material)
    {
        material.Texture.Bind();
        return (m_Programs[(int)material.Shading] ??=
            new ShaderProgram(gl, "surface", material.Shading.ToString().ToUpperInvariant())).Use();
    }
}
