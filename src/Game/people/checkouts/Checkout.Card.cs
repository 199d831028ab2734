/*
 * Takes a sale from the customer's held-out card to an approved amount on the terminal.
 * TookCustomersCard moves the card to the terminal and enters PAYMENT_CREDIT_CARD, the one state
 * in which TryFinishingCardPayment accepts a total. PosInteraction passes keypad use on to the
 * terminal, and ClearSale drops it.
 */
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Tutorial;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class Checkout
{
    /// <summary>The player is bent over the card terminal's keypad.</summary>
    public bool PosInteraction
    {
        get;
        set
        {
            if (field != value)
                field = m_PosTerminal.EnablePosInteraction = value;
        }
    }

    public void TookCustomersCard()
    {
        if (FirstCustomer?.HandCard(false) is not { } card)
            return;

        m_PosTerminal.PlaceCreditCard(card.Node);
        ChangeState(State.PAYMENT_CREDIT_CARD);
        OnboardingManager.Advance(OnboardingManager.TakeCreditCard);
    }

    public bool TryFinishingCardPayment(float posTotal)
    {
        if (FirstCustomer is not { } customer || CurrentState != State.PAYMENT_CREDIT_CARD)
            return false;

        // The match is exact: with a TotalPrice of 12.50, an entry of 12.40 raises the warning and
        // changes nothing else, so the player can try again.
        if (posTotal != TotalPrice)
        {
            WarningSystem.Instance.RaiseInteractionWarning(
                InteractionWarningType.INCORRECT_PAYMENT_AMOUNT_ON_POS_TERMINAL);
            return false;
        }

        CloseSale(customer, TotalPrice);
        CountPlayersSale();
        StoreLevelManager.Instance.AddPoint(m_StorePointPerCheckout);
        OnboardingManager.Advance(OnboardingManager.EnterExactTotal);
        OnboardingManager.Advance(OnboardingManager.ApproveCardReader);
        return true;
    }
}
