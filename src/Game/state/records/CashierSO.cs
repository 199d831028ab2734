namespace LarderLane.Game.State.Records;

/// <summary>A cashier for hire.</summary>
public sealed class CashierSO : StaffRecord
{
    public required string CashierName { get; init; }

    /// <summary>The sales that the player must have finished first.</summary>
    public required int CheckoutGoalToUnlock { get; init; }
}
