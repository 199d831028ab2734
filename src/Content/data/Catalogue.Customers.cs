/*
 * Reads the settings that decide when customers come, how much they buy and how they judge prices.
 * Each property hands Record or Records a file name and a function that turns the YAML into a
 * typed value. The function runs on the first read, and later reads get the same object back.
 * CurveOf and LevelsOf convert the shapes that more than one entry uses.
 */
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    public static IReadOnlyList<CustomerSpawnSettingSO> SpawnSettings =>
        Records("customers", setting => new CustomerSpawnSettingSO(LevelsOf(setting), setting["seconds"].Vector2));

    public static IReadOnlyList<CustomerStrategySO> Strategies => Records("shopping", strategy => new CustomerStrategySO
    {
        LevelRange = LevelsOf(strategy),
        DisplayedProductsRate = strategy["displayed"].Float,
        UnlockedProductsRate = strategy["unlocked"].Float,
        ExpectedProductsRate = strategy["expected"].Float,
        MaxProductVariantsCountToBuy = strategy["variants"].Int,
        MaxProductCountToBuy = strategy["units"].Int,
    });

    /// <summary>
    /// The last arrival is written as an hour after noon. The number of paces must not be zero,
    /// because WalkingPaces.Of takes a remainder by it: with 3 paces, customer 4 gets the slowest
    /// pace plus one step.
    /// </summary>
    public static CustomerHabits CustomerHabits => Record("customerHabits", habits => new CustomerHabits(
        LastArrival: ClockHour.PM(habits["lastArrivalAtPM"].Int),
        UnhappyPoints: habits["unhappyPoints"].Int,
        BrowsingSeconds: habits["browsingSeconds"].Float,
        WaitingForCounter: habits["waitingForCounter"].Vector2,
        Walking: new WalkingPaces(
            Slowest: habits["walking"]["slowest"].Float,
            Step: habits["walking"]["step"].Float,
            Paces: habits["walking"]["paces"].Int)));

    public static PricingTerms Pricing => Record("pricing", pricing => new PricingTerms(
        Cheap: CurveOf(pricing["cheap"]),
        Expensive: CurveOf(pricing["expensive"]),
        Loss: pricing["loss"].Float,
        ExtraPurchase: pricing["extraPurchase"].Vector2));

    /// <summary>
    /// Drift is a share, not a percentage: ReadProduct multiplies costs by 1 - Drift and 1 + Drift.
    /// Reading the products therefore reads this file too.
    /// </summary>
    public static MarketCostTerms MarketCosts => Record("marketCosts", costs => new MarketCostTerms(
        FirstDay: costs["firstDay"].Int,
        LastChancyDay: costs["lastChancyDay"].Int,
        DailyChance: costs["dailyChance"].Float,
        MostProducts: costs["mostProducts"].Int,
        LargestStepPercent: costs["largestStepPercent"].Float,
        Drift: costs["drift"].Float));

    /// <summary>Written as [at, value] keys in rising order.</summary>
    private static Curve CurveOf(Yaml keys) => new([.. keys.Items.Select(key => (key.Vector2.X, key.Vector2.Y))]);

    /// <summary>
    /// The pattern matches a list of exactly two items, so [3, 8] gives levels 3 to 8, while [3] or
    /// [3, 5, 8] is a fault. The order of the two is not checked.
    /// </summary>
    private static LevelRange LevelsOf(Yaml record) => record["levels"].Items is [var lowest, var highest]
        ? new(lowest.Int, highest.Int)
        : throw record.Fault("expected levels: [lowest, highest]");
}
