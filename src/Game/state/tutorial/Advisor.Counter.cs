/*
 * Works out the advice for serving at a counter. Serve picks one counter and maps its state to the
 * next action, handing cash change to GiveChange and card payment to ChargeCard. With nobody to
 * serve, AwaitCustomer looks at the day, the shelves and the sign instead.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;

namespace LarderLane.Game.State.Tutorial;

public sealed partial class Advisor
{
    /// <summary>A customer may pay in another way than the step expects, so the counter decides what is said.</summary>
    public Advice Serve()
    {
        // True sorts after false, so the counter the player is at comes first, then any that is
        // not idle.
        var counter = CheckoutManager.Instance.Pieces
            .OrderByDescending(each => each.InInteraction).ThenBy(each => each.CurrentState == Checkout.State.IDLE)
            .FirstOrDefault();
        if (counter is null || counter.CurrentState is Checkout.State.IDLE or Checkout.State.PLACING)
            return AwaitCustomer();
        if (!counter.InInteraction)
            return FreeHands() ?? Use("takeCounter", counter.m_RegisterScreen.Node);

        return counter.CurrentState switch
        {
            Checkout.State.SCANNING => Use("scan", counter.m_Belt.Products.FirstOrDefault()?.Node),
            Checkout.State.CUSTOMER_HANDING_CASH => Use("takeCash", counter.FirstCustomer?.Payment?.Node),
            Checkout.State.CUSTOMER_HANDING_CARD => Use("takeCard", counter.FirstCustomer?.Payment?.Node),
            Checkout.State.PAYMENT_CASH => GiveChange(counter),
            _ => ChargeCard(counter),
        };
    }

    private Advice AwaitCustomer()
    {
        // The end of the day outranks the rest. Empty displays matter only while no customer is
        // still shopping.
        if (DayCycleManager.Instance.m_EndOfDay)
            return FreeHands() ?? Say("finishDay") with { Button = ControlNames.FinishDay };
        if (InventoryManager.Instance.DisplayedProducts.Count == 0
            && !CustomerManager.Instance.ActiveCustomers.Any(customer => customer.IsShopping))
        {
            return Shelve();
        }
        return StoreStatus.Instance.IsOpen ? Say("wait") : OpenStore();
    }

    private Advice GiveChange(Checkout counter)
    {
        // Change is built greedily, largest fitting piece first: with 0.30 due and slots of 0.25,
        // 0.10 and 0.05, it suggests 0.25, then 0.05, then approval. The extra 0.005 keeps float
        // rounding from ruling out an exact fit.
        float due = counter.CorrectChange - counter.CollectedChange;
        var piece = counter.m_CheckoutDrawer.m_MoneySlots.Where(each => each.Value < due + 0.005f)
            .MaxBy(each => each.Value);
        return piece is null
            ? Say("approve") with { Button = ControlNames.ApproveCheckout }
            : Use("giveChange", piece.Node);
    }

    private Advice ChargeCard(Checkout counter)
    {
        // Approval is offered only once the typed total equals the price exactly.
        var terminal = counter.m_PosTerminal;
        return !counter.PosInteraction ? Use("useTerminal", terminal.Node)
            : terminal.m_Total == counter.TotalPrice ? Click("confirmTotal", terminal.m_ApproveKey)
            : Say("typeTotal");
    }
}
