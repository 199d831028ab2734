/*
 * Shows what is still owed on a running loan and lets the player settle it early. The amounts are
 * worked out from the term and the remaining payments in the saved loan data, not from the slider.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Computer.Loans;

public sealed partial class LoanItem
{
    public required Widget m_TakenLayout { get; init; }
    public required Text m_RemainingPaymentText { get; init; }
    public required Text m_EarlyPayOffAmountText { get; init; }
    public required Text m_NumberOfPaymentsLeftText { get; init; }
    public required Button m_PayOffEarlyButton { get; init; }

    private float PayOffAmount => m_Loan.EarlyPayOffAmount(m_Data.TermLength, m_Data.RemainingPayments);

    public void PayOffEarly() => BankManager.Instance.PayOffEarly(m_Data);

    /// <summary>
    /// Testing Taken first means that no pay-off amount is worked out for a loan that isn't
    /// running.
    /// </summary>
    public void UpdatePayOffButton() =>
        m_PayOffEarlyButton.Interactable = m_Data.Taken && MoneyManager.Instance.HasMoney(PayOffAmount);

    private void UpdateTakenLayoutUI()
    {
        if (!m_Data.Taken)
            return;

        int left = m_Data.RemainingPayments;
        m_RemainingPaymentText.ShowMoney(m_Loan.RemainingPayment(m_Data.TermLength, left));
        m_EarlyPayOffAmountText.ShowMoney(PayOffAmount);
        // One payment left uses s_Day, two or more use s_Days.
        m_NumberOfPaymentsLeftText.Show(left > 1 ? s_Days : s_Day, left);
        UpdatePayOffButton();
    }
}
