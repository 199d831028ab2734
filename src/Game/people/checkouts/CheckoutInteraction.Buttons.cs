/*
 * Turns button presses at a counter into actions that fit what is going on there. OnUse and OnTake
 * go by CurrentState, OnRotate and OnClose act only during a move, and OnCancel also looks at
 * whether the keypad is in use. A move ends either in PlaceCheckout, which puts the counter back
 * to work, or in OnClose, which packs it into a box for the player.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class CheckoutInteraction
{
    private void OnUse(bool down)
    {
        if (!down)
            return;

        switch (m_Checkout.CurrentState)
        {
            case Checkout.State.SCANNING:
                InteractWithProduct();
                break;
            case Checkout.State.CUSTOMER_HANDING_CASH or Checkout.State.CUSTOMER_HANDING_CARD:
                InteractWithCustomerPayment();
                break;
            case Checkout.State.PAYMENT_CREDIT_CARD:
                InteractWithPosTerminal();
                break;
            case Checkout.State.PAYMENT_CASH:
                InteractWithMoney(add: true);
                break;
            case Checkout.State.PLACING:
                PlaceCheckout();
                break;
        }
    }

    private void OnTake(bool down)
    {
        if (down && m_Checkout.CurrentState == Checkout.State.PAYMENT_CASH)
            InteractWithMoney(add: false);
    }

    /// <summary>
    /// No state check is needed here, since TryFinishingCashPayment refuses outside PAYMENT_CASH.
    /// </summary>
    private void OnApproveCheckout() => m_Checkout.TryFinishingCashPayment();

    private void OnCancel()
    {
        // The first press only leaves the keypad, and another is needed to leave the counter.
        // During a move neither branch runs, so this button cannot break the move off.
        if (m_Checkout.PosInteraction)
        {
            m_Checkout.PosInteraction = false;
        }
        else if (!PlacingMode)
        {
            m_Checkout.InInteraction = false;
            PlayerController.Instance.EnableController(true, includeCamera: false);
            Player.InteractionEnd(this);
        }
    }

    private void OnRotate(bool clockwise)
    {
        if (PlacingMode)
            FurniturePlacer.Instance.Rotate(clockwise);
    }

    private void PlaceCheckout()
    {
        // A refused spot leaves PlacingMode on, so the player can go on looking for another.
        if (!FurniturePlacer.Instance.PlaceFurniture())
            return;

        PlacingMode = false;
        Player.InteractionEnd(this);
        m_Checkout.PlaceCheckout();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    private void OnClose()
    {
        if (!PlacingMode)
            return;

        PlacingMode = false;
        FurniturePlacer.Instance.BoxUp();
        Player.InteractionEnd(this);
        // BoxUp has to come before Despawn: it takes the cashier off this counter, and
        // StaffFreeCounters in Despawn can then find them a free one.
        m_Checkout.BoxUp();
        m_Checkout.Despawn();
        FurnitureBox.HandToPlayer(m_Checkout.m_ID, m_Checkout.Node.Position);
        onCheckoutBoxed?.Invoke(m_Checkout);
    }
}
