/*
 * Supplies the cashier's side of a hiring row. The base class fills the card and decides when its
 * buttons show and work; this class tells it whether the cashier is hired and whether the saved
 * count of checkouts has reached the goal. Each completed checkout redraws the objective, which
 * refreshes the buttons too.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Hiring;

/// <summary>A cashier for hire, once the player has finished enough sales in person.</summary>
public sealed class CashierItem : StaffItem
{
    public required CashierSO m_CashierSetup { get; init; }
    public required Requirement m_CheckoutObjectiveText { get; init; }

    protected override StaffRecord Record => m_CashierSetup;
    protected override bool Hired => EmployeeManager.Instance.IsCashierHired(Record.ID);
    protected override bool ReachedGoals => CompletedCheckout;

    /// <summary>
    /// With a goal of 20, 19 sales show as 19/20 and leave the hire button disabled; the next one
    /// meets the goal.
    /// </summary>
    private bool CompletedCheckout => Sales >= m_CashierSetup.CheckoutGoalToUnlock;
    private static int Sales => SaveManager.Instance.Progression.CompletedCheckoutCount;

    protected override void Hire() => EmployeeManager.Instance.HireCashier(Record.ID, Record.HiringCost);

    protected override void Fire() => EmployeeManager.Instance.FireCashier(Record.ID);

    protected override void Start()
    {
        base.Start();
        UpdateCheckoutObjective();
        CheckoutManager.Instance.onCheckoutCompleted += UpdateCheckoutObjective;
    }

    private void UpdateCheckoutObjective() =>
        UpdateObjective(m_CheckoutObjectiveText, Sales, m_CashierSetup.CheckoutGoalToUnlock);
}
