/*
 * Wraps a framebuffer of fixed size. Chained With calls attach either a caller's texture or a
 * renderbuffer that is made here and kept in m_Stores; Bind then directs drawing to it, and CopyTo
 * blits its colour to another framebuffer. Dispose deletes the framebuffer and those
 * renderbuffers, but leaves an attached texture to its owner.
 */
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Gpu;

/// <summary>Somewhere to draw other than the window.</summary>
internal sealed class RenderTarget(GL gl, int width, int height) : IDisposable
{
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    private readonly List<uint> m_Stores = [];

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Bind()
    {
        gl.BindFramebuffer(Target, Handle);
        // The viewport is not part of the framebuffer's state, so it has to follow the size of
        // each target that is bound.
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public RenderTarget With(FramebufferAttachment use, uint texture, TextureTarget face = TextureTarget.Texture2D)
    {
        Bind();
        gl.FramebufferTexture2D(Target, use, face, texture, 0);
        return this;
    }

    /// <summary>Adds storage that no shader can read.</summary>
    public RenderTarget With(FramebufferAttachment use, InternalFormat format, uint samples = 0)
    {
        Bind();
        m_Stores.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, m_Stores[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Target, use, RenderbufferTarget.Renderbuffer, m_Stores[^1]);
        return this;
    }

    public void CopyTo(uint other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Leaves the destination bound for reading and drawing alike, so what follows lands there.
        gl.BindFramebuffer(Target, other);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        m_Stores.ForEach(gl.DeleteRenderbuffer);
    }
}
