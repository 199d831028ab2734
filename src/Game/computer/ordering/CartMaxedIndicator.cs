namespace LarderLane.Game.Computer.Ordering;

/// <summary>The popup that rises and fades when the cart can take no more.</summary>
public sealed class CartMaxedIndicator : Component
{
    public required Widget m_CanvasGroup { get; init; }

    /// <summary>Real seconds before it fades.</summary>
    public required float m_FadingTime { get; init; }

    public required float m_FadingDuration { get; init; }

    /// <summary>How far it rises.</summary>
    public required float m_TargetY { get; init; }

    public required float m_RisingDuration { get; init; }

    public void Show()
    {
        var popup = m_CanvasGroup;
        if (popup.Visible)
            return;

        popup.Visible = true;
        popup.Alpha = 1;
        popup.Offset = Vector2.Zero;
        popup.MoveTo(new Vector2(0, -m_TargetY), m_RisingDuration);
        AfterRealSeconds(m_FadingTime, () => popup.FadeTo(0, m_FadingDuration).OnComplete(() => popup.Visible = false));
    }
}
