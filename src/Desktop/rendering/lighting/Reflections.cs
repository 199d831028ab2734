/*
 * Draws the surroundings of a probe into a small framebuffer and copies each picture into a face
 * of a cube map. Update starts a round of six faces when the probe's version changes, and Take
 * does one face a frame, or all at once if urgent. The cube map stays bound to the Reflection
 * unit, and its handle is not kept, so no other cube map may be bound there.
 */
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>The cube of pictures around a stage's reflection probe, taken one face in each frame.</summary>
internal sealed class Reflections
{
    private const int Size = 32;

    // In OpenGL's order. Its faces hang upside down, which the shader allows for by turning Y over.
    private static readonly Quaternion[] s_Faces =
    [
        Rotations.Yaw(90), Rotations.Yaw(-90), Rotations.Euler(90, 0, 0), Rotations.Euler(-90, 0, 0),
        Rotations.Yaw(0), Rotations.Yaw(180),
    ];

    private readonly GL m_Gl;
    private readonly RenderTarget m_Target;
    private readonly Action<Lens> m_Draw;
    private int m_Version;
    /// <summary>
    /// Counts down through a round and doubles as the index of the next face: 6 means that face 5
    /// is next, 0 that the round is over.
    /// </summary>
    private int m_FacesLeft;

    /// <param name="draw">Draws the stage through a lens into the framebuffer that is bound.</param>
    public unsafe Reflections(GL gl, Action<Lens> draw)
    {
        m_Gl = gl;
        m_Draw = draw;
        m_Target = new RenderTarget(gl, Size, Size)
            .With(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8)
            .With(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureUnits.Reflection);
        gl.BindTexture(TextureTarget.TextureCubeMap, gl.GenTexture());
        // The default filter reads mipmaps, which this texture does not have, and it would be
        // incomplete with it.
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.TextureCubeMap, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        for (int face = 0; face < s_Faces.Length; face++)
        {
            // Every face starts as opaque grey, so that the cube can be sampled before the first
            // round.
            gl.TexImage2D<uint>(TextureTarget.TextureCubeMapPositiveX + face, 0, InternalFormat.Rgba8, Size, Size, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, [.. Enumerable.Repeat(0xFFB0B0B0, Size * Size)]);
        }
    }

    public void Update(ReflectionProbe? probe, bool urgent)
    {
        // Without a probe the last pictures stay in use.
        if (probe is null)
            return;

        // A new version waits until the current round is over, or else a probe that keeps changing
        // would never get past its first faces. Urgent starts afresh.
        if (urgent || (probe.Version != m_Version && m_FacesLeft == 0))
        {
            m_Version = probe.Version;
            m_FacesLeft = s_Faces.Length;
        }
        for (int taken = 0; m_FacesLeft > 0 && (urgent || taken == 0); taken++)
            Take(probe.Node.Position, --m_FacesLeft);
    }

    private void Take(Vector3 from, int face)
    {
        m_Target.Bind();
        // A focal length of half the size makes the view 90 degrees wide (16 / 16 is the tangent
        // of 45), so six faces close the cube without gaps.
        m_Draw(new Lens(from, s_Faces[face], Size / 2f, new(Size)));
        // Drawing may have switched the active unit. The copy reads from the bound framebuffer, so
        // m_Draw must leave m_Target bound.
        m_Gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureUnits.Reflection);
        m_Gl.CopyTexSubImage2D(TextureTarget.TextureCubeMapPositiveX + face, 0, 0, 0, 0, 0, Size, Size);
    }
}
