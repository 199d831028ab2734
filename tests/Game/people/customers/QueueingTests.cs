/*
 * Checks the queue at a counter and the cash that customers hand over. The queue case sends eight
 * shoppers to one unattended counter, looks at where they stand, then hires a cashier and waits
 * for the store to empty. The cash case samples the payment generator at two tutorial steps and
 * compares the distinct amounts.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Economy;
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
            // Each customer wants one unit of a different product, 1 to 8, so they do not compete
            // for stock.
            CustomerManager.Instance.SpawnCustomer(StorePlan.InsideDoor)
                .StartShopping(new ItemQuantity { Products = { [i + 1] = 1 } });
        }

        m_Game.Seconds(30);

        // Eight shoppers and five places in the queue leave three waiting, yet the warning is
        // raised once and not three times.
        Assert.Equal((3, 1), (CheckoutManager.Instance.m_CustomersAwaiting.Count, warnings));
        // Each of the five places must have exactly one customer on it, facing the right way. A
        // quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.All(Enumerable.Range(0, 5).Select(Counter.m_Queue.GetQueuePosition), place => Assert.Single(Customers,
            customer => Vector3.Distance(customer.Node.Position, place!.Position) < 0.1f
                && MathF.Abs(Quaternion.Dot(customer.Node.Rotation, place.Rotation)) > 0.9999f));

        EmployeeManager.Instance.HireCashier(1, hiringCost: 0);
        m_Game.Until(() => Customers.Count == 0, seconds: 120);
        Assert.Equal((8, 8), (Today.TotalCustomerCount, Today.SatisfiedCustomerCount));
    }

    /// <summary>
    /// With 9.999999 the smallest amount is 11 and not 10: the total counts as 10.00, so a ten
    /// would be exact payment. At the ApproveCheckout step the exact 12.34 becomes possible too.
    /// </summary>
    [Theory]
    [InlineData(OnboardingManager.CollectChange, 12.34f, new[] { 13f, 15, 20, 50, 100 })]
    [InlineData(OnboardingManager.CollectChange, 9.999999f, new[] { 11f, 15, 20, 50, 100 })]
    [InlineData(OnboardingManager.ApproveCheckout, 12.34f, new[] { 12.34f, 13, 15, 20, 50, 100 })]
    public void Cash_is_more_than_the_total_until_the_lesson_on_change_is_over(int step, float total, float[] amounts)
    {
        OnboardingManager.Instance.Step = step;

        // The amount is picked at random, so 200 draws are taken to let every possible one turn
        // up.
        var paid = Enumerable.Range(0, 200).Select(_ => Catalogue.Checkout.Cash.GenerateRandomPayment(total));

        Assert.Equal(amounts, paid.Distinct().Order());
    }
}
