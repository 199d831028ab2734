using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Gpu;

/// <summary>The three ways in which pixels are laid down. Blending keeps the alpha, which marks outlines.</summary>
internal static class DrawState
{
    public static void DrawSolid(this GL gl) => Set(gl, testDepth: true, blend: false);

    public static void DrawSeeThrough(this GL gl) => Set(gl, testDepth: true, blend: true);

    public static void DrawOnTop(this GL gl, bool blend = true) => Set(gl, testDepth: false, blend);

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private static void Set(GL gl, bool testDepth, bool blend)
    {
        gl.Switch(EnableCap.DepthTest, testDepth);
        gl.Switch(EnableCap.Blend, blend);
        gl.DepthMask(!blend);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }
}
