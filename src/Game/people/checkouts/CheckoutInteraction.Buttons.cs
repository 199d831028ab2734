using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class CheckoutInteraction
{
    private MoneyPack? AimedMoney => m_Aimed?.Get<MoneyPack>();

    private void OnUse(bool down)
    {
        if (!down)
            return;

        switch (m_Checkout.CurrentState)
        {
            case Checkout.State.SCANNING:
                m_Aimed?.GetInParents<Product>()?.Scan();
                break;
            case Checkout.State.CUSTOMER_HANDING_CASH when AimedMoney is { } cash:
                m_Checkout.TookCustomersCash(cash.Value);
                break;
            case Checkout.State.CUSTOMER_HANDING_CARD when AimedMoney is not null:
                m_Checkout.TookCustomersCard();
                break;
            case Checkout.State.PAYMENT_CREDIT_CARD when m_Aimed is not null:
                m_Checkout.PosInteraction = true;
                break;
            case Checkout.State.PAYMENT_CASH when AimedMoney is { } money:
                m_Checkout.AddOrRemoveChange(money, add: true);
                break;
            case Checkout.State.PLACING:
                PlaceCheckout();
                break;
        }
    }

    private void OnTake(bool down)
    {
        if (down && m_Checkout.CurrentState == Checkout.State.PAYMENT_CASH && AimedMoney is { } money)
            m_Checkout.AddOrRemoveChange(money, add: false);
    }

    private void OnApproveCheckout() => m_Checkout.TryFinishingCashPayment();

    private void OnCancel()
    {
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
        m_Checkout.BoxUp();
        m_Checkout.Despawn();
        FurnitureBox.HandToPlayer(m_Checkout.m_ID, m_Checkout.Node.Position);
        onCheckoutBoxed?.Invoke(m_Checkout);
    }
}
