/*
 * Hands the counter over between the player and a hired cashier, even in the middle of a sale.
 * AddCashier and RemoveCashier first settle who works the counter and then call
 * RefreshCurrentCheckout, because StartCheckout reads HasCashier to choose between timers and the
 * player's states. The cashier's timers come back in through CashierTookPayment and
 * CashierCompletedCheckout.
 */
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class Checkout
{
    public bool HasCashier => m_AutomatedCheckout.Cashier is not null;
    public int CashierID => m_AutomatedCheckout.CurrentCashierID;

    private State RestingState => HasCashier ? State.CASHIER : State.IDLE;

    public void AddCashier(Cashier cashier)
    {
        ChangeState(State.CASHIER);
        m_AutomatedCheckout.Setup(cashier);
        RefreshCurrentCheckout();
    }

    public void RemoveCashier()
    {
        m_AutomatedCheckout.RemoveCashier();
        ChangeState(State.IDLE);
        RefreshCurrentCheckout();
    }

    /// <summary>Takes on a hired cashier who is waiting for a counter, if there is one.</summary>
    private void RequestCashier()
    {
        if (EmployeeManager.Instance.GetAvailableCashier() is { } cashier)
            AddCashier(cashier);
    }

    public void CashierTookPayment() => FirstCustomer?.WithdrawPayment();

    public void CashierCompletedCheckout()
    {
        if (FirstCustomer is not { } customer)
            return;

        CloseSale(customer, TotalPrice);
        StoreLevelManager.Instance.AddPoint(m_StorePointPerCheckout);
    }

    /// <summary>Starts the running sale over. A customer who is still walking up will start their own.</summary>
    private void RefreshCurrentCheckout()
    {
        if (!m_Serving || FirstCustomer is not { } customer)
            return;

        customer.WithdrawPayment();
        ClearSale();
        // PlaceProducts takes units out of the cart it is given, so it gets an ItemQuantity made
        // for this restart and not the customer's own.
        StartCheckout(new ItemQuantity(customer.ShoppingCart));
    }

    /// <summary>
    /// Runs on OnDayFinished and empties the queue without Unsubscribe, so nobody is sent to a new
    /// place.
    /// </summary>
    private void ClearCheckout()
    {
        m_Customers.Clear();
        ClearSale();
        ChangeState(RestingState);
    }
}
