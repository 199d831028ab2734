using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Computer.Payments;

/// <summary>Each morning, pays what the player has left unpaid for too long, and says what that was.</summary>
public sealed class AutoPaymentManager : Component
{
    public required AutoPaidBillsCanvas m_AutoPaidBillsCanvas { get; init; }

    // The bank starts earlier, so it has brought the late fees up to date by the time that this hears of the day.
    protected override void Start() => DayCycleManager.Instance.OnStartedNewDay += CheckOverdues;

    private void CheckOverdues() => m_AutoPaidBillsCanvas.ShowAutoPaidBills(
    [
        .. ExpensesManager.Instance.OverdueBills,
        .. BankManager.Instance.OverdueRepayments,
        .. EmployeeManager.Instance.OverduePayments,
    ]);
}
