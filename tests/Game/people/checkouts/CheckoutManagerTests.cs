using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.State.Days;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Checkouts;

public sealed class CheckoutManagerTests
{
    [Fact]
    public void Moving_a_counter_breaks_the_sale_off_and_placing_it_calls_the_oldest_waiting_back()
    {
        using var till = new TestCounter();
        var counter = till.Counter;
        var first = till.HoldOut(total: 6, cash: null);
        var second = counter.QueueUp((2, 1, 3));
        till.Player.TakePayment(counter).Press(ControlNames.Cancel).LookAt(counter.Node).Press(ControlNames.Place);
        Assert.Equal([first, second], CheckoutManager.Instance.m_CustomersAwaiting);
        Assert.Null(CheckoutManager.Instance.GetAvailableCheckout);

        till.Player.LookAt(StorePlan.Counter.Position + new Vector3(-0.1f, 0, 0.6f));
        till.Game.Seconds(1);
        till.Player.Press(ControlNames.Use);
        Assert.Equal(Checkout.State.IDLE, till.State);
        till.Player.Serve(counter).Serve(counter);
        Assert.Equal(9, till.Income);

        var position = counter.Node.Position;
        till.Game.SaveAndReload();
        Assert.Equal(position, Assert.Single(CheckoutManager.Instance.Pieces).Node.Position);
        Assert.NotEqual(StorePlan.Counter.Position, position);
    }

    [Fact]
    public void The_starting_counter_could_be_placed_where_it_stands()
    {
        using var game = TestGame.InStore();
        var counter = CheckoutManager.Instance.Pieces[0];

        counter.HoldingInteract();
        counter.Node.Position = StorePlan.Counter.Position;
        counter.m_PlacingMode.PlacedOnCorrectSurface = true;

        Assert.True(counter.m_PlacingMode.AvailablePosition);
    }

    [Fact]
    public void The_end_of_the_day_leaves_no_sale_and_nobody_waiting()
    {
        using var till = new TestCounter();
        var waiting = till.HoldOut(total: 4, cash: 10);
        till.Player.TakePayment(till.Counter).GiveChange(till.Counter, 5).Press(ControlNames.Cancel);
        CheckoutManager.Instance.m_CustomersAwaiting.Add(waiting);

        DayCycleManager.Instance.FinishTheDay();

        Assert.Equal((Checkout.State.IDLE, null), (till.State, till.Counter.FirstCustomer));
        Assert.Empty(till.Counter.Node.GetAll<Money>());
        Assert.Empty(CheckoutManager.Instance.m_CustomersAwaiting);
    }
}
