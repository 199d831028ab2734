using LarderLane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>
/// The lamps and rooms seen from above, so that any number of them costs a pixel one look-up. Red is lamplight,
/// green is indoors, and blue and alpha are the shade of the nearest wall along X and along Z.
/// </summary>
internal sealed class LightMap(GL gl)
{
    private const float Cell = 0.125f;
    private const int MostCells = 1280;
    private const int LeastFramesApart = 12;
    private const float CornerReach = 1.1f;

    /// <summary>How much of a lamp's light gets through the shop front, either way.</summary>
    private const float Spill = 0.4f;

    private GpuTexture m_Texture = new(gl, 1, 1);
    private (int Lamps, int Rooms) m_Baked;
    private int m_FramesSinceBake;
    private Vector2 m_Origin;
    private int m_Width;
    private int m_Height;
    private bool[] m_Indoors = [];

    public void Update(Stage stage, bool urgent, ref FrameData frame)
    {
        var wanted = Fingerprint(stage);
        if (urgent || (++m_FramesSinceBake >= LeastFramesApart && wanted != m_Baked))
        {
            (m_Baked, m_FramesSinceBake) = (wanted, 0);
            Bake(stage, ref frame);
        }
        m_Texture.Bind(TextureUnits.LightMap);
    }

    private static (int Lamps, int Rooms) Fingerprint(Stage stage)
    {
        var (lamps, rooms) = (0, 0);
        foreach (var lamp in stage.Lights)
            lamps = HashCode.Combine(lamps, lamp.Node.Position);
        foreach (var room in stage.Rooms)
            rooms = HashCode.Combine(rooms, room.Bounds);
        return (lamps, rooms);
    }

    private void Bake(Stage stage, ref FrameData frame)
    {
        var area = stage.Lights.Select(Reach).Concat(stage.Rooms.Select(room => room.Bounds))
            .Aggregate(new Bounds(), (all, each) => all.Including(each));
        m_Origin = new(MathF.Floor(area.Min.X) - 1, MathF.Floor(area.Min.Z) - 1);
        m_Width = Math.Min((int)((area.Size.X + 3) / Cell), MostCells);
        m_Height = Math.Min((int)((area.Size.Z + 3) / Cell), MostCells);
        m_Indoors = new bool[m_Width * m_Height];

        using var pixels = new SKBitmap(m_Width, m_Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.GetPixelSpan().Clear();
        PaintRooms(stage.Rooms, pixels.GetPixelSpan());
        PaintLamps(stage.Lights, pixels.GetPixelSpan());
        m_Texture.Dispose();
        m_Texture = new GpuTexture(gl, m_Width, m_Height);
        m_Texture.Upload(pixels);

        var scale = Vector2.One / (new Vector2(m_Width, m_Height) * Cell);
        frame.ToLightMap = new(scale, -m_Origin.X * scale.X, -m_Origin.Y * scale.Y);
        frame.Ceiling = stage.Rooms.Select(room => room.Bounds.Max.Y).DefaultIfEmpty().Max();
        frame.IndoorLamps = ColorOf(stage.Lights.Find(IsIndoors) ?? stage.Lights.FirstOrDefault());
        frame.OutdoorLamps = ColorOf(stage.Lights.Find(lamp => !IsIndoors(lamp)) ?? stage.Lights.FirstOrDefault());
    }

    private void PaintRooms(List<Room> rooms, Span<byte> pixels)
    {
        // A room reaches a little into its walls, so that no outdoor light is blended in along them.
        var overlap = new Vector3(Cell / 2);
        foreach (var room in rooms)
        {
            var (from, to) = (CellAt(room.Bounds.Min - overlap), CellAt(room.Bounds.Max + overlap));
            for (int z = from.Z; z <= to.Z; z++)
                m_Indoors.AsSpan(z * m_Width + from.X, to.X - from.X + 1).Fill(true);
        }

        for (int i = 0; i < m_Indoors.Length; i++)
        {
            if (m_Indoors[i])
                (pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (255, Shade(i, 1), Shade(i, m_Width));
        }
    }

    private byte Shade(int cell, int step)
    {
        bool Inside(int index) => (uint)index < m_Indoors.Length && m_Indoors[index];

        int free = 0;
        while (free * Cell < CornerReach && Inside(cell + (free + 1) * step) && Inside(cell - (free + 1) * step))
            free++;
        return (byte)(255 * MathF.Pow(MathF.Max(1 - free * Cell / CornerReach, 0), 2.5f));
    }

    private void PaintLamps(List<Light> lamps, Span<byte> pixels)
    {
        var light = new float[m_Indoors.Length];
        foreach (var lamp in lamps)
        {
            var (from, to, indoors) = (CellAt(Reach(lamp).Min), CellAt(Reach(lamp).Max), IsIndoors(lamp));
            var middle = (new Vector2(lamp.Node.Position.X, lamp.Node.Position.Z) - m_Origin) / Cell;
            float perCell = Cell * Cell / (lamp.Range * lamp.Range);
            for (int z = from.Z; z <= to.Z; z++)
            {
                for (int x = from.X, i = z * m_Width + x; x <= to.X; x++, i++)
                {
                    float near = float.MaxNative(1 - Vector2.DistanceSquared(new(x, z), middle) * perCell, 0);
                    light[i] += lamp.Intensity * near * near * near * near * (m_Indoors[i] == indoors ? 1 : Spill);
                }
            }
        }

        // More lamps make a room more even rather than ever brighter. The root keeps the dim end free of bands.
        for (int i = 0; i < light.Length; i++)
            pixels[i * 4] = (byte)(255 * MathF.Sqrt(light[i] / (light[i] + 0.6f)));
    }

    private static Bounds Reach(Light lamp) => Bounds.Around(lamp.Node.Position, new Vector3(lamp.Range * 2));

    private static Vector4 ColorOf(Light? lamp) => Atmosphere.ToLight(lamp?.Color ?? Color.White);

    private bool IsIndoors(Light lamp) => CellAt(lamp.Node.Position) is var (x, z) && m_Indoors[z * m_Width + x];

    private (int X, int Z) CellAt(Vector3 point) => (Math.Clamp((int)((point.X - m_Origin.X) / Cell), 0, m_Width - 1),
        Math.Clamp((int)((point.Z - m_Origin.Y) / Cell), 0, m_Height - 1));
}
