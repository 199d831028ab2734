using SkiaSharp;

namespace LarderLane.Desktop.Rendering.Lighting;

/// <summary>Lamps and rooms seen from above, so that any number of them costs a pixel one look-up.</summary>
internal sealed class LightPlan
{
    private const float Cell = 0.125f;
    private const int MostCells = 1280;
    private const float CornerReach = 1.1f;

    /// <summary>How much of a lamp's light gets through the shop front, either way.</summary>
    private const float Spill = 0.4f;

    private readonly List<Light> m_Lamps;
    private readonly Vector2 m_Origin;
    private readonly int m_Width;
    private readonly int m_Height;
    private readonly bool[] m_Indoors;

    public LightPlan(List<Room> rooms, List<Light> lamps)
    {
        var area = lamps.Select(Reach).Concat(rooms.Select(room => room.m_Bounds))
            .Aggregate(new Bounds(), (all, each) => all.Including(each));
        m_Lamps = lamps;
        m_Origin = new(MathF.Floor(area.Min.X) - 1, MathF.Floor(area.Min.Z) - 1);
        m_Width = Math.Min((int)((area.Size.X + 3) / Cell), MostCells);
        m_Height = Math.Min((int)((area.Size.Z + 3) / Cell), MostCells);
        m_Indoors = new bool[m_Width * m_Height];

        // A room reaches a little into its walls, so that no outdoor light is blended in along them.
        var overlap = new Vector3(Cell / 2);
        foreach (var room in rooms)
        {
            var (from, to) = (CellAt(room.m_Bounds.Min - overlap), CellAt(room.m_Bounds.Max + overlap));
            for (int z = from.Z; z <= to.Z; z++)
                m_Indoors.AsSpan(z * m_Width + from.X, to.X - from.X + 1).Fill(true);
        }
    }

    /// <summary>The scale and the offset that take a place's X and Z into the picture.</summary>
    public Vector4 ToTexture =>
        new Vector4(1, 1, -m_Origin.X, -m_Origin.Y) / (new Vector4(m_Width, m_Height, m_Width, m_Height) * Cell);

    public bool IsIndoors(Light lamp) => CellAt(lamp.Node.Position) is var (x, z) && m_Indoors[z * m_Width + x];

    /// <summary>Red is lamplight, green is indoors, blue and alpha are the shade of walls along X and Z.</summary>
    public SKBitmap Paint()
    {
        var picture = new SKBitmap(m_Width, m_Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = picture.GetPixelSpan();
        pixels.Clear();
        PaintLamps(pixels);
        for (int i = 0; i < m_Indoors.Length; i++)
        {
            if (m_Indoors[i])
                (pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (255, Shade(i, 1), Shade(i, m_Width));
        }
        return picture;
    }

    private byte Shade(int cell, int step)
    {
        bool Inside(int index) => (uint)index < m_Indoors.Length && m_Indoors[index];

        int free = 0;
        while (free * Cell < CornerReach && Inside(cell + (free + 1) * step) && Inside(cell - (free + 1) * step))
            free++;
        return (byte)(255 * MathF.Pow(MathF.Max(1 - free * Cell / CornerReach, 0), 2.5f));
    }

    private void PaintLamps(Span<byte> pixels)
    {
        var light = new float[m_Indoors.Length];
        foreach (var lamp in m_Lamps)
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

    private (int X, int Z) CellAt(Vector3 point) => (Math.Clamp((int)((point.X - m_Origin.X) / Cell), 0, m_Width - 1),
        Math.Clamp((int)((point.Z - m_Origin.Y) / Cell), 0, m_Height - 1));
}
