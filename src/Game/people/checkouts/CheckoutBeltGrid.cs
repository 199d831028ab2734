namespace LarderLane.Game.People.Checkouts;

/// <summary>Which cells of a belt are taken, while a cart is being laid out.</summary>
internal sealed class CheckoutBeltGrid((int X, int Y) lineSize)
{
    private readonly HashSet<(int X, int Y)> m_Occupied = [];

    /// <summary>Row by row, front row first.</summary>
    public IEnumerable<(int X, int Y)> Cells => Rectangle(default, lineSize);

    public bool Fits((int X, int Y) baseGrid, (int X, int Y) size) => Rectangle(baseGrid, size)
        .All(cell => cell.X < lineSize.X && cell.Y < lineSize.Y && !m_Occupied.Contains(cell));

    public void SetOccupied((int X, int Y) baseGrid, (int X, int Y) size) =>
        m_Occupied.UnionWith(Rectangle(baseGrid, size));

    private static IEnumerable<(int X, int Y)> Rectangle((int X, int Y) baseGrid, (int X, int Y) size) =>
        from y in Enumerable.Range(baseGrid.Y, size.Y)
        from x in Enumerable.Range(baseGrid.X, size.X)
        select (x, y);
}
