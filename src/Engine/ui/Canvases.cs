namespace LarderLane.Engine.Ui;

/// <summary>A scene's running canvases: it paints those over the picture and hands the input to all.</summary>
public sealed partial class Canvases : IOverlay, IInputListener
{
    // Topmost first. Replaced rather than changed, since a click may open or close a canvas.
    private ICanvas[] m_Canvases = [];

    public Canvases()
    {
        Stage.Current.Overlay = this;
        Runtime.Current.Input.Listen(this);
    }

    public static Canvases Current => Scene.Current.Service<Canvases>();

    /// <summary>The widgets of this type that are showing on any canvas.</summary>
    public static IEnumerable<T> Showing<T>() where T : Widget => Current.m_Canvases
        .SelectMany(canvas => canvas.Root.Tree()).OfType<T>().Where(widget => widget.IsShowing);

    /// <summary>What a press at this window pixel would land on.</summary>
    public static Widget? At(Vector2 pixel)
    {
        foreach (var canvas in Current.m_Canvases)
        {
            if (!canvas.HearsInput || canvas.FromWindow(pixel) is not { } point)
                continue;

            canvas.Root.UpdateLayout();
            if (canvas.Root.Pick(point) is { } hit)
                return hit;
        }
        return null;
    }

    void IOverlay.Paint(Vector2 windowSize, List<ScreenQuad> quads)
    {
        for (int i = m_Canvases.Length - 1; i >= 0; i--)
        {
            (m_Canvases[i] as WorldCanvas)?.PaintIfSquareOn(quads);
            (m_Canvases[i] as ScreenCanvas)?.Paint(quads);
        }
    }

    internal void Add(ICanvas canvas) =>
        m_Canvases = [.. m_Canvases.Prepend(canvas).OrderByDescending(each => each.Order)];

    internal void Remove(ICanvas canvas) => m_Canvases = [.. m_Canvases.Where(each => each != canvas)];
}
