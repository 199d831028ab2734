using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.People.Customers;

/// <summary>Brings customers to the store from its opening until the evening, and sends them home at night.</summary>
public sealed partial class CustomerManager : Singleton<CustomerManager>
{
    private readonly List<Customer> m_ActiveCustomers = [];
    private Routine? m_Generation;
    private int m_LastHour;

    public required CustomerSpawnSettingManager m_SpawnSetting { get; init; }
    public required Node m_StoreDoor { get; init; }
    public required ClockHour m_LatestTimeToSpawnCustomer { get; init; }

    /// <summary>Everyone between coming out of a house and going back in.</summary>
    public IReadOnlyList<Customer> ActiveCustomers => m_ActiveCustomers;

    public bool TooLateToSpawnCustomers => DayCycleManager.Instance.HasReached(m_LatestTimeToSpawnCustomer);

    /// <summary>Whether customers keep coming. It cannot be switched on once it is too late.</summary>
    public bool CanSpawnCustomer
    {
        get => m_Generation?.IsRunning == true;
        set
        {
            if (!value)
                m_Generation?.Stop();
            else if (!CanSpawnCustomer && !TooLateToSpawnCustomers)
                m_Generation = StartRoutine(CustomerGeneration());
        }
    }

    public Customer SpawnCustomer() => Invite(CustomerGenerator.Instance.Spawn());

    public Customer SpawnCustomer(Vector3 position) => Invite(CustomerGenerator.Instance.Spawn(position));

    internal void SendHome(Customer customer)
    {
        m_ActiveCustomers.Remove(customer);
        CustomerGenerator.Instance.DeSpawn(customer);
    }

    protected override void OnCreate()
    {
        // A saved day has had its hour already.
        m_LastHour = DayCycleManager.Instance.CurrentHour;
        DayCycleManager.Instance.OnDayFinished += FinishedTheDay;
        DayCycleManager.Instance.OnFullHour += StopSpawningCustomerAtNight;
        StoreStatus.Instance.onStoreStatusChaned += SpawnCustomersOnStoresOpened;
    }

    private Customer Invite(Customer customer)
    {
        m_ActiveCustomers.Add(customer);
        customer.StartRoutine(customer.GoToDoor(m_StoreDoor.Position));
        return customer;
    }

    private IEnumerator<Wait> CustomerGeneration()
    {
        while (true)
        {
            SpawnCustomer();
            yield return Wait.Seconds(m_SpawnSetting.GetCustomerSpawningTime());
        }
    }

    private void SpawnCustomersOnStoresOpened(bool open)
    {
        if (open && OnboardingManager.OpeningStartsTrade)
            CanSpawnCustomer = true;
    }

    private void StopSpawningCustomerAtNight()
    {
        // The clock strikes the closing hour twice.
        bool newHour = m_LastHour != DayCycleManager.Instance.CurrentHour;
        m_LastHour = DayCycleManager.Instance.CurrentHour;
        if (!TooLateToSpawnCustomers)
            return;

        CanSpawnCustomer = false;

        // A last chance for a store that would go bankrupt tonight.
        if (newHour && MoneyManager.Instance.Money <= 0)
            SpawnCustomer();
    }

    private void FinishedTheDay() => m_ActiveCustomers.ToList().ForEach(SendHome);
}
