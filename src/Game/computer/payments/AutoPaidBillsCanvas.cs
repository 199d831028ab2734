/*
 * Lists the bills that were paid automatically and shows them for a limited time.
 * ShowAutoPaidBills rebuilds the lines and starts the animation, handing it RemoveExtraTexts as
 * the callback that empties and hides the notice.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Payments;

/// <summary>The morning's notice of what was paid automatically.</summary>
public sealed class AutoPaidBillsCanvas : Component
{
    public required Widget m_CanvasGroup { get; init; }
    public required Widget m_BillsContent { get; init; }
    public required Func<Text> m_BillInfoText { get; init; }
    public required Color m_NegativeTextColor { get; init; }
    public required float m_FadeInDuration { get; init; }
    public required float m_FadeOutDuration { get; init; }
    public required float m_LifetimeDuration { get; init; }

    public void ShowAutoPaidBills(IReadOnlyList<PlayerPaymentData> bills)
    {
        // With no bills the notice isn't opened at all.
        if (bills.Count == 0)
            return;

        // Lines of an earlier notice may still be here if its callback hasn't run yet.
        m_BillsContent.Clear();
        foreach (var bill in bills)
        {
            var line = m_BillsContent.Add(m_BillInfoText());
            // The line is created before its amount, because the money text is made for that
            // line's font size.
            string amount = bill.TotalAmount.ToMoneyText(line.FontSize);
            if (bill.PaymentType.LocalizationEntry() is { } entry)
                line.Show(entry, $"<color=#{m_NegativeTextColor.HexDigits}>{amount}</color>");
        }
        m_CanvasGroup.OpenAnimation(m_FadeInDuration, m_FadeOutDuration, m_LifetimeDuration, RemoveExtraTexts);
    }

    private void RemoveExtraTexts()
    {
        m_BillsContent.Clear();
        m_CanvasGroup.Visible = false;
    }
}
