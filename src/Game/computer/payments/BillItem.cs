/*
 * Fills in the PaymentItem hooks for bills and rents from ExpensesManager, which supplies the days
 * allowed and takes the payment.
 */
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Computer.Payments;

/// <summary>The row of an electricity bill or a day's rent.</summary>
public sealed class BillItem : PaymentItem
{
    private static readonly LocalizationEntry s_Tomorrow = new("bills", "tomorrow");

    protected override int DaysToPay => ExpensesManager.Instance.BillPaymentDueDate;
    protected override float AmountDue => Data.Amount;

    /// <summary>
    /// With one day left the row says tomorrow but keeps the default colour; the close colour
    /// starts at zero.
    /// </summary>
    protected override (Words, Color) Urgency(int daysLeft) => (
        daysLeft switch { 0 => Today, 1 => s_Tomorrow, _ => new Words(DaysLeft, daysLeft) },
        daysLeft <= 0 ? m_CloseDueDateColor : m_DefaultDueDateColor);

    protected override void Settle() => ExpensesManager.Instance.PayBill(Data);
}
