/*
 * Moves the outline from one object to the next by switching both Highlighted flags and then
 * rebuilding the stage's list of outlined renderers.
 */
namespace LarderLane.Game.Floor.Interactions;

/// <summary>Keeps the one outlined object.</summary>
public sealed class HighlightManager : Singleton<HighlightManager>
{
    private Highlightable? m_CurrentHighligtedObject;

    public required Color m_OutlineColor { get; init; }

    public void SetHighlight(Highlightable? highlightable)
    {
        if (highlightable == m_CurrentHighligtedObject)
            return;

        m_CurrentHighligtedObject?.Highlighted = false;
        m_CurrentHighligtedObject = highlightable;
        m_CurrentHighligtedObject?.Highlighted = true;
        Redraw();
    }

    /// <summary>
    /// Highlightable calls this too when renderers join or leave the outlined object; without an
    /// object the list stays empty.
    /// </summary>
    internal void Redraw()
    {
        var stage = Stage.Current;
        stage.OutlineColor = m_OutlineColor;
        stage.Outlined.Clear();
        stage.Outlined.AddRange(m_CurrentHighligtedObject?.RenderersToHighlight ?? []);
    }
}
