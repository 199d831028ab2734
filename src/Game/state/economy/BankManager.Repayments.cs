using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Economy;

public sealed partial class BankManager
{
    /// <summary>A repayment was booked (true), or paid and removed (false).</summary>
    public event Action<PlayerPaymentData, bool>? OnLoanBillDataChanged;

    /// <summary>The fee for each day past due, as a fraction of the instalment.</summary>
    public required float m_LatePaymentFeePenaltyPercentage { get; init; }

    /// <summary>Days from an instalment's booking to its due day.</summary>
    public required int m_RepaymentsDueDate { get; init; }

    /// <summary>Days from the due day to the automatic payment.</summary>
    public required int m_AutoPayingRepaymentsDueDate { get; init; }

    public int RepaymentDueDate => m_RepaymentsDueDate;
    public float LatePaymentFeePenaltyPercentage => m_LatePaymentFeePenaltyPercentage;

    /// <summary>The instalments that are booked and unpaid.</summary>
    public List<PlayerPaymentData> Repayments => SaveManager.Instance.Expenses.LoanRepayments;

    public float TotalLatePaymentFee => Repayments.Sum(repayment => repayment.LatePaymentFee);

    /// <summary>Reading this pays what is long enough overdue, and gives the records that were paid.</summary>
    public List<PlayerPaymentData> OverdueRepayments =>
        Repayments.FindAll(each => DaysPastDue(each) >= m_AutoPayingRepaymentsDueDate).FindAll(PayRepayment);

    /// <summary>Negative before the due day.</summary>
    public int DaysPastDue(PlayerPaymentData repayment) =>
        DayCycleManager.Instance.CurrentDay - (repayment.Date + m_RepaymentsDueDate);

    /// <summary>Says whether the repayment was paid. One whose charge is refused stays due.</summary>
    public bool PayRepayment(PlayerPaymentData loanData)
    {
        float amount = loanData.TotalAmount.RoundToCents();
        bool paid = MoneyManager.Instance.MoneyTransition(-amount, MoneyManager.TransitionType.LOAN_PAYMENT);
        if (paid)
            RemoveBill(loanData);
        return paid;
    }

    public void RemoveBill(PlayerPaymentData loanData)
    {
        Repayments.Remove(loanData);
        OnLoanBillDataChanged?.Invoke(loanData, false);
    }

    private void TryAddingLoanBills()
    {
        foreach (var loan in TakenLoans)
        {
            if (loan.RemainingPayments <= 0)
            {
                CompleteLoan(loan);
                continue;
            }

            var repayment = new PlayerPaymentData
            {
                PaymentType = PlayerPaymentType.LOAN,
                Amount = OfferOf(loan).DailyPayment(loan.TermLength),
                Date = DayCycleManager.Instance.CurrentDay,
            };
            Repayments.Add(repayment);
            if (--loan.RemainingPayments == 0)
                CompleteLoan(loan);
            OnLoanBillDataChanged?.Invoke(repayment, true);
        }
    }

    private void UpdateLateFees()
    {
        foreach (var repayment in Repayments)
        {
            int daysLate = Math.Max(DaysPastDue(repayment), 0);
            repayment.LatePaymentFee = (repayment.Amount * daysLate * LatePaymentFeePenaltyPercentage).RoundToCents();
        }
    }
}
