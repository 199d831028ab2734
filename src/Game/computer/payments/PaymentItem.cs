/*
 * Draws one unpaid record and lets the player settle it. Subclasses supply the days allowed, the
 * amount, the wording for urgency and the call that pays; the base class turns these into text,
 * colour and button state. Setup runs once after spawning, then PaymentsTab calls CheckDueDate on
 * a new day and UpdatePayButton when the balance changes.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Payments;

/// <summary>The row of one unpaid record: when it was booked, how soon it is due, and its pay button.</summary>
public abstract class PaymentItem : Widget
{
    protected static readonly LocalizationEntry Today = new("bills", "today");
    protected static readonly LocalizationEntry DaysLeft = new("bills", "daysLeft");

    private static readonly LocalizationEntry s_Day = new("bills", "day");

    public required PlayerPaymentData Data { get; init; }
    public required PaymentReadouts m_Readouts { get; init; }
    public required Color m_DefaultDueDateColor { get; init; }
    public required Color m_CloseDueDateColor { get; init; }

    protected abstract int DaysToPay { get; }
    protected abstract float AmountDue { get; }

    /// <summary>
    /// A record booked on day 4 with 3 days to pay is due on day 7, so on day 6 Urgency gets 1.
    /// </summary>
    private int m_PaymentDueDate => Data.Date + DaysToPay;

    public void Setup()
    {
        m_Readouts.m_BillDateText.Show(s_Day, Data.Date);
        m_Readouts.m_DueDateText.Show(s_Day, m_PaymentDueDate);
        // A second call to Setup would subscribe Pay twice, and one click would then try to settle
        // twice.
        m_Readouts.m_PayButton.Clicked += Pay;
        CheckDueDate();
    }

    public virtual void CheckDueDate()
    {
        var readout = m_Readouts.m_DaysLeftToDueDateText;
        (readout.Words, readout.Color) = Urgency(m_PaymentDueDate - DayCycleManager.Instance.CurrentDay);
        m_Readouts.m_BillAmountText.ShowMoney(AmountDue);
        UpdatePayButton();
    }

    public void UpdatePayButton() => m_Readouts.m_PayButton.Interactable = MoneyManager.Instance.HasMoney(AmountDue);

    /// <summary>
    /// The balance is checked again here, because Pay is public and can be called without the
    /// button.
    /// </summary>
    public void Pay()
    {
        if (MoneyManager.Instance.HasMoney(AmountDue))
            Settle();
    }

    protected abstract (Words Words, Color Color) Urgency(int daysLeft);

    protected abstract void Settle();
}
