namespace LarderLane.Engine.Ui;

/// <summary>
/// Widgets over the picture. They are laid out for 1920 × 1080 and scaled to the window, which adds room along one
/// axis when its shape differs. Each direct child is painted on its own, and only where it shows something.
/// </summary>
public sealed class ScreenCanvas : Component, ICanvas
{
    private static readonly Vector2 s_DesignSize = new(1920, 1080);

    private readonly CanvasRoot m_Root;
    private List<WidgetQuad> m_Quads = [];
    private int m_QuadsVersion;

    public ScreenCanvas() => m_Root = new CanvasRoot(this);

    /// <summary>Higher ones lie on top, and get input first.</summary>
    public int Order { get; init; }

    public Widget Root => m_Root;

    public IReadOnlyList<Widget> Children
    {
        init
        {
            foreach (var child in value)
                Root.Add(child);
        }
    }

    /// <summary>The window pixels that one layout unit covers.</summary>
    public static float PixelsPerUnit => MathF.Min(WindowSize.X / s_DesignSize.X, WindowSize.Y / s_DesignSize.Y);

    public Vector2 LayoutSize => WindowSize / PixelsPerUnit;

    bool ICanvas.HearsInput => IsRunning;

    private static Vector2 WindowSize => Vector2.Max(Runtime.Current.Platform.WindowSize, Vector2.One);

    Vector2 ICanvas.ToWindow(Vector2 point) => point * PixelsPerUnit;

    Vector2? ICanvas.FromWindow(Vector2 pixel) => pixel / PixelsPerUnit;

    internal void Paint(List<ScreenQuad> quads)
    {
        m_Root.Update();
        if (m_QuadsVersion != m_Root.LayoutVersion)
            GatherQuads();

        foreach (var quad in m_Quads)
            quad.Paint(PixelsPerUnit, quads);
    }

    protected override void OnEnable() => Canvases.Current.Add(this);

    protected override void OnDisable() => Canvases.Current.Remove(this);

    protected override void OnDestroy()
    {
        m_Quads.ForEach(quad => quad.Dispose());
        m_Root.ReleasePixels();
    }

    private void GatherQuads()
    {
        List<WidgetQuad> quads = [];
        Gather(m_Root, quads);
        foreach (var gone in m_Quads.Except(quads))
            gone.Dispose();
        m_Quads = quads;
        m_QuadsVersion = m_Root.LayoutVersion;
    }

    private void Gather(Widget parent, List<WidgetQuad> quads)
    {
        foreach (var child in parent.Children.Where(child => child.Visible))
        {
            if (child.OwnQuad || parent == m_Root)
                quads.Add(child.Quad ??= new WidgetQuad(child));
            Gather(child, quads);
        }
    }
}
