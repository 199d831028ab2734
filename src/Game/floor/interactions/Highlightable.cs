namespace LarderLane.Game.Floor.Interactions;

/// <summary>The renderers that are outlined together while their object is aimed at.</summary>
public sealed class Highlightable(params IEnumerable<Renderer> renderers) : Component
{
    private readonly List<Renderer> m_RenderersToHighlight = [.. renderers];

    public IReadOnlyList<Renderer> RenderersToHighlight => m_RenderersToHighlight;
    public bool Highlighted { get; internal set; }

    /// <summary>Lets what is put on a slot join its outline and that of its piece, or leave them again.</summary>
    public void AddOrRemoveRenderer(IEnumerable<Renderer> renderers, bool add)
    {
        foreach (var renderer in renderers)
        {
            m_RenderersToHighlight.Remove(renderer);
            if (add)
                m_RenderersToHighlight.Add(renderer);
        }

        if (Highlighted)
            HighlightManager.Instance.Redraw();
        Node.Parent?.GetInParents<Highlightable>()?.AddOrRemoveRenderer(renderers, add);
    }

    // An outline must not follow its object into the pool and out again.
    protected override void OnDisable()
    {
        if (Highlighted)
            HighlightManager.Instance.SetHighlight(null);
    }
}
