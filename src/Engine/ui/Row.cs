namespace LarderLane.Engine.Ui;

/// <summary>Children from left to right. When they do not fit, the widest without a fixed width give way.</summary>
public class Row : Strip
{
    private const float Tolerance = 0.01f;

    private readonly List<float> m_Widths = [];

    // No child is held back when nothing bounds the row.
    protected override float ContentWidth() => Length(float.PositiveInfinity);

    protected override float ContentHeight(float width)
    {
        float? highest = null;
        foreach (var (child, _, length) in Cells(width))
            highest = Larger(highest, child.PreferredHeight(length));
        return highest ?? 0;
    }

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        foreach (var (child, start, length) in Cells(room.X))
            child.Place(corner + new Vector2(start, 0), room with { X = length }, y: AlignItems ?? Align.Center);
    }

    private static bool GivesWay(Widget child) => child.Width is null && child.Grow == 0;

    private List<(Widget Child, float Start, float Length)> Cells(float room) => Divide(room, WidthLimit(room));

    private protected override float Preferred(Widget child, float bound) =>
        GivesWay(child) ? MathF.Min(child.PreferredWidth, bound) : child.PreferredWidth;

    /// <summary>The most that a child which gives way may take so that all fit.</summary>
    private float WidthLimit(float room)
    {
        double fixedWidths = 0;
        m_Widths.Clear();
        foreach (var child in VisibleChildren)
        {
            fixedWidths += Gap + (child.Width is null ? 0 : child.PreferredWidth);
            if (child.Width is null)
                m_Widths.Add(child.PreferredWidth);
        }

        room += Gap - (float)fixedWidths;
        m_Widths.Sort();
        for (int i = 0; i < m_Widths.Count; i++)
        {
            // The narrowest keep their widths; the others share what those leave.
            int others = m_Widths.Count - i;
            if (m_Widths[i] * others > room + Tolerance)
                return MathF.Max(0, room / others);
            room -= m_Widths[i];
        }
        return float.PositiveInfinity;
    }
}
