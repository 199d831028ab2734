using LarderLane.Game.People.Staff;

namespace LarderLane.Game.State.Records;

/// <summary>A cashier for hire.</summary>
public sealed class CashierSO : StaffRecord
{
    public required string CashierName { get; init; }
    public required Template<Cashier> CashierPrefab { get; init; }

    /// <summary>The sales that the player must have finished first.</summary>
    public required int CheckoutGoalToUnlock { get; init; }
}
