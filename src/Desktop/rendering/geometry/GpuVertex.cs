namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>A corner as the shaders read it.</summary>
/// <param name="Color">Four bytes, red first. On a solid surface an alpha of 0 makes it glow.</param>
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color)
{
    public static uint Pack(Color color, Finish finish)
    {
        float alpha = finish switch { Finish.Glow => 0, Finish.Glass or Finish.Veil => color.A, _ => 1 };
        return ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(alpha) << 24;
    }

    /// <summary>With red, green and blue scaled by a share from 0 to 1. Red and blue are done in one product.</summary>
    public GpuVertex Darkened(float share)
    {
        uint scale = (uint)float.ConvertToIntegerNative<int>(float.ClampNative(share, 0, 1) * 256);
        uint redAndBlue = (Color & 0xFF00FF) * scale >> 8 & 0xFF00FF;
        return this with { Color = redAndBlue | (Color & 0xFF00) * scale >> 8 & 0xFF00 | Color & 0xFF000000 };
    }

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
