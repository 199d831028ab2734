using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Gpu;

/// <summary>The three ways in which pixels are laid down. Their alpha is no coverage: see marks.glsl.</summary>
internal static class DrawState
{
    private const float PrintMark = 0.06f;

    public static void DrawSolid(this GL gl) => Set(gl, testDepth: true, blend: false);

    /// <param name="print">Marks the pixels as fine print, which the edge filter leaves alone.</param>
    public static void DrawSeeThrough(this GL gl, bool print = false)
    {
        Set(gl, testDepth: true, blend: true);
        gl.BlendColor(0, 0, 0, print ? PrintMark : 0);
    }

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
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.ConstantAlpha, BlendingFactor.One);
    }
}
