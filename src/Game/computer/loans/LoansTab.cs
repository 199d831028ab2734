/*
 * Builds a row for each of the bank's loans and keeps the rows current. Start spawns the rows and
 * then subscribes to the bank, the store level and the player's money. Bank and level events can
 * change a row's layout, so they refresh it whole.
 */
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Loans;

/// <summary>The bank's page of loan offers.</summary>
public sealed class LoansTab : Component
{
    private readonly List<LoanItem> m_LoanItems = [];

    public required Func<LoanData, BankCreditSO, LoanItem> m_LoanItemPrefab { get; init; }
    public required Widget m_LoanItemsContent { get; init; }

    protected override void Start()
    {
        SpawnLoanItems();

        var bank = BankManager.Instance;
        bank.OnLoanBillDataChanged += (_, _) => Refresh();
        bank.onTakenLoan += _ => Refresh();
        bank.onCompletedLoan += _ => Refresh();
        StoreLevelManager.Instance.onLevelChanged += _ => Refresh();
        // Money decides only whether a loan can be paid off early, so the pay-off button is
        // updated and the rest left alone.
        MoneyManager.Instance.onMoneyTransition += (_, _) => m_LoanItems.ForEach(item => item.UpdatePayOffButton());
    }

    private void SpawnLoanItems()
    {
        foreach (var loan in BankManager.Instance.Loans)
        {
            // A loan whose ID has no matching offer gets no row.
            if (IDManager.Instance.BankCreditSO(loan.LoanID) is { } offer)
                m_LoanItems.Add(m_LoanItemsContent.Add(m_LoanItemPrefab(loan, offer)));
        }
        m_LoanItems.ForEach(item => item.Setup());
    }

    private void Refresh() => m_LoanItems.ForEach(item => item.Refresh());
}
