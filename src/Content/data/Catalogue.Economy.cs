using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    public static IReadOnlyList<BankCreditSO> Loans => Records("loans", loan => new BankCreditSO
    {
        ID = loan["id"].Int,
        LocalizedName = new("loans", loan["name"].Text),
        Amount = loan["amount"].Float,
        DailyInterestPercent = loan["dailyInterest"].Float,
        RequiredPlayerLevel = loan["level"].Int,
    });

    public static ExpensesSO Expenses => Record("expenses", expenses => new ExpensesSO
    {
        IndoorLightExpensePerSecond = expenses["perSecond"]["indoorLight"].Float,
        SmallFridgeExpensePerSecond = expenses["perSecond"]["smallFridge"].Float,
        LargeFridgeExpensePerSecond = expenses["perSecond"]["largeFridge"].Float,
        FreezerExpensePerSecond = expenses["perSecond"]["freezer"].Float,
        DefaultDailyRent = expenses["dailyRent"].Float,
        BillPaymentDueDate = expenses["daysToPay"].Int,
    });

    public static IReadOnlyList<StoreLevelManager.LevelRequirement> Levels =>
        Records("levels", points => new StoreLevelManager.LevelRequirement(points.Int));
}
