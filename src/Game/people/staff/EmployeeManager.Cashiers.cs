using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Staff;

public sealed partial class EmployeeManager
{
    /// <summary>Those who stand at a counter. The others wait for one without a figure.</summary>
    private readonly List<Cashier> m_ActiveCashiers = [];

    /// <summary>Reading it charges the day's wages. It lists them as one payment, if they were paid.</summary>
    public List<PlayerPaymentData> OverduePayments
    {
        get
        {
            float wages = m_CashiersData.Sum(id => IDManager.Instance.CashierSO(id)?.DailyWage ?? 0);
            return wages > 0 && MoneyManager.Instance.MoneyTransition(-wages, MoneyManager.TransitionType.STAFF)
                ? [new PlayerPaymentData { Amount = wages, PaymentType = PlayerPaymentType.STAFF }]
                : [];
        }
    }

    private static List<int> m_CashiersData => SaveManager.Instance.Employees.CashiersData;

    public bool IsCashierHired(int cashierID) => m_CashiersData.Contains(cashierID);

    public void HireCashier(int cashierID, float hiringCost)
    {
        if (Hire(m_CashiersData, cashierID, hiringCost))
            StaffFreeCounters();
    }

    public void FireCashier(int cashierID)
    {
        m_CashiersData.Remove(cashierID);
        DespawnCashier(cashierID);
        StaffFreeCounters();
    }

    /// <summary>Gives a figure to the first hired cashier who has none, for a counter that wants one.</summary>
    public Cashier? GetAvailableCashier()
    {
        var waiting = m_CashiersData.Except(m_ActiveCashiers.Select(active => active.CashierID));
        return waiting.ToList() is [var first, ..] ? SpawnCashier(first) : null;
    }

    /// <summary>Takes the cashier's figure off their counter. One who waits for a counter has none to take.</summary>
    public void DespawnCashier(int cashierID)
    {
        if (m_ActiveCashiers.Find(active => active.CashierID == cashierID) is not { } cashier)
        {
            Log.Error($"Couldn't find cashier with id: {cashierID} to despawn");
            return;
        }

        CheckoutManager.Instance.RemoveCashier(cashier);
        m_ActiveCashiers.Remove(cashier);
        Pool.Despawn(cashier.Node);
    }

    private Cashier SpawnCashier(int cashierID)
    {
        var cashier = EmployeeGenerator.Instance.SpawnCashier(IDManager.Instance.CashierSO(cashierID)!.CashierPrefab);
        cashier.CashierID = cashierID;
        m_ActiveCashiers.Add(cashier);
        return cashier;
    }

    /// <summary>Puts hired cashiers who have no counter on those that have no cashier.</summary>
    public void StaffFreeCounters()
    {
        while (CheckoutManager.Instance.HasAvailableCashierSlot && GetAvailableCashier() is { } cashier)
            CheckoutManager.Instance.AddCashier(cashier);
    }
}
