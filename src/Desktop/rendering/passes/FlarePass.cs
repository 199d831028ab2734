/*
 * Projects the sun's direction into the picture and draws the glare as quads around that place,
 * fading it near the picture's edge.
 */
using LarderLane.Desktop.Rendering.Geometry;
using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace LarderLane.Desktop.Rendering.Passes;

/// <summary>The sun's glare in the lens. The shader puts it out when the eye is in shadow.</summary>
internal sealed class FlarePass(GL gl, TriangleStream stream)
{
    private const uint Ghosts = 5;

    private readonly ShaderProgram m_Program = new(gl, "flare");

    public void Draw(Daylight day, in Lens lens)
    {
        // A W of zero marks a direction, so the eye's position has no effect.
        var sun = Vector4.Transform(new Vector4(day.SunRotation.Rotate(-Vector3.UnitZ), 0), lens.ToClip);
        var place = sun.AsVector2() / sun.W;
        // Full up to 0.9 from the middle, half at the edge, and gone at 1.1.
        float inPicture = Math.Clamp((1.1f - MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y))) * 5, 0, 1);
        float strength = day.FlareIntensity / 2 * inPicture;
        // With W at or below zero the sun is not in front of the eye, and the division would
        // mirror it into view.
        if (sun.W <= 0 || strength <= 0)
            return;

        gl.DrawOnTop();
        m_Program.Use().Set("uFlare", new Vector4(place, lens.Size.Y / lens.Size.X, strength));
        stream.DrawQuads(day.FlareGhosts ? 1 + Ghosts : 1);
    }
}
