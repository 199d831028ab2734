using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Restockers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using LarderLane.Game.State.Warnings;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Customers;

public sealed class QueueingTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private static Checkout Counter => CheckoutManager.Instance.Pieces[0];
    private static IReadOnlyList<Customer> Customers => CustomerManager.Instance.ActiveCustomers;
    private static DailyStatisticsData Today => DailyStatisticsManager.Instance.DailyStatisticsData;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Those_who_find_the_queue_full_stroll_about_until_a_cashier_has_served_everyone()
    {
        int warnings = 0;
        WarningSystem.Instance.onCheckoutWarningRaised += () => warnings++;
        DisplayManager.Instance.Pieces[0].Stock();
        for (int i = 0; i < 8; i++)
        {
            CustomerManager.Instance.SpawnCustomer(StorePlan.InsideDoor)
                .StartShopping(new ItemQuantity { Products = { [i + 1] = 1 } });
        }

        m_Game.Seconds(30);

        Assert.Equal((3, 1), (CheckoutManager.Instance.m_CustomersAwaiting.Count, warnings));
        Assert.All(Enumerable.Range(0, 5).Select(Counter.m_Queue.GetQueuePosition), place => Assert.Single(Customers,
            customer => Vector3.Distance(customer.Node.Position, place!.Position) < 0.1f
                && MathF.Abs(Quaternion.Dot(customer.Node.Rotation, place.Rotation)) > 0.9999f));

        EmployeeManager.Instance.HireCashier(1, hiringCost: 0);
        m_Game.Until(() => Customers.Count == 0, seconds: 120);
        Assert.Equal((8, 8), (Today.TotalCustomerCount, Today.SatisfiedCustomerCount));
    }

    [Theory]
    [InlineData(OnboardingManager.CollectChange, 12.34f, new[] { 13f, 15, 20, 50, 100 })]
    [InlineData(OnboardingManager.CollectChange, 9.999999f, new[] { 11f, 15, 20, 50, 100 })]
    [InlineData(OnboardingManager.ApproveCheckout, 12.34f, new[] { 12.34f, 13, 15, 20, 50, 100 })]
    public void Cash_is_more_than_the_total_until_the_lesson_on_change_is_over(int step, float total, float[] amounts)
    {
        OnboardingManager.Instance.Step = step;

        var paid = Enumerable.Range(0, 200).Select(_ => CustomerPayment.GenerateRandomPayment(total));

        Assert.Equal(amounts, paid.Distinct().Order());
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_staffed_store_trades_all_day_while_a_shelf_is_shoved_about_and_nobody_gets_stuck()
    {
        StoreLevelManager.Instance.CurrentLevel = 10;
        Staging.OpenStorageRoom();
        var shelves = DisplayManager.Instance.Pieces.ToList();
        var rack = Staging.Place<Rack>("largeRack", new(-3, 0, 4.6f), 180);
        foreach (var (i, slot) in rack.m_Slots.Index())
        {
            shelves[i % 2].m_Slots[i].Stock(i + 1, count: 3);
            for (int box = 0; box < 3; box++)
                slot.AddBox(Staging.Box(i + 1));
        }
        EmployeeManager.Instance.HireCashier(1, hiringCost: 0);
        for (int id = 1; id <= 3; id++)
            EmployeeManager.Instance.HireRestocker(id, hiringCost: 0);

        StoreStatus.Instance.IsOpen = true;
        for (int turn = 0; !DayCycleManager.Instance.m_EndOfDay; turn++)
        {
            m_Game.Seconds(23);
            m_Game.Move(shelves[0], turn % 2 == 0 ? new(2.8f, 0, 4.6f) : new(2.6f, 0, 4.2f));
        }

        var restockers = EmployeeGenerator.Instance.Node.GetAll<Restocker>();
        m_Game.Until(() => Customers.Count == 0 && !restockers.Any(each => each.CarryingBox), seconds: 180);
        Assert.InRange(Today.TotalCustomerCount, 30, 45);
        Assert.True(Today.CheckoutIncome > 0);
        Assert.All(InventoryManager.Instance.Products,
            entry => Assert.Equal(DisplayManager.Instance.GetDisplayedProductCount(entry.Key), entry.Value));
    }
}
