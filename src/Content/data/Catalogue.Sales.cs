/*
 * Reads the terms of a sale at a counter from one file, shared by customers who pay and cashiers
 * who scan.
 */
using LarderLane.Game.People.Customers;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// Chances are passed on unscaled, so the file must use the units that CheckoutTerms describes.
    /// The banknotes keep the order of the file.
    /// </summary>
    public static CheckoutTerms Checkout => Record("checkout", sale => new CheckoutTerms(
        CardChance: sale["cardChance"].Float,
        Cash: new CustomerPayment
        {
            ExactPaymentChance = sale["exactCashChance"].Float,
            BanknoteDenominations = [.. sale["notes"].Items.Select(note => note.Float)],
        },
        LeastChangeShare: sale["leastChangeShare"].Float,
        MostMissingShareOfTotal: sale["mostMissingShareOfTotal"].Float,
        PointsPerSale: sale["pointsPerSale"].Int,
        ShortChangeChance: sale["shortChange"]["chance"].Float,
        ShortChangePoints: sale["shortChange"]["points"].Int,
        NoMoneyNoticeSeconds: sale["noMoneyNoticeSeconds"].Float,
        QueueLength: sale["queueLength"].Int,
        ScanSeconds: sale["cashier"]["scan"].Float,
        SecondsAfterScanning: sale["cashier"]["afterScanning"].Float,
        PaymentSeconds: sale["cashier"]["payment"].Float));
}
