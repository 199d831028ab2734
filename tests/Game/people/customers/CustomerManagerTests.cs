/*
 * Checks how many customers come, how much they want and how they leave. The level case samples
 * the manager's random spawn times and shopping lists, and the other two run the game until the
 * evening or end the day outright. Every case starts from its own store, which Dispose closes,
 * because the test framework creates a new instance of the class for each one.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Customers;

public sealed class CustomerManagerTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private static CustomerManager Manager => CustomerManager.Instance;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(1, 17, 3)]
    [InlineData(30, 100, 10)]
    [InlineData(31, 100, 10)]
    public void Customers_grow_in_number_and_appetite_with_the_level(int level, float perDay, float units)
    {
        // About 554 seconds. Dividing by the average wait gives customers per day, so 17 a day at
        // level 1 means a wait of roughly 33 seconds.
        const float OpenSeconds = 600 * 12 / 13f;
        StoreLevelManager.Instance.CurrentLevel = level;
        // Each display starts 8 further on than the one before, so that they do not all begin with
        // the same products.
        foreach (var (i, display) in DisplayManager.Instance.Pieces.Index())
            display.Stock(skip: i * 8);
        // The draws are random, so 2000 are averaged and compared within 10% for the rate and 15%
        // for the units.
        var draws = Enumerable.Range(0, 2000);

        float wait = draws.Average(_ => Manager.m_SpawnSetting.GetCustomerSpawningTime());
        double wanted = draws.Average(_ => Manager.CreateShoppingList().Products.Values.Sum());

        Assert.InRange(OpenSeconds / wait, perDay * 0.9f, perDay * 1.1f);
        Assert.InRange(wanted, units * 0.85f, units * 1.15f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    public void From_eight_in_the_evening_only_a_broke_store_gets_customers_and_one_an_hour(float money, int late)
    {
        MoneyManager.Instance.Money = money;
        // This is 43,020 seconds, 180 short of twelve hours, so little time passes before the day
        // is over. The money is set first because it decides whether late customers come.
        DayCycleManager.Instance.CurrentTime = 11.95f * 3600;
        StoreStatus.Instance.IsOpen = true;
        // Opening the store brings one customer at once, which is the 1 in the total below.
        Assert.Single(Manager.ActiveCustomers);

        m_Game.Until(() => DayCycleManager.Instance.m_EndOfDay);

        // The count is read after the last customer has gone, so that late arrivals are included.
        m_Game.Until(() => Manager.ActiveCustomers.Count == 0, seconds: 90);
        Assert.Equal(1 + late, DailyStatisticsManager.Instance.DailyStatisticsData.TotalCustomerCount);
    }

    [Fact]
    public void The_end_of_the_day_sends_everyone_home_and_they_come_back_with_empty_hands()
    {
        foreach (var display in DisplayManager.Instance.Pieces)
            display.Stock();
        // ToList matters: without it, each pass over the sequence would spawn another eight
        // customers.
        var crowd = Enumerable.Range(0, 8).Select(_ => Manager.SpawnCustomer(StorePlan.InsideDoor)).ToList();
        // Someone must hold a product, and the next line adds a speech bubble, or the checks for
        // empty hands and no speech would prove nothing.
        m_Game.Until(() => crowd.Any(customer => customer.Node.GetAll<Product>().Count > 0));
        WarningSystem.Instance.SpawnCustomerSpeech(CustomerSpeechType.FULL_CHECKOUTS, crowd[0].Node);

        DayCycleManager.Instance.FinishTheDay();

        Assert.Empty(Manager.ActiveCustomers);
        Assert.All(crowd, customer =>
        {
            Assert.False(customer.Node.ActiveInScene || customer.IsShopping || customer.m_ShoppingBag.Active);
            Assert.Empty(customer.Node.GetAll<Product>());
            Assert.Empty(customer.Node.GetAll<CustomerSpeech>());
        });
    }
}
