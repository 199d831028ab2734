/*
 * Works out the advice for serving a customer. Serve picks the counter that matters most and goes
 * by its state; GiveChange and ChargeCard handle the two ways of paying, and AwaitCustomer covers
 * the time when nobody needs serving. Nothing is remembered between calls, so the advice follows
 * whatever the player does.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Content.Screens.Tutorial;

internal static partial class Advisor
{
    /// <summary>A customer may pay in another way than the step expects, so the counter decides what is said.</summary>
    public static Advice Serve()
    {
        // The player's own counter comes first, then those that are not idle, since false sorts
        // before true. With one idle counter and one scanning, and the player at neither, the
        // scanning one is chosen.
        var counter = CheckoutManager.Instance.Pieces
            .OrderByDescending(each => each.InInteraction).ThenBy(each => each.CurrentState == Checkout.State.IDLE)
            .FirstOrDefault();
        if (counter is null || counter.CurrentState is Checkout.State.IDLE or Checkout.State.PLACING)
            return AwaitCustomer();
        if (!counter.InInteraction)
            return FreeHands() ?? Use("takeCounter", counter.m_RegisterScreen.Node);

        // A belt without products, or a missing customer or payment, gives a null target: the
        // words stay, but nothing is pointed at. States not listed count as paying by card.
        return counter.CurrentState switch
        {
            Checkout.State.SCANNING => Use("scan", counter.m_Belt.Products.FirstOrDefault()?.Node),
            Checkout.State.CUSTOMER_HANDING_CASH => Use("takeCash", counter.FirstCustomer?.Payment?.Node),
            Checkout.State.CUSTOMER_HANDING_CARD => Use("takeCard", counter.FirstCustomer?.Payment?.Node),
            Checkout.State.PAYMENT_CASH => GiveChange(counter),
            _ => ChargeCard(counter),
        };
    }

    private static Advice AwaitCustomer()
    {
        if (DayCycleManager.Instance.m_EndOfDay)
            return FreeHands() ?? Say("finishDay") with { Button = ControlNames.FinishDay };
        // Customers who are still shopping may yet come to the counter, so empty shelves alone
        // don't send the player off to restock.
        if (InventoryManager.Instance.DisplayedProducts.Count == 0
            && !CustomerManager.Instance.ActiveCustomers.Any(customer => customer.IsShopping))
        {
            return Shelve();
        }
        return StoreStatus.Instance.IsOpen ? Say("wait") : OpenStore();
    }

    private static Advice GiveChange(Checkout counter)
    {
        // Suggests the largest piece that fits what is still owed. With slots of 0.5 and 0.2 and
        // 0.7 due, that is 0.5, then 0.2, and then none fits, so it is time to approve. The 0.005
        // makes up for rounding in floats, which could otherwise rule out the exact piece.
        float due = counter.CorrectChange - counter.CollectedChange;
        var piece = counter.m_CheckoutDrawer.m_MoneySlots.Where(each => each.Value < due + 0.005f)
            .MaxBy(each => each.Value);
        return piece is null
            ? Say("approve") with { Button = ControlNames.ApproveCheckout }
            : Use("giveChange", piece.Node);
    }

    /// <summary>
    /// Three steps in order: turn to the terminal, type until its total equals the price, then
    /// approve.
    /// </summary>
    private static Advice ChargeCard(Checkout counter) =>
        !counter.PosInteraction ? Use("useTerminal", counter.m_PosTerminal.Node)
        : counter.m_PosTerminal.m_Total == counter.TotalPrice ? Click("confirmTotal", "Approve")
        : Say("typeTotal");
}
