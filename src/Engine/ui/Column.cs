/*
 * Stacks its visible children downward through Strip's division of the height, measuring each
 * against the column's width, so a child's preferred height depends on the width given.
 */
namespace LarderLane.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column : Strip
{
    private Align Across => AlignItems ?? Align.Stretch;

    protected override float ContentHeight(float width) => Length(width);

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        foreach (var (child, start, length) in Divide(room.Y, room.X))
            child.Place(corner + new Vector2(0, start), room with { Y = length }, x: Across);
    }

    private protected override float Preferred(Widget child, float bound) => child.PreferredHeight(bound, Across);
}
