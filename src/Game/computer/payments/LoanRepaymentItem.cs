/*
 * Extends the plain payment row with a late fee and with wording for instalments that are overdue.
 * The amount due is the record's total, and the bank supplies the days allowed and takes the
 * payment.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Computer.Payments;

/// <summary>The row of a loan's booked instalment, with its late fee.</summary>
public sealed class LoanRepaymentItem : PaymentItem
{
    private static readonly LocalizationEntry s_DayLeft = new("bills", "dayLeft");
    private static readonly LocalizationEntry s_Yesterday = new("bills", "yesterday");
    private static readonly LocalizationEntry s_DaysPastDue = new("bills", "daysPastDue");

    public required Text m_LatePaymentFeeText { get; init; }
    public required Color m_OverDueDateColor { get; init; }

    protected override int DaysToPay => BankManager.Instance.RepaymentDueDate;
    protected override float AmountDue => Data.TotalAmount;

    /// <summary>
    /// Setup and each new day come through here, so the fee is redrawn along with the due date.
    /// </summary>
    public override void CheckDueDate()
    {
        base.CheckDueDate();
        m_LatePaymentFeeText.ShowMoney(Data.LatePaymentFee);
        m_LatePaymentFeeText.Color = Data.LatePaymentFee > 0 ? m_CloseDueDateColor : m_DefaultDueDateColor;
    }

    /// <summary>
    /// The sign is turned for overdue days: due on day 5 and seen on day 8, daysLeft is -3 and the
    /// words get 3. Exactly -1 has words of its own, without a number.
    /// </summary>
    protected override (Words, Color) Urgency(int daysLeft) => daysLeft switch
    {
        < -1 => (new Words(s_DaysPastDue, -daysLeft), m_OverDueDateColor),
        -1 => (s_Yesterday, m_OverDueDateColor),
        0 => (Today, m_CloseDueDateColor),
        1 => (new Words(s_DayLeft, daysLeft), m_CloseDueDateColor),
        _ => (new Words(DaysLeft, daysLeft), m_DefaultDueDateColor),
    };

    protected override void Settle() => BankManager.Instance.PayRepayment(Data);
}
