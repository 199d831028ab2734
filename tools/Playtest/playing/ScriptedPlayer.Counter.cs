using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    private const int TerminalDigits = 10;

    /// <summary>Walks behind a counter and takes it, unless the player stands at it already.</summary>
    public ScriptedPlayer TakeCounter(Checkout counter)
    {
        if (counter.InInteraction)
            return this;

        WalkTo(counter.m_CheckoutPosition.Position).LookAt(counter.m_ChangeManager.Node).Press(ControlNames.Use);
        game.Expect($"taking {counter}", () => counter.InInteraction);
        return this;
    }

    /// <summary>Sees the first customer's sale through from wherever it stands, with the right change.</summary>
    public ScriptedPlayer Serve(Checkout counter)
    {
        TakeCounter(counter);
        game.Until(() => counter.CurrentState != Checkout.State.IDLE, 60, "a customer to reach the counter");
        while (counter.CurrentState == Checkout.State.SCANNING)
            ScanOne(counter);
        if (counter.FirstCustomer!.HandingPayment)
            TakePayment(counter);

        var customer = counter.FirstCustomer;
        if (counter.CurrentState == Checkout.State.PAYMENT_CASH && counter.CollectedChange > counter.CorrectChange)
            TakeBackChange(counter);
        if (counter.CurrentState == Checkout.State.PAYMENT_CASH)
            GiveChange(counter, counter.CorrectChange - counter.CollectedChange).Press(ControlNames.ApproveCheckout);
        else
            OpenTerminal(counter).ClearTerminal().Type($"{counter.TotalPrice:0.00}").Tap(Key.Enter);
        game.Expect($"the sale to {customer} approved", () => counter.FirstCustomer != customer);
        return this;
    }

    public ScriptedPlayer ScanOne(Checkout counter)
    {
        var units = counter.m_Belt.Products;
        int before = units.Count;
        return UseUntil(units[0].Node, () => units.Count < before);
    }

    public ScriptedPlayer TakePayment(Checkout counter)
    {
        var customer = counter.FirstCustomer!;
        game.Seconds(0.5f);
        UseUntil(customer.Payment!.Node, () => !customer.HandingPayment);

        // The drawer slides out, or the card flies to its slot.
        game.Seconds(0.5f);
        return this;
    }

    /// <summary>Lays an amount on the tray, in as few notes and coins as it takes.</summary>
    public ScriptedPlayer GiveChange(Checkout counter, float amount)
    {
        float expected = (counter.CollectedChange + amount.RoundToCents()).RoundToCents();
        foreach (var slot in counter.m_CheckoutDrawer.m_MoneySlots.OrderByDescending(slot => slot.Value))
        {
            for (; amount.RoundToCents() >= slot.Value; amount -= slot.Value)
                UseOn(slot.Node);
        }

        // A drawer gives no more than the store has, and says so.
        game.Expect($"${expected:0.00} of change on the tray",
            () => counter.CollectedChange.RoundToCents() == expected || counter.m_NoEnoughMoneyIndicator.Visible);
        return this;
    }

    /// <summary>Takes back all that lies on the tray, piece by piece, as after counting out too much.</summary>
    public ScriptedPlayer TakeBackChange(Checkout counter)
    {
        // A moment to see what lies there; the first time, the lesson about too much change comes up meanwhile.
        game.Seconds(1);
        DismissMessage();
        foreach (var slot in counter.m_CheckoutDrawer.m_MoneySlots)
        {
            float before;
            do
            {
                before = counter.CollectedChange;
                if (before > 0)
                    LookAt(slot.Node).Press(ControlNames.Take);
            }
            while (counter.CollectedChange < before);
        }

        game.Expect("the change taken back from the tray", () => counter.CollectedChange.RoundToCents() == 0);
        return this;
    }

    public ScriptedPlayer OpenTerminal(Checkout counter) =>
        UseUntil(counter.m_PosTerminal.Node, () => counter.PosInteraction);

    /// <summary>Rubs out whatever was typed on the terminal before.</summary>
    private ScriptedPlayer ClearTerminal()
    {
        for (int i = 0; i < TerminalDigits; i++)
            Tap(Key.Backspace);
        return this;
    }

    private ScriptedPlayer UseOn(Node target) => LookAt(target).Press(ControlNames.Use);

    // What is still sliding into place can slip out from under the aim.
    private ScriptedPlayer UseUntil(Node target, Func<bool> done)
    {
        for (int attempt = 0; !done(); attempt++)
        {
            if (attempt == 20)
                throw new TimeoutException($"Using {target} does nothing.");
            UseOn(target);
        }

        return this;
    }
}
