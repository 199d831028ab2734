/*
 * Holds the day's running counts and sums, which are saved within the store's progression.
 */
namespace LarderLane.Game.State.Saves;

/// <summary>The figures of the running day. Costs are summed as negative amounts.</summary>
public sealed class DailyStatisticsData
{
    public int SatisfiedCustomerCount { get; set; }
    public int CouldntFindProduct { get; set; }
    public int ExpensiveProducts { get; set; }
    public int ShortChangeAmount { get; set; }
    public int TotalCustomerCount { get; set; }
    public int StorePoint { get; set; }
    public float CheckoutIncome { get; set; }
    /// <summary>
    /// Being negative, a cost is added to the income, not subtracted: 100 and -30 make 70.
    /// </summary>
    public float SupplyCosts { get; set; }
    public float UpgradeCosts { get; set; }
    public float BillCosts { get; set; }
    public float RentCosts { get; set; }
}
