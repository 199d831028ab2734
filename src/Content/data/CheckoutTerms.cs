using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Data;

/// <summary>What every sale at a counter follows. Chances are in percent, but the card's is from 0 to 1.</summary>
public sealed record CheckoutTerms(
    float CardChance,
    CustomerPayment Cash,
    float LeastChangeShare,
    float MostMissingShareOfTotal,
    int PointsPerSale,
    float ShortChangeChance,
    int ShortChangePoints,
    float NoMoneyNoticeSeconds,
    int QueueLength,
    float ScanSeconds,
    float SecondsAfterScanning,
    float PaymentSeconds);
