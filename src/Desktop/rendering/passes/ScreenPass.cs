/*
 * Draws textured quads in two separate sets, one for screens in the world and one for the overlay.
 * Each Gather method repaints surfaces, fetches their textures and fills its list of quads with
 * finished clip transforms; the matching Draw method only plays that list back, so it has to come
 * after. Both share one shader and the private Draw.
 */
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
    private readonly List<ScreenQuad> m_Painted = [];
    private readonly List<Quad> m_World = [];
    private readonly List<Quad> m_Overlay = [];

    /// <summary>Brings the screens that can be seen up to date, and notes where they are.</summary>
    public void GatherWorldScreens(Stage stage, Sight sight)
    {
        ref readonly var lens = ref sight.Lens;
        m_World.Clear();
        foreach (var screen in stage.Surfaces)
        {
            // Centres the unit square, then scales it to the screen's size. The negative scale
            // turns it over from left to right along the node's X.
            var pose = Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0)
                * Matrix4x4.CreateScale(new Vector3(-screen.m_Size, 1)) * screen.Node.WorldMatrix;
            // The square is flat, so it gets a little depth to have a box for the visibility test.
            var bounds = new Bounds(new(0, 0, -0.01f), new(1, 1, 0.01f)).Transformed(pose);
            bool facesEye = Vector3.Dot(screen.Node.Forward, lens.Eye - bounds.Center) > 0;
            // Comes before Paint, so a screen that is out of view costs no painting.
            if (!facesEye || screen.IsInOverlay || !sight.Sees(bounds))
                continue;

            // The first row's length is the screen's width in the world. The resolution asked for
            // is never above the picture's width.
            float pixels = MathF.Min(lens.PixelsOf(pose.X.Length(), bounds.Center), lens.Size.X);
            // A surface that yields no texture is left out for this frame.
            if (m_WorldTextures.Of(screen.Paint(pixels)) is { } texture)
                m_World.Add(new(texture, pose * lens.ToClip, Alpha: 1));
        }
        m_WorldTextures.EndFrame();
    }

    /// <summary>Brings the overlay up to date, and notes where its parts are.</summary>
    public void GatherOverlay(IOverlay? overlay, Vector2 windowSize)
    {
        m_Painted.Clear();
        m_Overlay.Clear();
        // Without an overlay both lists stay empty, and DrawOverlay draws nothing.
        overlay?.Paint(windowSize, m_Painted);
        // Puts the origin at the top left with Y running down. In a window of 800 by 600, (0, 0)
        // goes to (-1, 1) and (800, 600) to (1, -1).
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, windowSize.X, windowSize.Y, 0, -1, 1);
        foreach (var quad in m_Painted)
        {
            var place = Matrix4x4.CreateScale(new Vector3(quad.Size, 1))
                * Matrix4x4.CreateTranslation(new(quad.Position, 0));
            if (m_OverlayTextures.Of(quad.Surface) is { } texture)
                m_Overlay.Add(new(texture, place * toClip, quad.Alpha));
        }
        m_OverlayTextures.EndFrame();
    }

    public void DrawWorldScreens()
    {
        gl.DrawSeeThrough(print: true);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pulls the screens towards the eye, so that they win against a surface they lie on. It is
        // switched off again below to spare later drawing.
        gl.PolygonOffset(-1, -2);
        Draw(m_World);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void DrawOverlay()
    {
        gl.DrawOnTop();
        Draw(m_Overlay);
    }

    private void Draw(List<Quad> quads)
    {
        m_Program.Use();
        // Keeps the order of the list, which for the overlay is the order of painting.
        foreach (var (texture, transform, alpha) in quads)
        {
            texture.Bind();
            m_Program.Set("uTransform", transform);
            m_Program.Set("uAlpha", alpha);
            stream.DrawQuads();
        }
    }

    private readonly record struct Quad(GpuTexture Texture, Matrix4x4 Transform, float Alpha);
}
