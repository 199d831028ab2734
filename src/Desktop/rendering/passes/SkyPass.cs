/*
 * Draws one quad for the sky with a cloud texture. The clouds are painted on another thread from
 * construction on, and the first Draw uploads them and keeps the texture for later frames.
 */
using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Pictures;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Fills what nothing solid has covered with the sky: its colours, the sun, stars and clouds.</summary>
internal sealed class SkyPass(GL gl, TriangleStream stream)
{
    private readonly ShaderProgram m_Program = new(gl, "sky");
    private readonly Task<Painting> m_Painting = Task.Run(() => new Painting(Clouds.Panorama));

    private GpuTexture? m_Clouds;

    public void Draw(in Lens lens)
    {
        gl.DrawSeeThrough();
        gl.Disable(EnableCap.Blend);
        (m_Clouds ??= UploadClouds()).Bind();
        // Turns a place in the picture into a direction: with a width of 800 and a focal length of
        // 400 the edge lies at a slope of 1, or 45 degrees, before the lens's rotation is applied.
        m_Program.Use().Set("uToDirection", Matrix4x4.CreateScale(new Vector3(lens.Size / 2 / lens.FocalLength, 1))
            * Matrix4x4.CreateFromQuaternion(lens.Rotation));
        stream.DrawQuads();
    }

    private GpuTexture UploadClouds()
    {
        // Waits if the painting is not done yet. It is disposed of after the upload, so this may
        // run only once.
        using var painting = m_Painting.Result;
        var texture = painting.ToTexture(gl);
        texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        return texture;
    }
}
