/*
 * Carries a sale from the laid-out cart to the booked income, for the player and the cashier
 * alike. StartCheckout fills the belt, ProductScanned adds each unit to TotalPrice and sends it to
 * the bag, and the belt calls FinishedScanning when its last unit is gone. Payment then ends in
 * CloseSale, which clears the sale and brings up the next customer. HasCashier picks between
 * timers under the fixed CASHIER state and the states that the player steps through.
 */
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Sounds;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class Checkout
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_MovingProductToBagTime = 1;
#pragma warning restore IDE1006
    private const float ProductArcHeight = 0.3f;

    /// <summary>The first customer has handed over a cart, and has not paid for it yet.</summary>
    private bool m_Serving;

    public required int m_StorePointPerCheckout { get; init; }

    public float TotalPrice { get; private set; }

    public void StartCheckout(ItemQuantity shoppingCart)
    {
        m_Serving = true;
        m_Belt.PlaceProducts(shoppingCart);
        if (HasCashier)
        {
            // With a cashier the state stays CASHIER, so ChangeState will not show the bag and it
            // is shown here.
            m_ShoppingBag.Active = true;
            m_AutomatedCheckout.StartCashierCheckout();
            return;
        }

        ChangeState(State.SCANNING);
        OnboardingManager.Advance(OnboardingManager.WaitForCustomer);
        OnboardingManager.Advance(OnboardingManager.WaitForSecondCustomer);
    }

    public void ProductScanned(Product product, bool cashier)
    {
        // The total and the screen come first, since the belt's ProductScanned calls
        // FinishedScanning at once on the last unit, and the sum has to be complete before payment
        // starts. Rounding at each step keeps float error from building up over a long cart.
        TotalPrice = (TotalPrice + product.Price).RoundToCents();
        m_CheckoutScreen.AddProduct(product, TotalPrice);
        m_Belt.ProductScanned(product);
        SendToBag(product);
        if (!cashier)
            SFXManager.Instance.PlayScanningProductSFX();
    }

    public void FinishedScanning()
    {
        if (FirstCustomer is not { } customer)
            return;

        // The tutorial teaches cash with its first customer and the card with its second.
        int step = OnboardingManager.Instance.Step;
        bool viaCreditCard = step != OnboardingManager.Scan
            && (Dice.Value <= customer.m_CreditCardPaymentChance || step == OnboardingManager.CompleteScanning);
        customer.DoPayment(viaCreditCard);
        if (HasCashier)
        {
            m_AutomatedCheckout.FinishCheckout();
            return;
        }

        ChangeState(viaCreditCard ? State.CUSTOMER_HANDING_CARD : State.CUSTOMER_HANDING_CASH);
        OnboardingManager.Advance(OnboardingManager.Scan);
        OnboardingManager.Advance(OnboardingManager.CompleteScanning);
    }

    private void SendToBag(Product product)
    {
        // The unit leaves the counter's tree, so that it reaches the pool even if the counter is boxed up meanwhile.
        var unit = product.Node;
        product.ResetProduct();
        // A slide along the belt may still be running on the unit and would pull against the jump.
        unit.KillTweens();
        unit.SetParent(null);
        unit.ScaleTo(0.5f, m_MovingProductToBagTime).Eased(Ease.In);
        unit.JumpTo(m_ShoppingBag.Position, ProductArcHeight, m_MovingProductToBagTime)
            .OnComplete(() => Pool.Despawn(unit));
    }

    /// <summary>Books the income, sees the customer off and makes ready for the next.</summary>
    private void CloseSale(Customer customer, float income, bool shortchange = false)
    {
        MoneyManager.Instance.MoneyTransition(income, MoneyManager.TransitionType.CHECKOUT_INCOME);
        customer.FinishShopping(shortchange);
        ClearSale();
        ChangeState(RestingState);
        // Dropping the customer comes after the reset, so whoever moves to the front meets a
        // counter with no sale on it.
        Unsubscribe(customer);
        AskForCustomer();
    }

    private static void CountPlayersSale()
    {
        CheckoutManager.Instance.CountCompletedCheckout();
        SFXManager.Instance.PlayCheckoutSFX();
    }

    /// <summary>Leaves nothing of the running sale, whether it was finished or broken off.</summary>
    private void ClearSale()
    {
        m_Serving = false;
        m_AutomatedCheckout.StopAllRoutines();
        // Only unscanned units are still on the belt; those on their way to the bag go back to the
        // pool when their jump completes.
        m_Belt.ClearBelt();
        m_CheckoutScreen.Clear();
        m_ShoppingBag.Active = false;
        PosInteraction = false;
        CollectingChange = false;
        ResetCashRegister();
    }

    private void ResetCashRegister()
    {
        TotalPrice = m_ReceivedPayment = CorrectChange = CollectedChange = 0;
        // With the amounts at zero, m_ReachedMinChange holds (0 >= 0), so the empty register shows
        // the correct-change colour.
        ShowAmounts();
        m_ChangeManager.ResetChange();
        m_PosTerminal.RefreshTerminal();
    }
}
