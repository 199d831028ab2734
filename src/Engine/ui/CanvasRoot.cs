namespace LarderLane.Engine.Ui;

/// <summary>The top of a canvas's tree. It fills the canvas and keeps the layout up to date.</summary>
internal sealed class CanvasRoot(ICanvas host) : Widget
{
    private Locale? m_Locale;

    public ICanvas Host => host;

    /// <summary>Grows with every layout.</summary>
    public int LayoutVersion { get; private set; }

    public void Update()
    {
        var locale = Runtime.Current.Strings.Selected;
        if (!ReferenceEquals(locale, m_Locale))
            ForgetLayout();
        m_Locale = locale;

        if (!NeedsLayout && Size == host.LayoutSize)
            return;

        Place(Vector2.Zero, host.LayoutSize);
        LayoutVersion++;
    }
}
