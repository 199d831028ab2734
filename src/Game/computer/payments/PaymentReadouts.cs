namespace LarderLane.Game.Computer.Payments;

/// <summary>The widgets that every row of an unpaid record has.</summary>
public sealed record PaymentReadouts(
    Text m_BillDateText, Text m_DueDateText, Text m_DaysLeftToDueDateText, Text m_BillAmountText, Button m_PayButton);
