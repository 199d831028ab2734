using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using LarderLane.Desktop.Rendering.Pictures;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>Fills what nothing solid has covered with the sky: its colours, the sun, stars and clouds.</summary>
internal sealed class SkyPass(GL gl, TriangleStream stream)
{
    private readonly ShaderProgram m_Program = new(gl, "sky");
    private readonly Task<SKBitmap> m_Painting =
        Task.Run(() => Clouds.Panorama.ToBitmap(Clouds.Panorama.Width, Clouds.Panorama.Height));

    private GpuTexture? m_Clouds;

    public void Draw(in Lens lens)
    {
        gl.DrawSeeThrough();
        gl.Disable(EnableCap.Blend);
        (m_Clouds ??= UploadClouds()).Bind();
        m_Program.Use().Set("uToDirection", Matrix4x4.CreateScale(new Vector3(lens.Size / 2 / lens.FocalLength, 1))
            * Matrix4x4.CreateFromQuaternion(lens.Rotation));
        stream.DrawQuads();
    }

    private GpuTexture UploadClouds()
    {
        using var pixels = m_Painting.Result;
        var texture = new GpuTexture(gl, pixels.Width, pixels.Height);
        texture.Upload(pixels);
        texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
        return texture;
    }
}
