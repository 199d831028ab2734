namespace LarderLane.Engine.Ui;

public partial class Widget
{
    private float? m_PreferredWidth;

    // The heights at the last two widths: a scroll view asks with and without room for its bar, at every turn.
    private (float Width, float Height)? m_PreferredHeight;
    private (float Width, float Height)? m_OtherHeight;
    private bool m_NeedsLayout = true;

    /// <summary>A fixed width, padding included. Without one, the content or the parent decides.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    public float? Height { get; set => Reshape(ref field, value); }
    public float MinWidth { get; set => Reshape(ref field, value); }
    public float MinHeight { get; set => Reshape(ref field, value); }
    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Reshape(ref field, value); } = float.PositiveInfinity;
    public Edges Padding { get; set => Reshape(ref field, value); }
    public Edges Margin { get; set => Reshape(ref field, value); }

    /// <summary>In a row or column: its share of the room that the children without a share leave.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Its place in the parent, where that should differ from what the parent does with the others.</summary>
    public Align? AlignX { get; set => Reshape(ref field, value); }

    public Align? AlignY { get; set => Reshape(ref field, value); }

    /// <summary>The top left corner in the parent, as of the last layout.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The size as of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width that it would like, margin included.</summary>
    internal float PreferredWidth =>
        m_PreferredWidth ??= FitWidth(Width ?? ContentWidth() + Padding.Total.X) + Margin.Total.X;

    /// <summary>Lays its canvas out now, for those who need positions and sizes before the next picture.</summary>
    public void UpdateLayout() => Root?.Update();

    /// <summary>The height that it would like in a room of this width, margins included.</summary>
    internal float PreferredHeight(float room, Align fallback = Align.Stretch)
    {
        float width = WidthIn(room, fallback);
        if (m_PreferredHeight?.Width != width)
            (m_PreferredHeight, m_OtherHeight) = (m_OtherHeight, m_PreferredHeight);
        if (m_PreferredHeight?.Width != width)
            m_PreferredHeight = (width, FitHeight(Height ?? ContentHeight(width - Padding.Total.X) + Padding.Total.Y));
        return m_PreferredHeight.Value.Height + Margin.Total.Y;
    }

    /// <summary>Takes its place in a room of the parent, by its own alignment or else by the given one.</summary>
    internal void Place(Vector2 corner, Vector2 room, Align x = Align.Stretch, Align y = Align.Stretch)
    {
        var free = room - Margin.Total;
        float height = (AlignY ?? y) == Align.Stretch
            ? free.Y
            : MathF.Min(free.Y, PreferredHeight(room.X, x) - Margin.Total.Y);
        var size = new Vector2(WidthIn(room.X, x), FitHeight(height));
        var position = corner + Margin.TopLeft + (free - size) * new Vector2(Share(AlignX ?? x), Share(AlignY ?? y));
        if (position != Position || size != Size)
            RepaintParent();
        if (size != Size)
            Repaint();

        m_NeedsLayout |= size != Size;
        Position = position;
        Size = size;
        if (m_NeedsLayout)
            Arrange(Padding.TopLeft, Size - Padding.Total);
        m_NeedsLayout = false;
    }

    /// <summary>How much of the spare room lies before something with this alignment.</summary>
    internal static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    /// <summary>Drops everything that the tree has worked out, as after a change of language.</summary>
    internal virtual void ForgetLayout()
    {
        ForgetSizes();
        Damage = s_Everything;
        foreach (var child in m_Children)
            child.ForgetLayout();
    }

    private protected bool NeedsLayout => m_NeedsLayout;

    private protected VisibleWidgets VisibleChildren => new(m_Children);

    protected virtual float ContentWidth()
    {
        float? widest = null;
        foreach (var child in VisibleChildren)
            widest = Larger(widest, child.PreferredWidth);
        return widest ?? 0;
    }

    protected virtual float ContentHeight(float width)
    {
        float? highest = null;
        foreach (var child in VisibleChildren)
            highest = Larger(highest, child.PreferredHeight(width));
        return highest ?? 0;
    }

    private protected static float Larger(float? most, float value) => most is { } so && so >= value ? so : value;

    /// <summary>Places the content in the room inside the padding.</summary>
    protected virtual void Arrange(Vector2 corner, Vector2 room)
    {
        foreach (var child in VisibleChildren)
            child.Place(corner, room);
    }

    /// <summary>The setter of a property that can change a size or a place.</summary>
    protected void Reshape<T>(ref T store, T value)
    {
        if (Assign(ref store, value))
            Relayout();
    }

    protected void Relayout()
    {
        ForgetSizes();
        if (Visible)
            Parent?.Relayout();
    }

    private void ForgetSizes()
    {
        m_PreferredWidth = null;
        m_PreferredHeight = null;
        m_OtherHeight = null;
        m_NeedsLayout = true;
    }

    private float WidthIn(float room, Align fallback) =>
        FitWidth(((AlignX ?? fallback) == Align.Stretch ? room : MathF.Min(room, PreferredWidth)) - Margin.Total.X);

    private float FitWidth(float width) => Width ?? MathF.Max(MinWidth, MathF.Min(width, MaxWidth));

    private float FitHeight(float height) => Height ?? MathF.Max(MinHeight, MathF.Min(height, MaxHeight));
}
