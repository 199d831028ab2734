using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Pictures;
using LarderLane.Desktop.Rendering.Visibility;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Draws surfaces: the screens that stand in the world, and the overlay on top of the picture.</summary>
internal sealed class ScreenPass(GL gl, TriangleStream stream)
{
    private readonly ShaderProgram m_Program = new(gl, "quad");
    private readonly SurfaceTextures m_WorldTextures = new(gl, mipmapped: true);
    private readonly SurfaceTextures m_OverlayTextures = new(gl, mipmapped: false);
    private readonly List<ScreenQuad> m_Quads = [];

    public void DrawWorldScreens(Stage stage, in Lens lens, Sight sight)
    {
        gl.DrawSeeThrough(print: true);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        foreach (var screen in stage.Surfaces)
        {
            var pose = Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0)
                * Matrix4x4.CreateScale(new Vector3(-screen.Size, 1)) * screen.Node.WorldMatrix;
            var bounds = new Bounds(new(0, 0, -0.01f), new(1, 1, 0.01f)).Transformed(pose);
            if (Vector3.Dot(screen.Node.Forward, lens.Eye - bounds.Center) <= 0 || !sight.Sees(bounds))
                continue;

            float pixels = MathF.Min(lens.PixelsOf(pose.X.Length(), bounds.Center), lens.Size.X);
            if (m_WorldTextures.Bind(screen.Paint(pixels)))
                Draw(pose * lens.ToClip, alpha: 1);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        m_WorldTextures.EndFrame();
    }

    public void DrawOverlay(IOverlay? overlay, Vector2 windowSize)
    {
        m_Quads.Clear();
        overlay?.Paint(windowSize, m_Quads);
        gl.DrawOnTop();
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, windowSize.X, windowSize.Y, 0, -1, 1);
        foreach (var quad in m_Quads)
        {
            if (m_OverlayTextures.Bind(quad.Surface))
            {
                Draw(Matrix4x4.CreateScale(new Vector3(quad.Size, 1))
                    * Matrix4x4.CreateTranslation(new(quad.Position, 0)) * toClip, quad.Alpha);
            }
        }
        m_OverlayTextures.EndFrame();
    }

    private void Draw(in Matrix4x4 transform, float alpha)
    {
        m_Program.Use().Set("uTransform", transform);
        m_Program.Set("uAlpha", alpha);
        stream.DrawQuads();
    }
}
