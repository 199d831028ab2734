/*
 * Reads the money side of the game, from loans, bills and ordering to the length of the day and
 * the points for store levels. Values pass from the YAML into the records without range checks, so
 * a wrong number in a file reaches the game as it stands. The entries are independent of one
 * another, except that the loans take one of their terms from the bank.
 */
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// The early pay-off term is copied from the bank into each loan, so the first read of the
    /// loans also reads the bank's file. The bank must not read the loans in turn, or the two lazy
    /// values would wait on each other and fail.
    /// </summary>
    public static IReadOnlyList<BankCreditSO> Loans => Records("loans", loan => new BankCreditSO
    {
        ID = loan["id"].Int,
        LocalizedName = Texts.Loans(loan["name"].Text),
        Amount = loan["amount"].Float,
        DailyInterestPercent = loan["dailyInterest"].Float,
        RequiredPlayerLevel = loan["level"].Int,
        EarlyPayOffInterestDays = Bank.EarlyPayOffInterestDays,
    });

    /// <summary>
    /// The file counts the days to automatic payment from the due date, which the parameter's name
    /// does not say.
    /// </summary>
    public static BankTerms Bank => Record("bank", bank => new BankTerms(
        ShortestTerm: bank["term"]["shortest"].Int,
        UsualTerm: bank["term"]["usual"].Int,
        LongestTerm: bank["term"]["longest"].Int,
        DaysToPay: bank["daysToPay"].Int,
        DaysToAutomaticPayment: bank["daysFromDueToAutomaticPayment"].Int,
        LateFee: bank["lateFee"].Float,
        EarlyPayOffInterestDays: bank["earlyPayOffInterestDays"].Int));

    /// <summary>
    /// The shipping tiers keep the order of the file, and nothing here checks that their ranges
    /// meet without gaps or overlaps.
    /// </summary>
    public static OrderingTerms Ordering => Record("ordering", ordering => new OrderingTerms(
        Capacity: ordering["capacity"].Int,
        PointsPerItem: ordering["pointsPerItem"].Int,
        ClosesAt: ClockHour.PM(ordering["closesAtPM"].Int),
        Shipping: [.. ordering["shipping"].Items.Select(tier =>
            new MarketShoppingCart.ShippingCost((tier["from"].Int, tier["to"].Int), tier["price"].Float))]));

    public static ExpensesSO Expenses => Record("expenses", expenses => new ExpensesSO
    {
        IndoorLightExpensePerSecond = expenses["perSecond"]["indoorLight"].Float,
        SmallFridgeExpensePerSecond = expenses["perSecond"]["smallFridge"].Float,
        LargeFridgeExpensePerSecond = expenses["perSecond"]["largeFridge"].Float,
        FreezerExpensePerSecond = expenses["perSecond"]["freezer"].Float,
        DefaultDailyRent = expenses["dailyRent"].Float,
        BillPaymentDueDate = expenses["daysToPay"].Int,
        FirstBilledDay = expenses["firstBilledDay"].Int,
        MeterStops = ClockHour.PM(expenses["meterStopsAtPM"].Int),
    });

    public static DayTerms Day => Record("day", day => new DayTerms(
        StartsAtAM: day["startsAtAM"].Int,
        ClockHours: day["clockHours"].Int,
        RealMinutes: day["realMinutes"].Float));

    /// <summary>
    /// Each item of the list is a bare number of points instead of a record with keys, and its
    /// place in the file is kept.
    /// </summary>
    public static IReadOnlyList<StoreLevelManager.LevelRequirement> Levels =>
        Records("levels", points => new StoreLevelManager.LevelRequirement(points.Int));
}
