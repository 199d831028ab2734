/*
 * Reads the cashiers and restockers who can be hired, and the terms that all restockers work by. A
 * person's ID also selects the prefab from the templates, so the IDs in the files and those that
 * the templates know must agree.
 */
using LarderLane.Content.Templates.Checkouts;
using LarderLane.Content.Templates.People;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// The goal that unlocks a cashier is a number of sales, on top of the store level.
    /// </summary>
    public static IReadOnlyList<CashierSO> Cashiers => Records("cashiers", cashier => new CashierSO
    {
        ID = cashier["id"].Int,
        CashierName = cashier["name"].Text,
        RequiredStoreLevel = cashier["level"].Int,
        CheckoutGoalToUnlock = cashier["sales"].Int,
        HiringCost = cashier["hiringCost"].Float,
        DailyWage = cashier["dailyWage"].Float,
        CashierPrefab = CashierTemplate.Of(cashier["id"].Int),
    });

    /// <summary>
    /// Restockers are unlocked by a number of racks instead.
    /// </summary>
    public static IReadOnlyList<RestockerSO> Restockers => Records("restockers", restocker => new RestockerSO
    {
        ID = restocker["id"].Int,
        RestockerName = restocker["name"].Text,
        RequiredStoreLevel = restocker["level"].Int,
        RackGoalToUnlock = restocker["racks"].Int,
        HiringCost = restocker["hiringCost"].Float,
        DailyWage = restocker["dailyWage"].Float,
        RestockerPrefab = RestockerTemplate.Of(restocker["id"].Int),
    });

    /// <summary>
    /// One set of paces serves every restocker, as it is not part of their own records.
    /// </summary>
    public static RestockingTerms Restocking => Record("restocking", work => new RestockingTerms(
        WalkingSpeed: work["walkingSpeed"].Float,
        TaskCheckSeconds: work["taskCheckSeconds"].Float,
        FullRacksWarningSeconds: work["fullRacksWarningSeconds"].Float,
        RefillAtShare: work["refillAtShare"].Float,
        OpeningBoxSeconds: work["openingBoxSeconds"].Float,
        PlacingUnitSeconds: work["placingUnitSeconds"].Float));
}
