namespace LarderLane.Content.Data;

/// <summary>The bank's conditions for every loan. All but the fee are in days.</summary>
public sealed record BankTerms(
    int ShortestTerm,
    int UsualTerm,
    int LongestTerm,
    int DaysToPay,
    int DaysToAutomaticPayment,
    float LateFee,
    int EarlyPayOffInterestDays);
