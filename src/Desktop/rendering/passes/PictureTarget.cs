/*
 * Pairs a texture with the framebuffers needed to draw into it. With multisampling, drawing goes
 * to a four-sample target and Resolve averages it into the texture; without, drawing goes straight
 * to the texture. The order is Bind, draw, Resolve, then read Texture or call CopyToWindow.
 */
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Where the 3D picture is drawn before it goes to the window with smooth edges.</summary>
internal sealed class PictureTarget : IDisposable
{
    private const FramebufferAttachment Colour = FramebufferAttachment.ColorAttachment0;
    private const FramebufferAttachment Depth = FramebufferAttachment.DepthAttachment;

    /// <summary>
    /// Holds the texture, and gets a depth buffer only if it is drawn to directly.
    /// </summary>
    private readonly RenderTarget m_Plain;
    private readonly RenderTarget? m_Multisampled;

    public PictureTarget(GL gl, Vector2 size, bool multisampled)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        Size = size;
        Texture = new GpuTexture(gl, width, height);
        m_Plain = new RenderTarget(gl, width, height).With(Colour, Texture.Handle);
        if (multisampled)
            m_Multisampled = new RenderTarget(gl, width, height).With(Colour, InternalFormat.Rgba8, samples: 4);
        (m_Multisampled ?? m_Plain).With(Depth, InternalFormat.DepthComponent32f, multisampled ? 4u : 0);
    }

    public Vector2 Size { get; }

    /// <summary>The picture, after <see cref="Resolve"/>. Its alpha marks what is outlined.</summary>
    public GpuTexture Texture { get; }

    public void Bind() => (m_Multisampled ?? m_Plain).Bind();

    /// <summary>
    /// Does nothing without multisampling, as the texture already has the picture.
    /// </summary>
    public void Resolve() => m_Multisampled?.CopyTo(m_Plain.Handle);

    /// <summary>
    /// Zero is the window's framebuffer, which stays bound afterwards.
    /// </summary>
    public void CopyToWindow() => m_Plain.CopyTo(0);

    public void Dispose()
    {
        m_Plain.Dispose();
        m_Multisampled?.Dispose();
        Texture.Dispose();
    }
}
