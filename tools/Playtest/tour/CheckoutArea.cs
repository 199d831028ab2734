/*
 * Pictures one counter through a cash sale, a card sale and a cashier's sale. Visit queues all the
 * customers first, and the three scenes then use them up in order, each starting from the counter
 * as the last one left it. HoldOut brings a sale to the point of payment for the two that the
 * player handles, and ScriptedPlayer does the scanning and the paying.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Staff;

namespace LarderLane.Playtest.Tour;

/// <summary>Each state of a sale as the player sees it, and a cashier at work.</summary>
public sealed class CheckoutArea() : TourArea("checkout")
{
    public override void Visit(TourGuide tour)
    {
        Staging.StockDisplays();
        Staging.Price(Catalogue.Products, timesCost: 1.8f);
        tour.Seconds(1);
        var counter = CheckoutManager.Instance.Pieces[0];
        tour.LookFrom(counter.Node.ToWorld(new(-1.9f, EyeHeight, 2.1f)), counter.Node.ToWorld(new(0, 0.85f, 0)));
        tour.Shot("counter");
        tour.LookAsPlayer();
        tour.Player.TakeCounter(counter);
        tour.Shot("idle");

        // Each triple is a product, a count and a price: 10 units here, for 4.98 + 3.20 + 3.50 +
        // 1.90 + 1.80 + 5.25 = 20.63. The change in CashSale rests on that total.
        counter.QueueUp((1, 2, 2.49f), (2, 1, 3.2f), (4, 2, 1.75f), (12, 1, 1.9f), (22, 3, 0.6f), (38, 1, 5.25f));
        for (int i = 0; i < 4; i++)
            counter.QueueUp((3 + i, 3, 4.15f), (20 + i, 2, 2.3f));
        CashSale(tour, counter);
        CardSale(tour, counter);
        CashierAtWork(tour, counter);
    }

    private static void CashSale(TourGuide tour, Checkout counter)
    {
        tour.Until(() => counter.CurrentState == Checkout.State.SCANNING);
        tour.Seconds(3);
        tour.Expect("a customer's shopping on the belt", () => counter.m_Belt.Products.Count > 5);
        tour.Shot("cart");
        for (int i = 0; i < 5; i++)
            tour.Player.ScanOne(counter);
        tour.Seconds(0.5f);
        // Five of the 10 units are scanned by now, so the belt still has one to look at.
        tour.Player.LookAt(counter.m_Belt.Products[0].Node);
        tour.Shot("scanning");

        HoldOut(tour, counter, cash: 50);
        tour.Expect("a customer holding out cash", () => counter.FirstCustomer!.HandingPayment);
        tour.Shot("cash");
        // 50 less 20.63 is 29.37, so 26.35 leaves the tray 3.02 short, and Serve lays down just
        // that rest before approving.
        tour.Player.TakePayment(counter).GiveChange(counter, 26.35f);
        tour.Player.LookAt(counter.m_CheckoutDrawer.m_MoneySlots[4].Node);
        tour.Seconds(0.6f);
        tour.Shot("change");
        tour.Player.Serve(counter);
    }

    private static void CardSale(TourGuide tour, Checkout counter)
    {
        tour.Until(() => counter.CurrentState == Checkout.State.SCANNING);
        HoldOut(tour, counter, cash: null);
        tour.Expect("a customer holding out a card", () => counter.FirstCustomer!.HandingPayment);
        tour.Shot("card");
        tour.Player.TakePayment(counter).LookAt(counter.m_PosTerminal.Node);
        tour.Expect("a card payment begun", () => counter.CurrentState == Checkout.State.PAYMENT_CREDIT_CARD);
        tour.Shot("terminal");
        // The sale comes to 3 * 4.15 + 2 * 2.30 = 17.05. The last digit waits until the half-typed
        // amount has been pictured.
        tour.Player.OpenTerminal(counter).Type("17.0");
        tour.Seconds(0.6f);
        tour.Expect("the terminal in use", () => counter.PosInteraction);
        tour.Shot("keypad");
        // Approval shows as a change of first customer, so this one is noted before Enter.
        var customer = counter.FirstCustomer;
        tour.Player.Type("5").Tap(Key.Enter);
        tour.Expect("the card sale approved", () => counter.FirstCustomer != customer);
        tour.Player.Press(ControlNames.Cancel);
    }

    private static void CashierAtWork(TourGuide tour, Checkout counter)
    {
        tour.Player.WalkTo(counter.Node.ToWorld(new(1.75f, 0, -1.1f))).LookAt(counter.Node.ToWorld(new(0, 1.1f, 0)));
        EmployeeManager.Instance.HireCashier(1, hiringCost: 0);
        // The dearest unit still queued costs 4.15, so a total over 5 takes at least two of them.
        tour.Until(() => counter.TotalPrice > 5);
        tour.Seconds(0.3f);
        tour.Shot("cashier");
    }

    private static void HoldOut(TourGuide tour, Checkout counter, float? cash)
    {
        while (counter.CurrentState == Checkout.State.SCANNING)
            tour.Player.ScanOne(counter);
        // A number asks for that much cash, null for a card.
        counter.InsistOn(cash);
        tour.Seconds(1.2f);
        tour.Player.LookAt(counter.FirstCustomer!.Payment!.Node);
    }
}
