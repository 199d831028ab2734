namespace LarderLane.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column : Strip
{
    private Func<Widget, float>? m_Height;
    private float m_Width;

    private Align Across => AlignItems ?? Align.Stretch;

    protected override float ContentHeight(float width)
    {
        m_Width = width;
        return Length(m_Height ??= HeightAtWidth);
    }

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        m_Width = room.X;
        foreach (var (child, start, length) in Divide(room.Y, m_Height ??= HeightAtWidth))
            child.Place(corner + new Vector2(0, start), room with { Y = length }, x: Across);
    }

    private float HeightAtWidth(Widget child) => child.PreferredHeight(m_Width, Across);
}
