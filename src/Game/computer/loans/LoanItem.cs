/*
 * Joins a loan's saved state to its fixed offer and shows one of three layouts. Setup fills in
 * what stays the same, hooks the controls and ends with Refresh. Refresh derives the status anew
 * from the saved data and the store level, and SetStatus applies it, so no status is stored here
 * that could go stale. Setup should run once, or each click would act twice.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Loans;

/// <summary>One of the bank's offers: locked, ready to be taken for a chosen term, or being paid back.</summary>
public sealed partial class LoanItem : Widget
{
    private static readonly LocalizationEntry s_Rate = new("bank", "rate");
    private static readonly LocalizationEntry s_TermLength = new("bank", "termLength");
    private static readonly LocalizationEntry s_Day = new("bank", "day");
    private static readonly LocalizationEntry s_Days = new("bank", "days");

    public required LoanData m_Data { get; init; }
    public required BankCreditSO m_Loan { get; init; }
    public required Text m_CreditName { get; init; }
    public required Text m_LoanAmountText { get; init; }

    public required Widget m_LockedLayout { get; init; }
    public required Requirement m_RequiredLevelText { get; init; }

    /// <summary>
    /// A required level of 5 locks the offer at level 4 and opens it at 5.
    /// </summary>
    private bool m_Locked => StoreLevelManager.Instance.CurrentLevel < m_Loan.RequiredPlayerLevel;

    public void Setup()
    {
        m_CreditName.Words = new Words(() => m_Loan.CreditName);
        m_LoanAmountText.ShowMoney(m_Loan.Amount);
        // Can stay unmet for good, because the offer counts as locked only while the level is too
        // low.
        m_RequiredLevelText.Show(met: false, m_Loan.RequiredPlayerLevel);
        m_LoanTermLengthSlider.Changed += _ => UpdateAvailableLayoutUI();
        m_LoanButton.Clicked += TakeLoan;
        m_PayOffEarlyButton.Clicked += PayOffEarly;
        Refresh();
    }

    /// <summary>
    /// Taken is tested before the level, so a running loan stays payable whatever the store level
    /// is.
    /// </summary>
    public void Refresh() =>
        SetStatus(m_Data.Taken ? LoanStatus.TAKEN : m_Locked ? LoanStatus.LOCKED : LoanStatus.AVAILABLE);

    private void SetStatus(LoanStatus status)
    {
        m_LockedLayout.Visible = status == LoanStatus.LOCKED;
        m_AvailableLayout.Visible = status == LoanStatus.AVAILABLE;
        m_TakenLayout.Visible = status == LoanStatus.TAKEN;
        UpdateAvailableLayoutUI();
        UpdateTakenLayoutUI();
    }
}
