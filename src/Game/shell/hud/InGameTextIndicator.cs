/*
 * Floats one amount beside a counter and then takes itself away. The caller adds a new one to a
 * widget and calls Setup once, which starts the rise and the fade.
 */
namespace LarderLane.Game.Shell.Hud;

/// <summary>A gain or a loss that floats up, fades and removes itself.</summary>
public sealed class InGameTextIndicator : Widget
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_HeightIncrease = 40;
    private const float m_Duration = 1.4f;
    private const float m_FadeOutDelay = 0.5f;
#pragma warning restore IDE1006

    public required Text Text { get; init; }
    public required Color m_SuccessColor { get; init; }
    public required Color m_FailColor { get; init; }

    public void Setup(Words text, bool success)
    {
        Text.Words = text;
        Text.Color = success ? m_SuccessColor : m_FailColor;
        // The fade starts after 0.5 seconds and lasts the other 0.9 of the 1.4, to end as the rise
        // does.
        this.After(m_FadeOutDelay, () => this.FadeTo(0, m_Duration - m_FadeOutDelay)).OnRealTime();
        this.MoveTo(new Vector2(0, -m_HeightIncrease), m_Duration).OnComplete(Remove);
    }
}
