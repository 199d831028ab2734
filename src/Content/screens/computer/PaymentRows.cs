/*
 * Builds the rows in which the player sees and pays a bill or a loan repayment. Bill and Repayment
 * both take their card from Layout, which also hands back the texts and the pay button in a
 * PaymentReadouts, so the item can reach them without knowing how the card is built.
 */
using LarderLane.Game.Computer.Payments;
using LarderLane.Game.State.Saves;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The rows of unpaid bills, rents and loan instalments.</summary>
public static class PaymentRows
{
    public static PaymentItem Bill(PlayerPaymentData bill) => new BillItem
    {
        Data = bill,
        Children = [Layout(out var readouts)],
        m_Readouts = readouts,
        m_DefaultDueDateColor = Muted,
        m_CloseDueDateColor = Palette.Red,
    };

    /// <summary>
    /// Initialisers run from top to bottom, so the fee text is made before Children lays it out,
    /// and Layout runs before m_Readouts takes its result.
    /// </summary>
    public static PaymentItem Repayment(PlayerPaymentData repayment) => new LoanRepaymentItem
    {
        Data = repayment,
        m_LatePaymentFeeText = Strong().As(out var fee),
        Children = [Layout(out var readouts, AppParts.Field(Texts.Bills("lateFee"), fee))],
        m_Readouts = readouts,
        m_DefaultDueDateColor = Muted,
        m_CloseDueDateColor = Ochre,
        m_OverDueDateColor = Palette.Red,
    };

    private static Column Layout(out PaymentReadouts readouts, params IEnumerable<Widget> more)
    {
        var due = new Row { Gap = 10, Children = [Strong().As(out var dueDay), Caption().As(out var daysLeft)] };
        // Extra fields land between the due date and the amount: a bill passes none, a repayment
        // its late fee.
        var row = new Row
        {
            Gap = 16,
            Children =
            [
                AppParts.Field(Texts.Bills("issued"), Strong().As(out var issued)).Growing(),
                AppParts.Field(Texts.Bills("due"), due).Growing(2),
                .. more.Select(field => field.Growing()),
                AppParts.Field(Texts.Bills("amount"), Strong().As(out var amount)).Growing(),
                PrimaryButton(Texts.Bills("pay")).AtLeast(width: 170).As(out var pay),
            ],
        };
        readouts = new PaymentReadouts(issued, dueDay, daysLeft, amount, pay);
        return Card(row).Padded(24, 16);
    }
}
