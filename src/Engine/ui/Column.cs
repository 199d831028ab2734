namespace LarderLane.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column : Strip
{
    private Align Across => AlignItems ?? Align.Stretch;

    protected override float ContentHeight(float width) => Length(child => child.PreferredHeight(width, Across));

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        foreach (var (child, start, length) in Divide(room.Y, child => child.PreferredHeight(room.X, Across)))
            child.Place(corner + new Vector2(0, start), room with { Y = length }, x: Across);
    }
}
