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

    /// <summary>Entry i holds the store points needed to leave level i.</summary>
    public static IReadOnlyList<int> LevelPoints => Records("levels", points => points.Int);
}
