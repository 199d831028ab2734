namespace LarderLane.Engine.Ui;

/// <summary>A distance on each side. Write one number for all, (x, y), or (left, top, right, bottom).</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) both) => new(both.X, both.Y, both.X, both.Y);

    public static implicit operator Edges((float Left, float Top, float Right, float Bottom) each) =>
        new(each.Left, each.Top, each.Right, each.Bottom);
}
