using LarderLane.Game.State.Economy;

namespace LarderLane.Game.People.Staff;

/// <summary>The roster: it hires, fires and pays the staff, and brings their figures into the store.</summary>
public sealed partial class EmployeeManager : Singleton<EmployeeManager>
{
    protected override void Start() => LoadData();

    private void LoadData()
    {
        StaffFreeCounters();
        m_RestockersData.ForEach(SpawnRestocker);
    }

    /// <summary>Charges the cost and adds the id to a saved list, unless the money is not there.</summary>
    private static bool Hire(List<int> hired, int id, float hiringCost)
    {
        if (hired.Contains(id) || !MoneyManager.Instance.HasMoney(hiringCost))
            return false;

        MoneyManager.Instance.MoneyTransition(-hiringCost, MoneyManager.TransitionType.STAFF);
        hired.Add(id);
        return true;
    }
}
