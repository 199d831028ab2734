using System.Runtime.CompilerServices;

namespace LarderLane.Desktop.Rendering.Visibility;

/// <summary>A small picture of how near the nearest solid face is, by which hidden things are left undrawn.</summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 512;

    private const int Height = 288;

    // A face must not hide the box that it belongs to.
    private const float Tolerance = 1.002f;

    private static readonly Vector2 s_Half = new(Width / 2f, Height / 2f);

    // One over the depth, which changes evenly across a face. Rows are read and written a whole vector at a time.
    private readonly float[] m_Nearness = new float[Width * Height + Vector<float>.Count];
    private readonly float[] m_Left = new float[Height];
    private readonly float[] m_Right = new float[Height];

    public void Clear() => Array.Clear(m_Nearness);

    /// <param name="area">What <see cref="Lens.Project"/> gave for a box.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Bounds area)
    {
        if (area.Min.Z <= 0)
            return false;

        // The cells just beyond the box count too, as it may show between their middles.
        var last = new Vector2(Width - 1, Height - 1);
        var from = Vector2.ClampNative(ToCell(area.Min.AsVector2()) - new Vector2(0.5f), default, last);
        var to = Vector2.ClampNative(ToCell(area.Max.AsVector2()) + new Vector2(0.5f), default, last);
        var nearness = new Vector<float>(Tolerance / area.Min.Z);
        for (int y = (int)to.Y, left = (int)from.X, right = (int)to.X; y >= (int)from.Y; y--)
        {
            for (int x = left; x <= right; x += Vector<float>.Count)
            {
                var open = Vector.LessThan(new Vector<float>(m_Nearness, y * Width + x), nearness);
                if ((open & Vector.LessThanOrEqual(Vector<int>.Indices, new(right - x))) != Vector<int>.Zero)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Draws a face, cut off where it comes nearer than the lens can see.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(in Occluder face, in Matrix4x4 toClip)
    {
        ReadOnlySpan<Vector4> corners = [Vector4.Transform(face.A, toClip), Vector4.Transform(face.B, toClip),
            Vector4.Transform(face.C, toClip), Vector4.Transform(face.D, toClip)];
        Span<Vector2> outline = stackalloc Vector2[6];
        int count = 0;
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) & 3]);
            if (a.W >= Lens.Near)
                outline[count++] = ToCell(a.AsVector2() / a.W);
            if (a.W >= Lens.Near != b.W >= Lens.Near)
                outline[count++] = ToCell(Vector4.Lerp(a, b, (Lens.Near - a.W) / (b.W - a.W)).AsVector2() / Lens.Near);
        }

        var (p, q, r) = (WithoutZ(corners[0]), WithoutZ(corners[1]), WithoutZ(corners[2]));
        var normal = Vector3.Cross(q - p, r - p);
        if (count > 2 && Vector3.Dot(normal, p) is not 0 and var distance)
            Fill(outline[..count], normal / distance);
    }

    private static Vector2 ToCell(Vector2 point) => point * s_Half + s_Half;

    private static Vector3 WithoutZ(Vector4 corner) => new(corner.X, corner.Y, corner.W);

    /// <param name="slope">Its dot product with (x, y, 1) is the nearness at that point of the picture.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(ReadOnlySpan<Vector2> outline, Vector3 slope)
    {
        var (bottom, top) = Trace(outline);
        var (perCell, perRow) = (slope.X / s_Half.X, slope.Y / s_Half.Y);
        float atOrigin = slope.Z - slope.X - slope.Y + (perCell + perRow) / 2;
        for (int y = bottom; y < top; y++)
        {
            int left = CellAfter(float.MinNative(m_Left[y], m_Right[y]), Width);
            int end = CellAfter(float.MaxNative(m_Left[y], m_Right[y]), Width);
            for (int x = left; x < end; x += Vector<float>.Count)
            {
                var nearness = Vector<float>.Indices * perCell + new Vector<float>(atOrigin + y * perRow + x * perCell);
                nearness &= Vector.LessThan(Vector<int>.Indices, new(end - x)).As<int, float>();
                Vector.MaxNative(new(m_Nearness, y * Width + x), nearness).CopyTo(m_Nearness, y * Width + x);
            }
        }
    }

    /// <summary>Notes where the outline crosses the middle of each row, and returns the rows that it spans.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Bottom, int Top) Trace(ReadOnlySpan<Vector2> outline)
    {
        var (bottom, top, previous) = (Height, 0, outline[^1]);
        foreach (var corner in outline)
        {
            var (low, high, side) = previous.Y < corner.Y ? (previous, corner, m_Left) : (corner, previous, m_Right);
            var (from, to) = (CellAfter(low.Y, Height), CellAfter(high.Y, Height));
            float step = (high.X - low.X) / (high.Y - low.Y);
            for (int y = from; y < to; y++)
                side[y] = low.X + (y + 0.5f - low.Y) * step;
            bottom = Math.Min(bottom, from);
            top = Math.Max(top, to);
            previous = corner;
        }
        return (bottom, top);
    }

    /// <summary>The first cell whose middle lies beyond a place.</summary>
    private static int CellAfter(float place, int cells) =>
        float.ConvertToIntegerNative<int>(float.MinNative(float.MaxNative(place + 0.5f, 0), cells));
}
