/*
 * Collects a campaign's figures. The constructor listens for checkout income and counts units as
 * they are paid for; NoteDay turns that count and the game's statistics into a DayRecord, and
 * Summarise writes the whole list to the report. NoteDay belongs once in each day, before the day
 * is finished, because it adds to one running total and resets the other.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>What a campaign measures, day by day.</summary>
public sealed class Diary
{
    private int m_UnitsSold;
    /// <summary>
    /// Grows over the whole campaign, while the unit count starts again each day.
    /// </summary>
    private float m_Invested;

    public Diary() => MoneyManager.Instance.onMoneyTransition += (amount, type) =>
    {
        if (type == MoneyManager.TransitionType.CHECKOUT_INCOME)
            m_UnitsSold += PaidUp(amount).FirstCustomer!.ShoppingCart.Products.Values.Sum();
    };

    public List<DayRecord> Days { get; } = [];

    /// <summary>Takes down the day that is about to be finished.</summary>
    public DayRecord NoteDay()
    {
        var (saved, statistics) = (SaveManager.Instance.Progression, DailyStatisticsManager.Instance);
        float money = saved.Money.RoundToCents();
        // Subtracting turns a cost booked as -200 into 200 invested, so that buying an upgrade
        // moves worth from money to investment instead of lowering it.
        m_Invested -= statistics.DailyStatisticsData.UpgradeCosts;
        float stock = new Stocktaking().Range.Sum(product =>
            Stocktaking.Owned(product) * PriceManager.Instance.CurrentCost(product.ID));
        float worth = MathF.Round(money + stock + m_Invested - BankManager.Instance.TotalDebt);

        Days.Add(new DayRecord(saved.CurrentDay, statistics.DailyStatisticsData.TotalCustomerCount, m_UnitsSold,
            statistics.DailyProfit.RoundToCents(), money, worth, saved.CurrentStoreLevel));
        m_UnitsSold = 0;
        return Days[^1];
    }

    public void Summarise(JsonObject report)
    {
        // With no days noted the report stays untouched, and the averages below, which throw on an
        // empty list, are not reached.
        if (Days is not [.., var last])
            return;

        // Find gives null when no day qualifies, so a milestone that was not reached is reported
        // as null.
        int? First(Predicate<DayRecord> reached) => Days.Find(reached)?.Day;
        report["days"] = Days.Count;
        report["firstProfitDay"] = First(day => day.Profit > 0);
        report["secondLicenceDay"] = First(day => day.Licences > 1);
        report["firstSectionDay"] = First(day => day.Sections > 0);
        report["firstCashierDay"] = First(day => day.Cashiers > 0);
        report["firstRestockerDay"] = First(day => day.Restockers > 0);
        report["everythingDay"] = First(day => day.HasEverything);
        report["bankruptDay"] = First(day => day.Money < 0);
        report["lastDay"] = JsonSerializer.SerializeToNode(last, JsonSerializerOptions.Web);
        report["customersPerDay"] = Math.Round(Days.Average(day => day.Customers), 1);
        report["unitsPerDay"] = Math.Round(Days.Average(day => day.Units), 1);
        // Shifting by 20 bits divides the bytes by 1,048,576.
        report["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }

    // An income names no counter, but it is booked while its total is still on the register there.
    private static Checkout PaidUp(float amount) => CheckoutManager.Instance.Pieces
        .Where(counter => counter.FirstCustomer is not null).MinBy(counter => MathF.Abs(counter.TotalPrice - amount))!;
}
