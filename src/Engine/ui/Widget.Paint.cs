using SkiaSharp;

namespace LarderLane.Engine.Ui;

public partial class Widget
{
    private static readonly SKRect s_Everything = new(-1e5f, -1e5f, 1e5f, 1e5f);

    public float Alpha { get; set => Pose(ref field, value); } = 1;

    /// <summary>A shift from its place that the layout takes no notice of.</summary>
    public Vector2 Offset { get; set => Pose(ref field, value); }

    /// <summary>A scale about its centre that the layout takes no notice of.</summary>
    public float Scale { get; set => Pose(ref field, value); } = 1;

    /// <summary>The colour of the texts and icons in it that have none of their own.</summary>
    public Color? Color { get; set => Restyle(ref field, value); }

    public Color Background { get; set => Restyle(ref field, value); }

    /// <summary>The colour that the background blends into towards the bottom.</summary>
    public Color? BackgroundBottom { get; set => Restyle(ref field, value); }

    public float CornerRadius { get; set => Restyle(ref field, value); }
    public Color Border { get; set => Restyle(ref field, value); }
    public float BorderWidth { get; set => Restyle(ref field, value); } = 2;

    /// <summary>How far its soft shadow spreads.</summary>
    public float Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Cuts its content off at its rounded edge.</summary>
    public bool Clips { get; set => Restyle(ref field, value); }

    /// <summary>
    /// On a screen canvas, gives it pixels of its own, drawn over its parent's, as the canvas's direct children have.
    /// It then fades and moves without any painting, and its changes repaint nothing else.
    /// </summary>
    public bool OwnQuad { get; set => Reshape(ref field, value); }

    internal WidgetQuad? Quad { get; set; }

    /// <summary>The part of its own space that has changed since it was last painted.</summary>
    internal SKRect Damage { get; set; } = s_Everything;

    internal SKRect Area => SKRect.Create(Size.X, Size.Y);

    /// <summary>The background's colour when it is all there is to paint, and the same all over.</summary>
    internal Color? FlatColor => Overhang is null && BackgroundBottom is null && CornerRadius + Shadow + Outline.A == 0
        && m_Children.TrueForAll(static child => !child.IsPaintedByParent) ? Fill : null;

    protected internal virtual Color Ink => Color ?? Parent?.Ink ?? Graphics.Color.White;
    protected virtual Color Fill => Background;
    protected virtual Color Outline => Border;

    /// <summary>How far beyond its edge <see cref="PaintContent"/> paints; null when that paints nothing.</summary>
    protected virtual float? Overhang => null;

    private bool IsPaintedByParent => Visible && Alpha > 0 && Quad is null;

    /// <summary>Paints the widget and its children, with the origin at its top left corner.</summary>
    internal void Paint(SKCanvas canvas)
    {
        Damage = SKRect.Empty;
        if (Shadow > 0)
            canvas.DrawShadow(Area, CornerRadius, Shadow);
        canvas.FillRounded(Area, CornerRadius, Fill, BackgroundBottom);

        int saved = canvas.Save();
        if (Clips)
            canvas.ClipRoundRect(ScratchPaint.Rounded(Area, CornerRadius), antialias: CornerRadius > 0);
        PaintContent(canvas);
        foreach (var child in m_Children)
        {
            if (child.IsPaintedByParent)
                child.PaintInParent(canvas);
        }
        canvas.RestoreToCount(saved);
        canvas.StrokeRounded(Area, CornerRadius, Outline, BorderWidth);
    }

    /// <summary>The part of its own space that <see cref="Paint"/> touches.</summary>
    internal SKRect PaintedArea()
    {
        bool paints = Clips || Overhang is not null || Fill.A + Outline.A + Shadow > 0 || BackgroundBottom is not null;
        float reach = MathF.Max(Shadow * 2, Overhang ?? 0);
        var area = paints ? SKRect.Inflate(Area, reach, reach) : SKRect.Empty;
        foreach (var child in m_Children)
        {
            if (!Clips && child.IsPaintedByParent)
                area = Union(area, child.ToParent(child.PaintedArea()));
        }
        return area;
    }

    /// <summary>Frees what the tree keeps for painting, whose size the garbage collector cannot see.</summary>
    internal virtual void ReleasePixels() => m_Children.ForEach(static child => child.ReleasePixels());

    /// <summary>Paints what lies between the background and the children.</summary>
    protected virtual void PaintContent(SKCanvas canvas) { }

    /// <summary>The setter of a property that changes only its look.</summary>
    protected void Restyle<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;

        var before = PaintedArea();
        store = value;
        Repaint(Union(before, PaintedArea()));
    }

    protected void Repaint() => Repaint(s_Everything);

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    private void Repaint(SKRect area)
    {
        Damage = Union(Damage, area);
        if (Visible && Quad is null)
            Parent?.Repaint(ToParent(area));
    }

    private void Pose<T>(ref T store, T value)
    {
        if (Assign(ref store, value) && Visible)
            RepaintParent();
    }

    private void RepaintParent()
    {
        if (Quad is null)
            Parent?.Repaint();
    }

    private SKRect ToParent(SKRect area)
    {
        var from = ToParent(new Vector2(area.Left, area.Top));
        var to = ToParent(new Vector2(area.Right, area.Bottom));
        return area.IsEmpty ? area : new SKRect(from.X, from.Y, to.X, to.Y);
    }

    private void PaintInParent(SKCanvas canvas)
    {
        var area = ToParent(PaintedArea());
        if (canvas.QuickReject(area))
            return;

        int saved = Alpha < 1
            ? canvas.SaveLayer(area, ScratchPaint.Of(Graphics.Color.White.WithAlpha(Alpha)))
            : canvas.Save();
        var corner = ToParent(Vector2.Zero);
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(Scale);
        Paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
