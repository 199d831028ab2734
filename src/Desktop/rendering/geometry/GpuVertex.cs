namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>A corner as the shaders read it.</summary>
/// <param name="Uv">A place in the texture, or <see cref="NoPicture"/>.</param>
/// <param name="Color">Four bytes, red first. On a solid surface the last one tells its finish.</param>
internal record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color)
{
    public static readonly Vector2 NoPicture = new(-1e4f);

    public static uint Pack(Color color) =>
        ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
