using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Checkouts;

/// <summary>Knows every counter, finds customers one that has room, and keeps those waiting who found none.</summary>
public sealed class CheckoutManager : PieceManager<CheckoutManager, Checkout, CheckoutData>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>The player has finished a sale. A hired cashier's sales do not count.</summary>
    public event Action? onCheckoutCompleted;
#pragma warning restore IDE1006

    /// <summary>Oldest first.</summary>
    public List<Customer> m_CustomersAwaiting { get; } = [];

    /// <summary>Any one of the counters that are neither full nor being moved.</summary>
    public Checkout? GetAvailableCheckout =>
        Pieces.Where(each => !each.Full && each.CurrentState != Checkout.State.PLACING).ToList() is [_, ..] available
            ? Dice.Pick(available)
            : null;

    public bool HasAvailableCashierSlot => Pieces.Any(checkout => !checkout.HasCashier);

    public void AddCheckout(Checkout checkout) => Add(checkout);

    /// <summary>Whether the figures of the counter that the player works are in view.</summary>
    public bool ShowsFigures => ShowsFiguresWithin(Vector2.Zero, Runtime.Current.Platform.WindowSize);

    /// <summary>
    /// Whether the figures of the counter that the player works are seen within a part of the window, given in pixels.
    /// </summary>
    /// <remarks>Those are read only there: from across the store, a counter is only a backdrop.</remarks>
    public bool ShowsFiguresWithin(Vector2 min, Vector2 max)
    {
        var window = Runtime.Current.Platform.WindowSize;
        for (int i = 0; i < Pieces.Count; i++)
        {
            if (!Pieces[i].InInteraction)
                continue;

            var figures = Pieces[i].m_Figures;
            for (int j = 0; j < figures.Count; j++)
            {
                if (figures[j].Covers(window, min, max))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether the box holds the one counter that the store has left, placed or packed.</summary>
    public bool IsLastCounter(FurnitureBoxData box) => box.Furniture is CheckoutSO && Pieces.Count == 0
        && SaveManager.Instance.Progression.FurnitureBoxDatas.Count(each => each.Furniture is CheckoutSO) == 1;

    public void RemoveCheckout(Checkout checkout) => Remove(checkout);

    /// <summary>Takes up to so many of the longest waiting off the list.</summary>
    public List<Customer> GetAwaitingCustomer(int amount)
    {
        var called = m_CustomersAwaiting.Take(amount).ToList();
        m_CustomersAwaiting.RemoveRange(0, called.Count);
        return called;
    }

    /// <summary>Puts the cashier on the first counter that has none.</summary>
    public void AddCashier(Cashier cashier) => Pieces.First(checkout => !checkout.HasCashier).AddCashier(cashier);

    public void RemoveCashier(Cashier cashier) =>
        Pieces.FirstOrDefault(checkout => checkout.CashierID == cashier.CashierID)?.RemoveCashier();

    internal void CountCompletedCheckout()
    {
        SaveManager.Instance.Progression.CompletedCheckoutCount++;
        onCheckoutCompleted?.Invoke();
    }

    protected override void OnCreate() => DayCycleManager.Instance.OnDayFinished += m_CustomersAwaiting.Clear;

    protected override List<CheckoutData> SavedList(SaveManager.ProgressionContainer progression) =>
        progression.CheckoutDatas;
}
