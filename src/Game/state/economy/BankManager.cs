using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using static LarderLane.Game.State.Economy.MoneyManager;

namespace LarderLane.Game.State.Economy;

/// <summary>The bank: loans that are paid out at once, and paid back by one instalment a day.</summary>
public sealed partial class BankManager : Singleton<BankManager>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action<int>? onTakenLoan;

    /// <summary>A loan books no more instalments. Those that it has booked may still be due.</summary>
    public event Action<int>? onCompletedLoan;
#pragma warning restore IDE1006

    public required IReadOnlyList<BankCreditSO> m_Loans { get; init; }

    /// <summary>The state of each offer.</summary>
    public List<LoanData> Loans => SaveManager.Instance.Progression.LoanDatas;

    public int TakenLoanCount => TakenLoans.Count();
    public int PaymentsRemaining => TakenLoans.Sum(loan => loan.RemainingPayments) + Repayments.Count;

    public float TotalDebt =>
        TakenLoans.Sum(loan => OfferOf(loan).RemainingPayment(loan.TermLength, loan.RemainingPayments))
        + Repayments.Sum(repayment => repayment.TotalAmount);

    private IEnumerable<LoanData> TakenLoans => Loans.Where(loan => loan.Taken);

    /// <summary>Pays the loan out, if it is free and the store's level allows it.</summary>
    public void TakeLoan(LoanData loan, int termLength)
    {
        var offer = OfferOf(loan);
        if (loan.Taken || StoreLevelManager.Instance.CurrentLevel < offer.RequiredPlayerLevel)
            return;

        MoneyManager.Instance.MoneyTransition(offer.Amount, TransitionType.LOAN_INCOME);
        loan.TermLength = termLength;
        loan.RemainingPayments = termLength;
        loan.Taken = true;
        onTakenLoan?.Invoke(loan.LoanID);
    }

    /// <summary>Settles the instalments that are not booked yet, if the balance covers that.</summary>
    public void PayOffEarly(LoanData loan)
    {
        float amount = OfferOf(loan).EarlyPayOffAmount(loan.TermLength, loan.RemainingPayments);
        if (!loan.Taken || !MoneyManager.Instance.HasMoney(amount))
            return;

        MoneyManager.Instance.MoneyTransition(-amount, TransitionType.LOAN_PAYMENT);
        CompleteLoan(loan);
    }

    public void CompleteLoan(LoanData loanData)
    {
        loanData.Reset();
        onCompletedLoan?.Invoke(loanData.LoanID);
    }

    protected override void Start()
    {
        var unrecorded = m_Loans.Where(offer => !Loans.Exists(loan => loan.LoanID == offer.ID));
        Loans.AddRange([.. unrecorded.Select(offer => new LoanData { LoanID = offer.ID })]);
        UpdateLateFees();
        DayCycleManager.Instance.OnDayFinished += TryAddingLoanBills;
        DayCycleManager.Instance.OnStartedNewDay += UpdateLateFees;
    }

    private BankCreditSO OfferOf(LoanData loan) => m_Loans.First(offer => offer.ID == loan.LoanID);
}
