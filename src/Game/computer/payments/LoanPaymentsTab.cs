/*
 * Adds the bank's debt totals to the shared page of unpaid rows. PaymentsTab spawns, refreshes and
 * removes the rows, while this class supplies the bank's records and calls UpdateTotals when an
 * instalment is added or removed, a loan is taken or completed, or a day starts. The totals are
 * read from BankManager each time, so no copy is kept here that could go stale.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Payments;

/// <summary>The bank's page of unpaid instalments, under the totals of the store's debt.</summary>
public sealed class LoanPaymentsTab : PaymentsTab
{
    public required ItemList<PlayerPaymentData, PaymentItem> m_RepaymentItems { get; init; }
    public required Text m_LoansTakenText { get; init; }
    public required Text m_PaymentsRemainingText { get; init; }
    public required Text m_LatePaymentFeeText { get; init; }
    public required Text m_TotalDebtText { get; init; }

    protected override IEnumerable<PlayerPaymentData> Unpaid => Bank.Repayments;
    protected override IEnumerable<PaymentItem> Rows => m_RepaymentItems.Items;

    private static BankManager Bank => BankManager.Instance;

    protected override ItemList<PlayerPaymentData, PaymentItem> ListOf(PlayerPaymentData record) => m_RepaymentItems;

    protected override void Start()
    {
        base.Start();
        UpdateTotals();
        Bank.OnLoanBillDataChanged += OnBillDataChanged;
        // The event's argument is ignored, since UpdateTotals asks the bank itself.
        Bank.onTakenLoan += _ => UpdateTotals();
        Bank.onCompletedLoan += _ => UpdateTotals();
    }

    protected override void OnBillDataChanged(PlayerPaymentData record, bool added)
    {
        base.OnBillDataChanged(record, added);
        UpdateTotals();
    }

    protected override void OnNewDayStarted()
    {
        base.OnNewDayStarted();
        UpdateTotals();
    }

    private void UpdateTotals()
    {
        m_LoansTakenText.Value = $"{Bank.TakenLoanCount}";
        m_PaymentsRemainingText.Value = $"{Bank.PaymentsRemaining}";
        m_LatePaymentFeeText.ShowMoney(Bank.TotalLatePaymentFee);
        m_TotalDebtText.ShowMoney(Bank.TotalDebt);
    }
}
