using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>Widgets on a screen in the world, painted about as large as they are seen.</summary>
public sealed class WorldCanvas : SurfaceRenderer, ICanvas
{
    private const int SmallestWidth = 64;
    private const int LargestWidth = 3072;
    private const int FramesToSettle = 8;
    private const float StretchInMotion = 1.5f;
    private const float StretchAtRest = 1.1f;

    private readonly CanvasRoot m_Root;
    private readonly Surface m_Surface = new();
    private int m_SeenWidth;
    private int m_SteadyFrames;

    public WorldCanvas() => m_Root = new CanvasRoot(this);

    /// <summary>Its width and height in layout units.</summary>
    public required Vector2 LayoutSize { get; init; }

    /// <summary>Whether the pointer and the keys work it.</summary>
    public bool Interactive { get; set; }

    public Widget Root => m_Root;

    public IReadOnlyList<Widget> Children
    {
        init
        {
            foreach (var child in value)
                Root.Add(child);
        }
    }

    public override bool IsInOverlay => SquareOn() is not null;

    int ICanvas.Order => int.MinValue;
    bool ICanvas.HearsInput => IsRunning && Interactive;

    // Seen from the front, the object's +X is on the left.
    private Vector2 MetresPerUnit => -m_Size / LayoutSize;

    public override Surface Paint(float pixelWidth) =>
        PaintAt(WidthToPaint((int)Math.Clamp(MathF.Round(pixelWidth), SmallestWidth, LargestWidth)));

    /// <summary>
    /// Lays a screen that is worked from straight ahead over the picture, pixel for pixel, where no filtering or
    /// edge smoothing blurs its text.
    /// </summary>
    internal void PaintIfSquareOn(List<ScreenQuad> quads)
    {
        if (SquareOn() is not var (corner, size))
            return;

        var surface = PaintAt((int)size.X);
        quads.Add(new ScreenQuad(surface, corner, new(surface.Pixels.Width, surface.Pixels.Height), Alpha: 1));
    }

    public Vector2 ToWindow(Vector2 point)
    {
        var place = Node.ToWorld(new Vector3((point - LayoutSize / 2) * MetresPerUnit, 0));
        return Stage.Current.View.ToPixel(place, Runtime.Current.Platform.WindowSize).AsVector2();
    }

    Vector2? ICanvas.FromWindow(Vector2 pixel)
    {
        var view = Stage.Current.View;
        var eye = Node.ToLocal(view.Position);
        var way = Node.ToLocal(view.Position + view.ThroughPixel(pixel, Runtime.Current.Platform.WindowSize)) - eye;
        if (eye.Z <= 0 || way.Z >= 0)
            return null;

        return (eye - way * eye.Z / way.Z).AsVector2() / MetresPerUnit + LayoutSize / 2;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Canvases.Current.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Canvases.Current.Remove(this);
    }

    protected override void OnDestroy()
    {
        m_Surface.Dispose();
        m_Root.ReleasePixels();
    }

    private Surface PaintAt(int width)
    {
        m_Root.Update();
        if (m_Root.Damage.IsEmpty && width == m_Surface.Pixels.Width)
            return m_Surface;

        int height = Math.Max(1, (int)MathF.Round(width * m_Size.Y / m_Size.X));
        var toPixels = SKMatrix.CreateScale(width / LayoutSize.X, height / LayoutSize.Y);
        using var canvas = m_Surface.Repaint(width, height, toPixels.MapRect(m_Root.Damage));
        canvas.SetMatrix(toPixels);
        m_Root.Paint(canvas);
        return m_Surface;
    }

    /// <summary>Its whole pixels in the window, while it is in use and shows there as an upright rectangle.</summary>
    private (Vector2 Corner, Vector2 Size)? SquareOn()
    {
        if (!Interactive || Vector3.Distance(Stage.Current.View.Forward, -Node.Forward) > 1e-4f)
            return null;

        var (from, to) = (Vector2.Round(ToWindow(Vector2.Zero)), Vector2.Round(ToWindow(LayoutSize)));
        bool inView = Vector2.GreaterThanOrEqualAll(from, Vector2.Zero) && Vector2.LessThanAll(from, to)
            && Vector2.LessThanOrEqualAll(to, Runtime.Current.Platform.WindowSize);
        return inView ? (from, to - from) : null;
    }

    /// <summary>While the viewer moves, the pixels are kept while they will do; at rest they are matched.</summary>
    private int WidthToPaint(int seen)
    {
        m_SteadyFrames = seen == m_SeenWidth ? m_SteadyFrames + 1 : 0;
        m_SeenWidth = seen;
        int painted = m_Surface.Pixels.Width;
        float tolerance = m_SteadyFrames < FramesToSettle ? StretchInMotion : Interactive ? 1 : StretchAtRest;
        return seen > painted * tolerance || painted > seen * tolerance ? seen : painted;
    }
}
