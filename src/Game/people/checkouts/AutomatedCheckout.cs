/*
 * Plays the cashier's part in a sale as two timed routines that call back into the Checkout above
 * it. The counter starts Scanning through StartCashierCheckout, and once the belt runs empty it
 * starts Payment through FinishCheckout. The counter also reads Cashier to decide how a sale runs,
 * so Setup or RemoveCashier must come before a sale is started over.
 */
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.People.Checkouts;

/// <summary>Runs a counter's sales on timers while a hired cashier stands at it.</summary>
public sealed class AutomatedCheckout : Component
{
    private Checkout m_Checkout = null!;

    public required Node m_CashierPos { get; init; }
    public required float m_ScanningInterval { get; init; }
    public required float m_IntervalAfterScanningAll { get; init; }
    public required float m_FinishingPaymentDuration { get; init; }
    public required SFXInstance m_CashierSFX { get; init; }

    public Cashier? Cashier { get; private set; }
    public int CurrentCashierID => Cashier?.CashierID ?? -1;

    public void Setup(Cashier cashier)
    {
        Cashier = cashier;
        UpdateCashiersPosition();
    }

    public void UpdateCashiersPosition()
    {
        Cashier?.Node.SetPose(m_CashierPos.Position, m_CashierPos.Rotation);
        Cashier?.Node.Active = true;
    }

    public void RemoveCashier()
    {
        StopAllRoutines();
        Cashier = null;
    }

    public void StartCashierCheckout() => StartRoutine(Scanning());

    public void FinishCheckout() => StartRoutine(Payment());

    protected override void OnCreate() => m_Checkout = Node.GetInParents<Checkout>()!;

    // The counter stops both routines whenever it breaks a sale off, so they always wake to the sale that they left.
    private IEnumerator<Wait> Scanning()
    {
        // This is the belt's own list, not a copy: ProductScanned takes the front unit out, so
        // index 0 is a new unit on each turn and the loop comes to an end.
        var units = m_Checkout.m_Belt.Products;
        while (units.Count > 0)
        {
            yield return Wait.Seconds(m_ScanningInterval);
            // For the last unit this call reaches FinishCheckout before it returns, so Payment is
            // started while this routine is in its final turn.
            m_Checkout.ProductScanned(units[0], cashier: true);
            Cashier?.ScanAnimation();
            m_CashierSFX.PlayScanningProductSFX();
        }
    }

    private IEnumerator<Wait> Payment()
    {
        yield return Wait.Seconds(m_IntervalAfterScanningAll);
        m_Checkout.CashierTookPayment();
        Cashier?.TakePaymentAnimation();
        yield return Wait.Seconds(m_FinishingPaymentDuration);
        m_Checkout.CashierCompletedCheckout();
        m_CashierSFX.PlayCheckoutSFX();
    }
}
