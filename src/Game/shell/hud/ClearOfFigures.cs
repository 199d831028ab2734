using LarderLane.Game.People.Checkouts;

namespace LarderLane.Game.Shell.Hud;

/// <summary>
/// Cards over the picture keep clear of the figures on a counter, so that those can be read: a card that may slide
/// goes along its edge of the screen to a side where none lie behind it, and one that cannot fades.
/// </summary>
public sealed class ClearOfFigures : Component, ILateUpdate
{
    public required IReadOnlyList<Widget> m_Cards { get; init; }

    /// <summary>Of the cards, those that may slide along their edge, in layout units a second; 0 for none.</summary>
    public float m_SlideRate { get; init; }

    /// <summary>The room that a card that slides keeps from the screen's side, in layout units.</summary>
    public float m_SideMargin { get; init; }

    /// <summary>How much of a card still shows over figures.</summary>
    public required float m_FadedAlpha { get; init; }

    /// <summary>How far its alpha goes in a second.</summary>
    public required float m_FadeRate { get; init; }

    public void LateUpdate()
    {
        // Where a card stands is asked of the layout only while there are figures to keep clear of.
        bool figures = CheckoutManager.Instance.ShowsFigures;
        for (int i = 0; i < m_Cards.Count; i++)
        {
            var card = m_Cards[i];
            if (!card.IsShowing || !figures && card is { Alpha: 1, Offset.X: 0 })
                continue;

            // Where the card stands unmoved, in pixels.
            float scale = ScreenCanvas.PixelsPerUnit;
            var moved = new Vector2(card.Offset.X * scale, 0);
            var (min, max) = (card.WindowPoint(Vector2.Zero) - moved, card.WindowPoint(Vector2.One) - moved);
            var (shift, clear) = (0f, !Covers(min, max, 0));
            if (!clear && m_SlideRate > 0)
            {
                float margin = m_SideMargin * scale;
                (shift, clear) = Covers(min, max, margin - min.X)
                    ? (Runtime.Current.Platform.WindowSize.X - margin - max.X, false)
                    : (margin - min.X, true);
                clear = clear || !Covers(min, max, shift);
            }

            float goal = clear ? shift / scale : card.Offset.X;
            card.Offset = card.Offset with { X = Toward(card.Offset.X, goal, m_SlideRate) };
            card.Alpha = Toward(card.Alpha, clear ? 1 : m_FadedAlpha, m_FadeRate);
        }
    }

    private static bool Covers(Vector2 min, Vector2 max, float shift) =>
        CheckoutManager.Instance.ShowsFiguresWithin(min with { X = min.X + shift }, max with { X = max.X + shift });

    private static float Toward(float value, float goal, float rate) =>
        Math.Clamp(goal, value - rate * Time.RealDelta, value + rate * Time.RealDelta);
}
