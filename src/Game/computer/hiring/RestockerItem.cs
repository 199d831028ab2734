/*
 * Supplies the restocker's side of a hiring row. The base class fills the card and switches its
 * buttons, while this class adds two goals, owning the storage room and having enough racks. Each
 * goal has its own text and its own event that redraws it, and either redraw refreshes the
 * buttons.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Hiring;

/// <summary>A restocker for hire, once the store has the storage room and enough racks.</summary>
public sealed class RestockerItem : StaffItem
{
    public required RestockerSO m_RestockerSetup { get; init; }
    public required Requirement m_StorageObjectiveText { get; init; }
    public required Requirement m_RackObjectiveText { get; init; }

    protected override StaffRecord Record => m_RestockerSetup;
    protected override bool Hired => EmployeeManager.Instance.IsRestockerHired(Record.ID);
    protected override bool ReachedGoals => HasStorage && PurchasedRack;

    private bool PurchasedRack => Racks >= m_RestockerSetup.RackGoalToUnlock;
    private static bool HasStorage => SaveManager.Instance.Storage.Purchased;
    /// <summary>
    /// Counted anew at each read, so dropping below the goal disables the hire button again at the
    /// next refresh.
    /// </summary>
    private static int Racks => RackManager.Instance.Data.Count;

    protected override void Hire() => EmployeeManager.Instance.HireRestocker(Record.ID, Record.HiringCost);

    protected override void Fire() => EmployeeManager.Instance.FireRestocker(Record.ID);

    protected override void Start()
    {
        base.Start();
        UpdateStorageObjective();
        UpdateRackObjective();
        StorageSectionManager.Instance.onStoragePurchased += UpdateStorageObjective;
        RackManager.Instance.OnRackCountChanged += UpdateRackObjective;
    }

    /// <summary>
    /// A yes-or-no goal put as a count: the text gets 0/1 before the purchase and 1/1 after it.
    /// </summary>
    private void UpdateStorageObjective() => UpdateObjective(m_StorageObjectiveText, HasStorage ? 1 : 0, goal: 1);

    private void UpdateRackObjective() =>
        UpdateObjective(m_RackObjectiveText, Racks, m_RestockerSetup.RackGoalToUnlock);
}
