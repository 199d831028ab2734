using System.Runtime.InteropServices;

namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>What all shaders share, field for field as frame.glsl declares and explains it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameData
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToSunDepth;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 AmbientIndoors;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 SunGlow;
    public Vector4 ToLightMap;
    public Vector4 IndoorLamps;
    public Vector4 OutdoorLamps;
    public float Ceiling;
    public float Night;
    public float CloudTurn;
    public float LampStrength;

    /// <summary>The direction to the sun, or zero while it gives no light.</summary>
    public readonly Vector3 Sunward => SunLight.X > 0 ? ToSun.AsVector3() : Vector3.Zero;
}
