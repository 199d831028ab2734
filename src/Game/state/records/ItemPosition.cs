namespace LarderLane.Game.State.Records;

/// <summary>The grid rule: a row runs toward -X, rows follow toward +Z, and layers stack upward.</summary>
public static class ItemPosition
{
    public static Vector3 GetPosition(this GridLayout3D.GridLayout layout, int index) =>
        layout.firstObjectPosition + layout.spacing * Cell(layout.productPlacement, index);

    public static Vector3 GetPosition(this BoxGridLayout3D.GridLayout layout, int index) =>
        layout.firstBoxPosition + layout.spacing * Cell(layout.itemPlacement, index);

    private static Vector3 Cell((int X, int Y) placement, int index) => placement switch
    {
        (0, _) => Vector3.Zero,
        (var perRow, 0) => new(-(index % perRow), 0, 0),
        var (perRow, rows) => new(-(index % perRow), index / (perRow * rows), index / perRow % rows),
    };
}
