using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Shell.Lighting;

/// <summary>Runs the electricity meter for as long as its object is active.</summary>
public sealed class ElectricalDevice : Component, IUpdate
{
    public required ExpenseType m_ExpenseType { get; init; }

    public void Update() => ExpensesManager.Instance.IncreaseDailyBill(m_ExpenseType);
}
