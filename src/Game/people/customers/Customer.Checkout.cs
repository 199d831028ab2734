/*
 * Takes a customer from looking for a counter to starting the checkout there. GoToCheckout
 * subscribes to a counter with room or joins the waiting list and strolls. MoveCheckoutPosition
 * assigns a place in a queue and walks the customer to it, and the first in line then starts the
 * checkout. If the counter is moved or boxed, the customer leaves it and searches again. A
 * non-null m_Checkout goes together with being subscribed to both counter events.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Walkers;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.People.Customers;

public sealed partial class Customer
{
    private const float TurnDegreesPerFrame = 10;

    private Checkout? m_Checkout;

    /// <summary>The seconds between two strolls while every queue is full.</summary>
    public required Vector2 m_WaitingIdleRange { get; init; }

    public void MoveCheckoutPosition(Checkout checkout, TransformData queuePosition, bool firstCustomer)
    {
        m_Animator.HandPayment(false);
        StopAllRoutines();
        Node.KillTweens();
        // Moving up within a queue comes through here again, so the handlers are added only when
        // the customer has no counter yet; otherwise they would run twice.
        if (m_Checkout is null)
        {
            CheckoutInteraction.Instance.onCheckoutBoxed += OnCheckoutBoxed;
            CheckoutInteraction.Instance.onCheckoutMoved += OnCheckoutMoved;
        }

        m_Checkout = checkout;
        StartRoutine(MoveToCheckout(checkout, queuePosition, firstCustomer));
    }

    private void GoToCheckout()
    {
        StopAllRoutines();
        if (CheckoutManager.Instance.GetAvailableCheckout is { } checkout)
        {
            checkout.Subscribe(this);
            return;
        }

        Say(CustomerSpeechType.FULL_CHECKOUTS);
        CheckoutManager.Instance.m_CustomersAwaiting.Add(this);
        StartRoutine(WaitForAvailableCheckout());
    }

    private IEnumerator<Wait> WaitForAvailableCheckout()
    {
        // Has no end of its own: it runs until StopAllRoutines, which MoveCheckoutPosition calls
        // when a place is given.
        while (true)
        {
            if (DisplayManager.Instance.GetRandomDisplaySlot() is { } slot)
                yield return WalkTo(slot);
            yield return Wait.Seconds(Dice.Range(m_WaitingIdleRange));
        }
    }

    private IEnumerator<Wait> MoveToCheckout(Checkout checkout, TransformData place, bool firstCustomer)
    {
        yield return m_Agent.MoveTo(place.Position, turnAtOnce: true);
        float turn = Rotations.Delta(Node.Rotation.ToEuler().Y, place.Rotation.ToEuler().Y);
        // Here turn is what remains to the final facing. From 25 degrees, the frames show 25 and
        // 15 left; at 5 the loop ends and the exact rotation is set below.
        for (; MathF.Abs(turn) > TurnDegreesPerFrame; turn -= MathF.CopySign(TurnDegreesPerFrame, turn))
        {
            Node.Rotation = Rotations.Yaw(-turn) * place.Rotation;
            yield return Wait.NextFrame;
        }

        Node.Rotation = place.Rotation;
        if (firstCustomer)
            InteractWithCheckout(checkout);
    }

    private void InteractWithCheckout(Checkout checkout)
    {
        // The warning is for a customer at an idle counter that neither a cashier nor the player
        // is working.
        if (checkout is { CurrentState: Checkout.State.IDLE, HasCashier: false, InInteraction: false })
            WarningSystem.Instance.RaiseCheckoutWarning();
        checkout.StartCheckout(new ItemQuantity(ShoppingCart));
    }

    private void OnCheckoutBoxed(Checkout checkout) => OnCheckoutMoved(checkout);

    private void OnCheckoutMoved(Checkout checkout)
    {
        // The events are raised for any counter, so each customer has to ignore those about
        // another.
        if (checkout != m_Checkout)
            return;

        // Leaving comes first: it clears m_Checkout, so that the next place given subscribes to
        // the events anew.
        LeaveCheckout();
        GoToCheckout();
    }

    private void LeaveCheckout()
    {
        WithdrawPayment();
        m_Checkout = null;
        CheckoutInteraction.Instance.onCheckoutBoxed -= OnCheckoutBoxed;
        CheckoutInteraction.Instance.onCheckoutMoved -= OnCheckoutMoved;
    }
}
