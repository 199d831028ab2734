namespace LarderLane.Engine.Ui;

/// <summary>Children from left to right. When they do not fit, the widest without a fixed width give way.</summary>
public class Row : Strip
{
    private const float Tolerance = 0.01f;

    protected override float ContentWidth() => Length(child => child.PreferredWidth);

    protected override float ContentHeight(float width) =>
        Cells(width).Max(cell => (float?)cell.Child.PreferredHeight(cell.Length)) ?? 0;

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        foreach (var (child, start, length) in Cells(room.X))
            child.Place(corner + new Vector2(start, 0), room with { X = length }, y: AlignItems ?? Align.Center);
    }

    private static bool GivesWay(Widget child) => child.Width is null && child.Grow == 0;

    private IEnumerable<(Widget Child, float Start, float Length)> Cells(float room)
    {
        float limit = WidthLimit(room);
        return Divide(room, child => GivesWay(child) ? MathF.Min(child.PreferredWidth, limit) : child.PreferredWidth);
    }

    /// <summary>The most that a child which gives way may take so that all fit.</summary>
    private float WidthLimit(float room)
    {
        room += Gap - VisibleChildren.Sum(child => Gap + (child.Width is null ? 0 : child.PreferredWidth));
        float[] widths =
            [.. VisibleChildren.Where(child => child.Width is null).Select(child => child.PreferredWidth).Order()];
        foreach (var (i, width) in widths.Index())
        {
            // The narrowest keep their widths; the others share what those leave.
            int others = widths.Length - i;
            if (width * others > room + Tolerance)
                return MathF.Max(0, room / others);
            room -= width;
        }
        return float.PositiveInfinity;
    }
}
