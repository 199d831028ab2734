/*
 * Cuts the visible children into rows of equally wide cells, and measures rows the same way for
 * the height and for placing.
 */
namespace LarderLane.Engine.Ui;

/// <summary>Children in equal columns that wrap into rows, each row as high as its highest child.</summary>
public sealed class Grid : Widget
{
    public required int Columns { get; set => Reshape(ref field, value); }
    public float Gap { get; set => Reshape(ref field, value); }

    protected override float ContentWidth() => (base.ContentWidth() + Gap) * Columns - Gap;

    /// <summary>
    /// Each row adds a gap and the last is taken off; without children that leaves -Gap, raised to
    /// 0.
    /// </summary>
    protected override float ContentHeight(float width) =>
        MathF.Max(0, VisibleChildren.Chunk(Columns).Sum(row => RowHeight(row, CellWidth(width)) + Gap) - Gap);

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        float width = CellWidth(room.X);
        foreach (var row in VisibleChildren.Chunk(Columns))
        {
            var cell = new Vector2(width, RowHeight(row, width));
            for (int i = 0; i < row.Length; i++)
                row[i].Place(corner + new Vector2(i * (width + Gap), 0), cell);
            corner.Y += cell.Y + Gap;
        }
    }

    private static float RowHeight(Widget[] row, float width) => row.Max(child => child.PreferredHeight(width));

    /// <summary>
    /// Undoes ContentWidth: 320 wide, 3 columns and a gap of 10 give 330 / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => (width + Gap) / Columns - Gap;
}
