/*
 * Keeps the shown balance in step with MoneyManager. Start subscribes to its transitions and draws
 * the opening balance by passing an amount of 0. Each transition rewrites and punches the text,
 * and one with an amount also adds a new indicator, which removes itself when its rise ends.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Shell.Hud;

/// <summary>The balance, with every change of it floating beside it.</summary>
public sealed class MoneyText : Component
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_AnimationScale = 0.1f;
    private const float m_AnimationDuration = 0.4f;
#pragma warning restore IDE1006

    public required Text m_MoneyText { get; init; }
    public required Color m_PositiveBalanceColor { get; init; }
    public required Color m_NegativeBalanceColor { get; init; }
    public required Func<InGameTextIndicator> m_MoneyIndicator { get; init; }
    public required Widget m_IndicatorPosition { get; init; }

    protected override void Start()
    {
        MoneyManager.Instance.onMoneyTransition += (amount, _) => UpdateText(amount);
        UpdateText(0);
    }

    private void UpdateText(float amount)
    {
        // Rounding comes before the sign test, so a balance of -0.004 counts as 0 and keeps the
        // positive colour.
        float balance = MoneyManager.Instance.Money.RoundToCents();
        m_MoneyText.Color = balance >= 0 ? m_PositiveBalanceColor : m_NegativeBalanceColor;
        m_MoneyText.Value = balance.ToMoneyText(m_MoneyText.FontSize);
        // A punch still running from the last change is stopped and its scale undone, or quick
        // changes would start from a swollen size.
        m_MoneyText.KillTweens();
        m_MoneyText.Scale = 1;
        m_MoneyText.PunchScale(m_AnimationScale, m_AnimationDuration);
        if (amount == 0)
            return;

        var indicator = m_IndicatorPosition.Add(m_MoneyIndicator());
        indicator.Setup((amount > 0 ? "+" : "") + amount.ToMoneyText(indicator.Text.FontSize), success: amount > 0);
    }
}
