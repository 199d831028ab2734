/*
 * Each call serves one customer or steps away from the counter, so that other chores get a turn in
 * between.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Works off the queue at a counter that has no cashier.</summary>
public sealed class Serving(ScriptedPlayer player) : IChore
{
    public bool TryDo()
    {
        var counters = CheckoutManager.Instance.Pieces;
        // The counter already manned comes first, even with no customer left, because it has to be
        // left through Cancel before other work.
        var counter = counters.FirstOrDefault(each => each.InInteraction)
            ?? counters.FirstOrDefault(each => !each.HasCashier && each.CurrentState != Checkout.State.IDLE);
        if (counter is null)
            return false;

        if (counter.FirstCustomer is not null)
            player.Serve(counter);
        else
            player.Press(ControlNames.Cancel);
        return true;
    }
}
