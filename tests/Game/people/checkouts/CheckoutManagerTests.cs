/*
 * Checks what becomes of counters and their customers when a counter is moved, sold, binned or
 * reloaded, or when the day ends. The cases mostly act through a scripted player, then read the
 * manager's pieces, its waiting customers and the saved progression. A reload can replace these
 * objects, so they are fetched again through Instance afterwards instead of being kept from
 * before.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;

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
        // Cancel leaves the payment before Place picks the counter up. The assertion that follows
        // fixes the order of the waiting list: the customer who was paying comes before the one
        // behind.
        till.Player.TakePayment(counter).Press(ControlNames.Cancel).LookAt(counter.Node).Press(ControlNames.Place);
        Assert.Equal([first, second], CheckoutManager.Instance.m_CustomersAwaiting);
        Assert.Null(CheckoutManager.Instance.GetAvailableCheckout);

        // The target is slightly off the starting position, so that the reload check at the end
        // can tell the new place from the old one.
        till.Player.LookAt(StorePlan.Counter.Position + new Vector3(-0.1f, 0, 0.6f));
        till.Game.Seconds(1);
        till.Player.Press(ControlNames.Use);
        Assert.Equal(Checkout.State.IDLE, till.State);
        till.Player.Serve(counter).Serve(counter);
        // The sale that was broken off is still worth 6, and the second customer owes 1 × 3, which
        // makes 9.
        Assert.Equal(9, till.Income);

        var position = counter.Node.Position;
        till.Game.SaveAndReload();
        Assert.Equal(position, Assert.Single(CheckoutManager.Instance.Pieces).Node.Position);
        // Without this, the check above would also pass if the counter had merely gone back to its
        // starting place.
        Assert.NotEqual(StorePlan.Counter.Position, position);
    }

    [Fact]
    public void The_starting_counter_could_be_placed_where_it_stands()
    {
        using var game = TestGame.InStore();
        var counter = CheckoutManager.Instance.Pieces[0];

        counter.HoldingInteract();
        counter.Node.Position = StorePlan.Counter.Position;
        // The node is moved directly and not by aiming, so the surface flag is set by hand.
        // AvailablePosition then depends on its other conditions at the counter's own starting
        // place.
        counter.m_PlacingMode.PlacedOnCorrectSurface = true;

        Assert.True(counter.m_PlacingMode.AvailablePosition);
    }

    [Fact]
    public void The_starting_counter_is_sold_once_for_good_and_the_last_counter_is_kept()
    {
        using var till = new TestCounter();
        var saved = SaveManager.Instance.Progression;
        var bought = Staging.Place<Checkout>("counter", new(4, 0, 4.5f));
        // The second counter has to be in the store before the first is sold, because the last one
        // cannot be sold.
        bought.PlaceCheckout();
        float money = saved.Money;
        BoxUp(till.Player, till.Counter);
        till.Game.HoldFor(ControlNames.Sell, 1.5f);
        Assert.Equal(money + 100, saved.Money);

        till.Game.SaveAndReload();
        (saved, money) = (SaveManager.Instance.Progression, saved.Money);
        bought = Assert.Single(CheckoutManager.Instance.Pieces);
        Assert.Equal(new Vector3(4, 0, 4.5f), bought.Node.Position);
        Assert.Equal(money, saved.Money);

        BoxUp(till.Player, bought);
        // With one counter left there is no sell hint. Using the bin must fail as well: the money
        // stays the same and the player is still placing the counter.
        Assert.False(InteractionHintsManager.Instance.Hints.ContainsKey(InputActionID.SELL));
        var bin = FurnitureManager.Instance.TrashBin;
        till.Player.WalkTo(bin.Position).LookAt(bin.ToWorld(new(0, 0.5f, 1))).Press(ControlNames.Use);

        Assert.Equal(money, saved.Money);
        Assert.True(FurniturePlacer.Instance.IsPlacing);
        Assert.Single(CheckoutManager.Instance.Pieces);
    }

    /// <summary>
    /// Counters are cleared in each case, so one counter afterwards means that the starting pieces
    /// were placed again. That takes both a missing mark and no displays: (false, true) keeps its 2
    /// displays and gains no counter, while (false, false) gets 1 counter and 2 displays.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 2)]
    [InlineData(true, false, 0, 0)]
    [InlineData(false, true, 0, 2)] // saved before the mark was kept
    [InlineData(false, false, 1, 2)] // saved before the mark, with nothing left in the store
    public void The_starting_pieces_come_back_only_to_a_store_that_never_had_a_piece(
        bool marked, bool shelves, int counters, int displays)
    {
        using var game = TestGame.InStore();
        var saved = SaveManager.Instance.Progression;
        saved.CheckoutDatas.Clear();
        if (!shelves)
            saved.DisplayDatas.Clear();
        saved.StartingPiecesPlaced = marked;

        game.SaveAndReload();

        Assert.Equal(counters, CheckoutManager.Instance.Pieces.Count);
        Assert.Equal(displays, DisplayManager.Instance.Pieces.Count);
        Assert.True(SaveManager.Instance.Progression.StartingPiecesPlaced);
    }

    /// <summary>
    /// Leaves the till, picks the counter up with Place and boxes it with Close. The player still
    /// holds it afterwards, ready to sell, bin or place.
    /// </summary>
    private static void BoxUp(ScriptedPlayer player, Checkout counter) => player.TakeCounter(counter)
        .Press(ControlNames.Cancel).LookAt(counter.Node).Press(ControlNames.Place).Press(ControlNames.Close);

    [Fact]
    public void The_end_of_the_day_leaves_no_sale_and_nobody_waiting()
    {
        using var till = new TestCounter();
        var waiting = till.HoldOut(total: 4, cash: 10);
        // The change due is 10 − 4 = 6, so handing over 5 leaves the sale open with money out when
        // the player steps away.
        till.Player.TakePayment(till.Counter).GiveChange(till.Counter, 5).Press(ControlNames.Cancel);
        // The customer is added to the waiting list by hand, so that the end of the day has both
        // an open sale and a waiting customer to clear.
        CheckoutManager.Instance.m_CustomersAwaiting.Add(waiting);

        DayCycleManager.Instance.FinishTheDay();

        Assert.Equal((Checkout.State.IDLE, null), (till.State, till.Counter.FirstCustomer));
        Assert.Empty(till.Counter.Node.GetAll<Money>());
        Assert.Empty(CheckoutManager.Instance.m_CustomersAwaiting);
    }
}
