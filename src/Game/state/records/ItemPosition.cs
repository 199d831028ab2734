namespace LarderLane.Game.State.Records;

/// <summary>The grid rule: a row runs toward -X, rows follow toward +Z, and layers stack upward.</summary>
public static class ItemPosition
{
    public static Vector3 GetPosition(this ItemGrid layout, int index) =>
        layout.First + layout.spacing * Cell(layout.Placement, index);

    private static Vector3 Cell((int X, int Y) placement, int index) => placement switch
    {
        (0, _) => Vector3.Zero,
        (var perRow, 0) => new(-(index % perRow), 0, 0),
        var (perRow, rows) => new(-(index % perRow), index / (perRow * rows), index / perRow % rows),
    };
}
