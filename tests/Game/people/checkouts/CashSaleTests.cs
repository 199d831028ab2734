/*
 * Checks cash sales at the counter: how much change is enough, what can be clicked, when a
 * customer minds, and how change is taken back. Each test has its own TestCounter, and a sale runs
 * from HoldOut through TakePayment and GiveChange to approval, or is seen through by Serve.
 * Results are read from the till's state and income, the customer and the money on the counter.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Game.People.Checkouts;

public sealed class CashSaleTests
{
    /// <summary>
    /// Change may fall short by up to half of what is due and up to half the total. For 1 paid with
    /// 100, 99 is due: 98.5 is short by 0.5 and passes, 98.49 by 0.51 and does not.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 4, false)] // less than half the change
    [InlineData(10, 20, 5, true)] // short, but accepted
    [InlineData(10, 20, 12, true)] // too much
    [InlineData(1, 100, 98.49f, false)] // short by more than half the total
    [InlineData(1, 100, 98.5f, true)]
    [InlineData(7.35f, 7.35f, 0, true)]
    [InlineData(0, 0, 0, true)] // everything was priced at nothing
    public void A_cash_sale_needs_most_of_its_change(float total, float handed, float given, bool finished)
    {
        using var till = new TestCounter();
        till.HoldOut(total, handed);

        till.Player.TakePayment(till.Counter).GiveChange(till.Counter, given).Press(ControlNames.ApproveCheckout);

        Assert.Equal(finished ? Checkout.State.IDLE : Checkout.State.PAYMENT_CASH, till.State);
        // Income is what stays in the till, not the total: 12 given back from 20 leaves 8 on a
        // sale of 10.
        Assert.Equal(finished ? handed - given : 0, till.Income);
        Assert.Equal(finished ? 1 : 0, SaveManager.Instance.Progression.CompletedCheckoutCount);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(10f)]
    public void At_the_counter_a_click_is_offered_only_on_what_it_works(float? cash)
    {
        using var till = new TestCounter();
        till.HoldOut(total: 4, cash);
        var (terminal, payment) = (till.Counter.m_PosTerminal.Node, till.Counter.FirstCustomer!.Payment!.Node);

        // Until the payment is taken, only what the customer holds out can be clicked.
        Assert.False(OfferedOn(terminal));
        Assert.True(OfferedOn(payment));

        till.Player.TakePayment(till.Counter);
        var note = till.Counter.m_CheckoutDrawer.m_MoneySlots[0].Node;
        Assert.Equal((cash is null, cash is not null), (OfferedOn(terminal), OfferedOn(note)));
        // Relies on the line above having looked at the note last, since the offer depends on
        // where the player is aiming.
        Assert.Equal(cash is not null, ScriptedPlayer.IsOffered(ControlNames.Take));
        if (cash is null)
        {
            till.Player.OpenTerminal(till.Counter);
            Assert.False(ScriptedPlayer.IsOffered(ControlNames.Use));
        }

        bool OfferedOn(Node target)
        {
            till.Player.LookAt(target);
            return ScriptedPlayer.IsOffered(ControlNames.Use);
        }
    }

    /// <summary>
    /// Eight sales with 10 due. One short must be noticed at least once but not in all eight, and
    /// exact change not at all.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Only_short_change_is_ever_noticed(float given, bool sometimesNoticed)
    {
        using var till = new TestCounter();
        int noticed = 0;

        for (int sale = 0; sale < 8; sale++)
        {
            var customer = till.HoldOut(total: 10, cash: 20);
            till.Player.TakePayment(till.Counter).GiveChange(till.Counter, given).Press(ControlNames.ApproveCheckout);
            noticed += customer.IsSatisfied ? 0 : 1;
        }

        Assert.Equal(sometimesNoticed, noticed > 0);
        Assert.NotEqual(8, noticed);
    }

    [Fact]
    public void Change_can_be_taken_back_but_not_given_beyond_what_the_store_has()
    {
        using var till = new TestCounter();
        var (counter, slots) = (till.Counter, till.Counter.m_CheckoutDrawer.m_MoneySlots);
        // Empties the store's money, so only the 10 handed over can cover change: 7.25 fits, while
        // 5 more would make 12.25.
        MoneyManager.Instance.MoneyTransition(-MoneyManager.Instance.Money, MoneyManager.TransitionType.RENT);
        till.HoldOut(total: 3, cash: 10);

        till.Player.TakePayment(counter).GiveChange(counter, 7.25f).GiveChange(counter, 5);
        Assert.True(counter.m_NoEnoughMoneyIndicator.Visible);

        // Only money that was counted out can be taken back. The 7.25 lie there as 5, 1, 1 and
        // 0.25, so the 20 and the second 0.25 change nothing and 6 remains.
        foreach (float value in new[] { 1, 20, 0.25f, 0.25f })
            till.Player.LookAt(slots.Single(slot => slot.Value == value).Node).Press(ControlNames.Take);
        Assert.Equal(6, counter.CollectedChange);
        Assert.Equal([5, 1], counter.Node.GetAll<Money>().Select(money => money.Value));
    }

    [Fact]
    public void A_sale_can_be_left_and_taken_up_again_at_every_stage()
    {
        using var till = new TestCounter();
        // Leaves the counter and comes back to it, first with the payment still held out and later
        // with 5 of the change counted.
        void StepAway() => till.Player.Press(ControlNames.Cancel).TakeCounter(till.Counter);
        till.HoldOut(total: 4, cash: 10);

        StepAway();
        till.Player.TakePayment(till.Counter).GiveChange(till.Counter, 5);
        StepAway();
        till.Player.LookAt(till.Counter.m_CheckoutDrawer.m_MoneySlots[0].Node);
        Assert.True(ScriptedPlayer.IsOffered(ControlNames.Take));
        till.Player.Serve(till.Counter);

        // Serve completes the 5 already counted to the 6 due, so 4 of the 10 remain.
        Assert.Equal(4, till.Income);
    }

    [Fact]
    public void Change_counted_out_beyond_what_is_due_is_taken_back_before_the_sale_is_seen_through()
    {
        using var till = new TestCounter();
        till.HoldOut(total: 4, cash: 10);

        // 6 is due and 9 lies counted out, so Serve has to take 3 back before approving; otherwise
        // income would be 1.
        till.Player.TakePayment(till.Counter).GiveChange(till.Counter, 9).Serve(till.Counter);

        Assert.Equal(4, till.Income);
    }
}
