/*
 * Holds the hiring terms that CashierSO and RestockerSO share; each adds its own unlock goal.
 */
namespace LarderLane.Game.State.Records;

/// <summary>Someone who can be hired.</summary>
public abstract class StaffRecord : CatalogueRecord
{
    public required float DailyWage { get; init; }
    public required float HiringCost { get; init; }
    public required int RequiredStoreLevel { get; init; }
}
