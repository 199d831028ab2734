using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using static LarderLane.Game.State.Economy.MoneyManager;

namespace LarderLane.Game.State.Economy;

/// <summary>Keeps the figures that the day's report shows.</summary>
public sealed class DailyStatisticsManager : Singleton<DailyStatisticsManager>
{
    public DailyStatisticsData DailyStatisticsData => SaveManager.Instance.Progression.DailyStatisticsData;

    /// <summary>Rent and bills are not part of it.</summary>
    public float DailyProfit =>
        DailyStatisticsData.CheckoutIncome + (DailyStatisticsData.SupplyCosts + DailyStatisticsData.UpgradeCosts);

    public void AddCustomer() => DailyStatisticsData.TotalCustomerCount++;

    public void AddSatisfiedCustomer() => DailyStatisticsData.SatisfiedCustomerCount++;

    public void AddCouldntFindProduct() => DailyStatisticsData.CouldntFindProduct++;

    public void AddExpensiveProducts() => DailyStatisticsData.ExpensiveProducts++;

    public void AddIncorrectChangeAmount() => DailyStatisticsData.ShortChangeAmount++;

    public void ResetStatistics() => SaveManager.Instance.Progression.DailyStatisticsData = new();

    // Subscribing this early puts the reset before anything that is booked in the morning.
    protected override void OnCreate()
    {
        DayCycleManager.Instance.OnStartedNewDay += ResetStatistics;
        MoneyManager.Instance.onMoneyTransition += Count;
    }

    // Supply costs are missing here because the cart splits an order into supplies and upgrades itself.
    private void Count(float amount, TransitionType type)
    {
        switch (type)
        {
            case TransitionType.CHECKOUT_INCOME:
                DailyStatisticsData.CheckoutIncome += amount;
                break;
            case TransitionType.UPGRADE_COSTS:
                DailyStatisticsData.UpgradeCosts += amount;
                break;
            case TransitionType.RENT:
                DailyStatisticsData.RentCosts += amount;
                break;
            case TransitionType.BILLS:
                DailyStatisticsData.BillCosts += amount;
                break;
        }
    }
}
