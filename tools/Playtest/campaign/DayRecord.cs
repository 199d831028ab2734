using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>How a day went, and what the store had at its end.</summary>
/// <param name="Profit">As the day's report shows it.</param>
/// <param name="Worth">The balance, the stock at cost and the campaign's upgrades, less the loans.</param>
public sealed record DayRecord(int Day, int Customers, int Units, float Profit, float Money, float Worth, int Level)
{
    public int Licences { get; } = SaveManager.Instance.Progression.UnlockedLicenses.Count;
    public int Displays { get; } = DisplayManager.Instance.Pieces.Count;
    public int Racks { get; } = RackManager.Instance.Pieces.Count;
    public int Counters { get; } = CheckoutManager.Instance.Pieces.Count;
    public int Sections { get; } = SaveManager.Instance.Progression.StoreUpgradeLevel;
    public int StorageSections { get; } = SaveManager.Instance.Storage.StorageLevel;
    public int Cashiers { get; } = SaveManager.Instance.Employees.CashiersData.Count;
    public int Restockers { get; } = SaveManager.Instance.Employees.RestockersData.Count;
    public int Satisfied { get; } = DailyStatisticsManager.Instance.DailyStatisticsData.SatisfiedCustomerCount;
    public bool HasEverything { get; } = !Upgrade.Remaining.Any();

    public override string ToString() =>
        $"Day {Day}: level {Level}, ${Money:0} (worth ${Worth:0}), {Customers} customers ({Satisfied} satisfied), "
        + $"{Units} units; {Licences} licences, {Displays} displays, {Racks} racks, {Counters} counters, "
        + $"{Sections}+{StorageSections} sections, {Cashiers}+{Restockers} staff";
}
