/*
 * Finds on each Update what the player looks at, and applies the use and take buttons to it.
 * Update picks the layer and the owner from the counter's state and leaves the result in m_Aimed,
 * which the InteractWith methods read when OnUse or OnTake calls them. A state with no target of
 * its own, such as IDLE or CASHIER, aims at nothing.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Checkouts.Payments;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class CheckoutInteraction : IUpdate
{
    private Node? m_Aimed;

    public required float m_MaxRaycastDistance_ForScanning { get; init; }
    public required LayerMask m_ProductLayer { get; init; }
    public required LayerMask m_MoneyLayer { get; init; }
    public required LayerMask m_PosTerminalLayer { get; init; }

    public void Update() => AimAt(m_Checkout.CurrentState switch
    {
        Checkout.State.SCANNING => Raycast(m_ProductLayer, m_Checkout.Node),
        Checkout.State.CUSTOMER_HANDING_CASH or Checkout.State.CUSTOMER_HANDING_CARD =>
            Raycast(m_MoneyLayer, m_Checkout.FirstCustomer?.Node),
        Checkout.State.PAYMENT_CASH => Raycast(m_MoneyLayer, m_Checkout.Node),
        Checkout.State.PAYMENT_CREDIT_CARD when !m_Checkout.PosInteraction =>
            Raycast(m_PosTerminalLayer, m_Checkout.Node),
        _ => null,
    });

    /// <summary>What the player looks at, if it is the owner's: another counter's things are in reach too.</summary>
    private Node? Raycast(LayerMask layer, Node? owner)
    {
        var hit = PhysicsWorld.Current.Raycast(Player.m_MainCamera, m_MaxRaycastDistance_ForScanning, layer);
        return hit?.Collider.Node is { } node && owner is not null && node.IsWithin(owner) ? node : null;
    }

    private void InteractWithProduct() => m_Aimed?.GetInParents<Product>()?.Scan();

    private void InteractWithCustomerPayment()
    {
        // A card must carry a MoneyPack too, though its Value is used only for cash.
        if (m_Aimed?.Get<MoneyPack>() is not { } payment)
            return;

        if (m_Checkout.FirstCustomer!.PaymentViaCreditCard)
            m_Checkout.TookCustomersCard();
        else
            m_Checkout.TookCustomersCash(payment.Value);
    }

    private void InteractWithMoney(bool add)
    {
        if (m_Aimed?.Get<MoneyPack>() is { } money)
            m_Checkout.AddOrRemoveChange(money, add);
    }

    private void InteractWithPosTerminal()
    {
        // From here on the guard in Update fails, so the terminal is not aimed at again until
        // PosInteraction is dropped.
        if (m_Aimed is not null)
            m_Checkout.PosInteraction = true;
    }

    private void AimAt(Node? target)
    {
        // Only the step between something and nothing counts: looking from one product to the next
        // moves the highlight but leaves the offered uses alone.
        bool turned = (target is null) != (m_Aimed is null);
        m_Aimed = target;
        HighlightManager.Instance.SetHighlight(target?.Get<Highlightable>());
        if (turned)
            OfferUsesOnAim();
    }
}
