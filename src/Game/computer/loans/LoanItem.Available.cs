/*
 * Shows the terms of a loan that is on offer and takes it. The slider's position is rounded to a
 * whole term, and that same number feeds the displayed payments and the request to the bank, so
 * the two agree.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Computer.Loans;

public sealed partial class LoanItem
{
    public required Widget m_AvailableLayout { get; init; }
    public required Text m_DailyInterestText { get; init; }
    public required Text m_LoanTermLengthText { get; init; }
    public required Text m_ReturnPaymentText { get; init; }
    public required Text m_DailyPaymentText { get; init; }
    public required Slider m_LoanTermLengthSlider { get; init; }
    public required Button m_LoanButton { get; init; }

    private int LoanTermLength => (int)MathF.Round(m_LoanTermLengthSlider.Value);

    public void TakeLoan() => BankManager.Instance.TakeLoan(m_Data, LoanTermLength);

    private void UpdateAvailableLayoutUI()
    {
        // The rate is held as a fraction, so 0.0125 is shown as 1.25.
        m_DailyInterestText.Show(s_Rate, MathF.Round(m_Loan.DailyInterestPercent * 100, 2));
        m_LoanTermLengthText.Show(s_TermLength, LoanTermLength);
        m_ReturnPaymentText.ShowMoney(m_Loan.ReturnPayment(LoanTermLength));
        m_DailyPaymentText.ShowMoney(m_Loan.DailyPayment(LoanTermLength));
    }
}
