using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Records;

/// <summary>One of the bank's loan offers, and what it costs over a term of days.</summary>
public sealed class BankCreditSO : NamedRecord
{
    public required float Amount { get; init; }

    /// <summary>A fraction of the amount: 0.01 is one percent a day.</summary>
    public required float DailyInterestPercent { get; init; }

    public required int RequiredPlayerLevel { get; init; }

    /// <summary>The days of interest that paying off early costs on top of what is still owed.</summary>
    public required int EarlyPayOffInterestDays { get; init; }

    public float DailyInterest => Amount * DailyInterestPercent;
    public string CreditName => LocalizationManager.Instance.LocalizedLoanName(ID);

    public float ReturnPayment(int termLength) => Amount + DailyInterest * termLength;

    public float DailyPayment(int termLength) => Amount / termLength + DailyInterest;

    public float RemainingPayment(int termLength, int remainingPaymentNumber) =>
        DailyPayment(termLength) * remainingPaymentNumber;

    public float EarlyPayOffAmount(int termLength, int remainingPaymentNumber) =>
        Amount / termLength * remainingPaymentNumber + EarlyPayOffInterestDays * DailyInterest;
}
