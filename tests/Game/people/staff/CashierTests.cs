/*
 * Plays staffed-checkout scenes against a live till and checks who serves, what is charged and
 * where the cashier stands. A test hires through the roster, lets game time run until a sale
 * reaches some stage, disturbs it by firing, moving or boxing up, and then reads the takings. The
 * managers are global instances that the fixture's till sets up, so hiring in one line changes
 * what the counters report in the next. In the tests with a customer or a counter, Cancel is
 * pressed before the first cashier is hired.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Staff;

public sealed class CashierTests : IDisposable
{
    private readonly TestCounter m_Till = new();

    private static EmployeeManager Roster => EmployeeManager.Instance;
    /// <summary>
    /// Lists one cashier id per counter, in the order of the counters; -1 marks a counter with
    /// nobody posted, so [1, -1] means that the first is staffed and the second free.
    /// </summary>
    private static IEnumerable<int> Posts => CheckoutManager.Instance.Pieces.Select(counter => counter.CashierID);

    [Theory]
    [InlineData(0)] // still walking up
    [InlineData(6)] // the cart is on the belt
    public void A_cashier_takes_a_sale_over_and_books_it_once_but_not_as_the_players(float after)
    {
        m_Till.Player.Press(ControlNames.Cancel);
        m_Till.Counter.QueueUp((1, 3, 2.5f));
        m_Till.Game.Seconds(after);

        Roster.HireCashier(1, hiringCost: 0);
        m_Till.Game.Until(() => m_Till.Counter.FirstCustomer is null);

        // Three units at 2.50 make 7.50, booked once whether the cashier came before or after the
        // goods were on the belt. The player's count of completed checkouts stays at 0, and the
        // player cannot take the counter while it is staffed.
        Assert.Equal(7.5f, m_Till.Income);
        Assert.Equal(0, SaveManager.Instance.Progression.CompletedCheckoutCount);
        Assert.False(m_Till.Counter.InstantInteract());
    }

    [Theory]
    [InlineData(1.5f)] // one unit is scanned
    [InlineData(3)] // the payment is held out
    [InlineData(4.5f)] // the payment is taken, but not booked yet
    public void Firing_a_busy_cashier_hands_the_sale_to_the_player_from_its_start(float after)
    {
        m_Till.Player.Press(ControlNames.Cancel);
        Roster.HireCashier(1, hiringCost: 0);
        var customer = m_Till.Arrive((1, 2, 2.5f));
        m_Till.Game.Seconds(after);

        Roster.FireCashier(1);
        m_Till.Game.Seconds(10);
        // Ten seconds without staff must leave the sale rewound: the payment is withdrawn and both
        // units lie on the belt again, even the one already scanned.
        Assert.Equal((false, 2), (customer.HandingPayment, m_Till.Counter.m_Belt.Products.Count));

        m_Till.Player.Serve(m_Till.Counter);
        // Two units at 2.50 give 5, so nothing from the cashier's broken-off attempt was booked
        // beside the player's sale.
        Assert.Equal(5, m_Till.Income);
    }

    [Fact]
    public void Cashiers_beyond_the_counters_wait_without_a_figure_until_one_is_free()
    {
        m_Till.Player.Press(ControlNames.Cancel);
        foreach (int id in new[] { 1, 2, 3, 4 })
            Roster.HireCashier(id, hiringCost: 0);
        m_Till.Game.SaveAndReload();
        // Four cashiers are on the roster after the reload, but the single counter allows just one
        // figure in the scene.
        Assert.Single(EmployeeGenerator.Instance.Node.GetAll<Cashier>());

        Staging.Place<Checkout>("counter", new(4, 0, 4.5f)).PlaceCheckout();
        Assert.Equal([1, 2], Posts);

        // Cashier 3 is still waiting and has no figure, so the dismissal logs an error that the
        // test has to expect. It also takes 3 out of the queue, which is why firing 1 next brings
        // in 4.
        Roster.FireCashier(3);
        m_Till.Game.ExpectError("Couldn't find cashier with id: 3 to despawn");
        Roster.FireCashier(1);
        Assert.Equal([4, 2], Posts);
    }

    [Fact]
    public void A_staffed_counter_that_is_moved_in_a_sale_takes_its_cashier_along_and_charges_once()
    {
        m_Till.Player.Press(ControlNames.Cancel);
        Roster.HireCashier(1, hiringCost: 0);
        var (customer, post) = (m_Till.Arrive((1, 3, 2)), m_Till.Counter.m_AutomatedCheckout);
        m_Till.Game.Until(() => customer.HandingPayment);

        m_Till.Player.LookAt(m_Till.Counter.Node).Press(ControlNames.Place);
        m_Till.Game.Seconds(5);
        // While the counter is being carried, the customer takes the payment back and the
        // cashier's routine stands still; both resume after the counter is put down.
        Assert.False(customer.HandingPayment || post.Cashier!.IsRunning);
        m_Till.Game.PlaceAt(StorePlan.Counter.Position + new Vector3(-0.1f, 0, 0.6f));

        m_Till.Game.Until(() => !customer.IsRunning);
        // Three units at 2 make 6. A sale charged before the move and again after it would show
        // 12.
        Assert.Equal((6, true), (m_Till.Income, post.Cashier.IsRunning));
        Assert.Equal(post.m_CashierPos.Position, post.Cashier.Node.Position);
    }

    [Fact]
    public void A_staffed_counter_that_is_boxed_up_in_a_sale_gets_its_cashier_and_customer_back_when_unpacked()
    {
        m_Till.Player.Press(ControlNames.Cancel);
        Roster.HireCashier(1, hiringCost: 0);
        m_Till.Arrive((1, 3, 2));
        // A total above zero means that scanning has begun, so the counter is boxed up in the
        // middle of a sale.
        m_Till.Game.Until(() => m_Till.Counter.TotalPrice > 0);

        m_Till.Player.LookAt(m_Till.Counter.Node).Press(ControlNames.Place).Press(ControlNames.Close);
        m_Till.Game.Seconds(5);
        Assert.Empty(SaveManager.Instance.Progression.CheckoutDatas);
        Assert.Empty(EmployeeGenerator.Instance.Node.GetAll<Cashier>());

        m_Till.Player.WalkTo(new(5, 0, 4.6f)).LookAt(new Vector3(5, 0, 2.6f)).Press(ControlNames.Use);
        m_Till.Game.Seconds(1);
        m_Till.Player.Press(ControlNames.Use);
        // The full 6 is due although some units were scanned before the packing, so the sale
        // starts over once the counter is unpacked.
        m_Till.Game.Until(() => m_Till.Income == 6);
        Assert.Equal([1], Posts);
    }

    [Fact]
    public void The_cashier_of_a_counter_that_is_boxed_up_goes_to_a_free_counter_at_once()
    {
        m_Till.Player.Press(ControlNames.Cancel);
        var other = Staging.Place<Checkout>("counter", new(4, 0, 4.5f));
        other.PlaceCheckout();
        Roster.HireCashier(1, hiringCost: 0);
        Assert.Equal([1, -1], Posts);

        m_Till.Player.LookAt(m_Till.Counter.Node).Press(ControlNames.Place).Press(ControlNames.Close);

        // No game time is run between boxing up and this check; the cashier has to be reposted as
        // part of the removal, not by a later tick.
        Assert.Equal([1], Posts);
        Assert.Same(other, CheckoutManager.Instance.Pieces.Single());
        Assert.Equal(other.m_AutomatedCheckout.m_CashierPos.Position,
            Assert.Single(EmployeeGenerator.Instance.Node.GetAll<Cashier>()).Node.Position);
    }

    [Fact]
    public void Wages_are_one_payment_that_is_listed_only_when_it_was_charged()
    {
        Assert.Empty(Roster.OverduePayments);
        Roster.HireCashier(1, hiringCost: 0);
        Roster.HireCashier(2, hiringCost: 0);
        // The price is one more than the balance at this moment, so the third hiring fails and
        // adds no wage to the sum below.
        Roster.HireCashier(3, hiringCost: MoneyManager.Instance.Money + 1);
        float wages = Catalogue.Cashiers.Take(2).Sum(cashier => cashier.DailyWage);

        Assert.Equal(wages, Assert.Single(Roster.OverduePayments).Amount);
        // The balance is compared after the list has been read. By then the wages of the two hired
        // cashiers have been taken exactly once, which shows as a negative income.
        Assert.Equal(-wages, m_Till.Income);

        // Rent is taken in steps of 100 until a charge is refused. The wages can then not be paid
        // either, so the list has to come back empty.
        while (MoneyManager.Instance.MoneyTransition(-100, MoneyManager.TransitionType.RENT)) { }
        Assert.Empty(Roster.OverduePayments);
    }

    public void Dispose() => m_Till.Dispose();
}
