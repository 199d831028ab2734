using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Brings the 3D picture to the window, smooths its edges and outlines what is marked.</summary>
/// <param name="multisampled">Whether the device can afford four samples a pixel. If not, a filter stands in.</param>
internal sealed class FinishPass(GL gl, TriangleStream stream, bool multisampled)
{
    private readonly ShaderProgram m_Smoothing = new(gl, "smooth");
    private readonly ShaderProgram m_Outline = new(gl, "outline");
    private PictureTarget m_Target = new(gl, Vector2.One, multisampled);
    private Bounds m_OutlinedArea;
    private Color m_OutlineColor;

    /// <summary>Sends the drawing that follows to the 3D picture.</summary>
    /// <param name="outlinedArea">Where the pixels will be that are marked for the outline, from -1 to 1.</param>
    public void Begin(Vector2 size, in Bounds outlinedArea, Color outlineColor)
    {
        m_OutlinedArea = outlinedArea;
        m_OutlineColor = outlineColor;
        if (m_Target.Size != size)
        {
            m_Target.Dispose();
            m_Target = new PictureTarget(gl, size, multisampled);
        }
        m_Target.Bind();
    }

    /// <summary>Sends the picture, and the drawing that follows, to the window.</summary>
    public void End()
    {
        m_Target.Resolve();
        m_Target.Texture.Bind();
        if (multisampled)
            m_Target.CopyToWindow();
        else
            Smooth();

        if (m_OutlinedArea != Bounds.Empty)
            DrawOutline();
    }

    private void Smooth()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DrawOnTop(blend: false);
        m_Smoothing.Use();
        stream.DrawQuads();
    }

    private void DrawOutline()
    {
        var width = new Vector2(m_Target.Size.Y / 260) / m_Target.Size;
        var (from, to) = (m_OutlinedArea.Min.AsVector2() - width * 6, m_OutlinedArea.Max.AsVector2() + width * 6);
        gl.DrawOnTop();
        m_Outline.Use().Set("uArea", new Vector4(from, to.X, to.Y));
        m_Outline.Set("uWidth", new Vector4(width, 0, 0));
        m_Outline.Set("uColor", Atmosphere.ToVector(m_OutlineColor));
        stream.DrawQuads();
    }
}
