using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Checkouts;

public sealed partial class Checkout : IUnpackable, ISavedPiece<CheckoutData>
{
    private CheckoutData? m_CheckoutData;

    public required int m_ID { get; init; }
    public required FurniturePlacingMode m_PlacingMode { get; init; }

    public CheckoutData Data
    {
        get => m_CheckoutData ??= new CheckoutData { FurnitureID = m_ID };
        set => m_CheckoutData = value;
    }

    public bool HoldingInteract()
    {
        CheckoutInteraction.Instance.PlacingMode = true;
        StartPlacingMode();
        return true;
    }

    public void Unpacked() => CheckoutManager.Instance.AddCheckout(this);

    public void PlaceCheckout()
    {
        // The sale that the move broke off is gone, so the state that it had reached must not come back.
        ChangeState(RestingState);
        Data.Transform.Record(Node);
        if (HasCashier)
            m_AutomatedCheckout.UpdateCashiersPosition();
        else
            RequestCashier();
        AskForCustomer();
    }

    /// <summary>Ends the moving for good. The cashier leaves, but stays hired.</summary>
    public void BoxUp()
    {
        if (HasCashier)
            EmployeeManager.Instance.DespawnCashier(CashierID);
        ChangeState(State.IDLE);
    }

    /// <summary>
    /// Takes the counter out of the fleet and the save, while the placer shrinks it away. The cashier who left it
    /// takes a free counter, if there is one.
    /// </summary>
    public void Despawn()
    {
        CheckoutManager.Instance.RemoveCheckout(this);
        EmployeeManager.Instance.StaffFreeCounters();
    }

    protected override void OnRecycle()
    {
        m_CheckoutData = null;
        m_NoEnoughMoneyIndicator.Visible = false;
    }

    private void StartPlacingMode()
    {
        ChangeState(State.PLACING);
        m_AutomatedCheckout.Cashier?.Node.Active = false;
        m_Customers.Clear();
        ClearSale();
        FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);
        CheckoutInteraction.Instance.RaiseCheckoutMoved(this);
    }
}
