using LarderLane.Game.State.Days;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using static LarderLane.Game.State.Economy.MoneyManager;

namespace LarderLane.Game.State.Economy;

/// <summary>The electricity meter, the daily rent, and the bills and rents that are still to be paid.</summary>
public sealed class ExpensesManager : Singleton<ExpensesManager>
{
    private bool m_IncreaseBills;

    /// <summary>A record was added (true), or paid and removed (false).</summary>
    public event Action<PlayerPaymentData, bool>? OnBillDataChanged;

    public required ExpensesSO m_ExpensesSettings { get; init; }

    public int BillPaymentDueDate => m_ExpensesSettings.BillPaymentDueDate;
    public int FirstBilledDay => m_ExpensesSettings.FirstBilledDay;
    public bool TooLateToIncreaseBills => DayCycleManager.Instance.HasReached(m_ExpensesSettings.MeterStops);

    /// <summary>The meter: electricity used and not yet billed.</summary>
    public float BillAmount
    {
        get => Saved.CurrentDayBillAmount;
        set => Saved.CurrentDayBillAmount = value;
    }

    public float RentAmount => m_ExpensesSettings.DefaultDailyRent + Enumerable
        .Range(1, SaveManager.Instance.Progression.StoreUpgradeLevel)
        .Sum(id => IDManager.Instance.SectionSO(id)!.DailyRentAddition);

    /// <summary>Reading this pays what is past its due day, and gives the records that were paid.</summary>
    public List<PlayerPaymentData> OverdueBills => Unpaid
        .Where(bill => bill.Date + BillPaymentDueDate < DayCycleManager.Instance.CurrentDay)
        .ToList()
        .FindAll(PayBill);

    private static SaveManager.ExpensesData Saved => SaveManager.Instance.Expenses;
    private static IEnumerable<PlayerPaymentData> Unpaid => Saved.Bills.Concat(Saved.Rents);

    public List<PlayerPaymentData> GetBills(PlayerPaymentType paymentType) =>
        [.. Unpaid.Where(bill => bill.PaymentType == paymentType)];

    /// <summary>Meters one frame of one running device.</summary>
    public void IncreaseDailyBill(ExpenseType type)
    {
        if (m_IncreaseBills)
            BillAmount += Time.Delta * RateOf(type);
    }

    /// <summary>Says whether the bill was paid. One whose charge is refused stays due.</summary>
    public bool PayBill(PlayerPaymentData billData)
    {
        billData.Amount = billData.Amount.RoundToCents();
        var type = billData.PaymentType == PlayerPaymentType.RENT ? TransitionType.RENT : TransitionType.BILLS;
        bool paid = MoneyManager.Instance.MoneyTransition(-billData.Amount, type);
        if (paid)
            RemoveBill(billData);
        return paid;
    }

    public void RemoveBill(PlayerPaymentData billData)
    {
        ListOf(billData.PaymentType).Remove(billData);
        OnBillDataChanged?.Invoke(billData, false);
    }

    protected override void Start()
    {
        DayCycleManager.Instance.OnDayFinished += AddBill;
        DayCycleManager.Instance.OnFullHour += CheckIfDaysOver;
        StoreStatus.Instance.onStoreStatusChaned += CheckIfDayStarted;

        // The meter's running is not saved, but a store saved open was metering: a reload must change no bill.
        CheckIfDayStarted(StoreStatus.Instance.IsOpen);
    }

    private static List<PlayerPaymentData> ListOf(PlayerPaymentType type) =>
        type == PlayerPaymentType.RENT ? Saved.Rents : Saved.Bills;

    private void CheckIfDayStarted(bool open) => m_IncreaseBills |= open && !TooLateToIncreaseBills;

    private void CheckIfDaysOver() => m_IncreaseBills &= !TooLateToIncreaseBills;

    private void AddBill()
    {
        if (DayCycleManager.Instance.CurrentDay < FirstBilledDay)
            return;

        float electricity = BillAmount.RoundToCents();
        BillAmount = 0;
        if (electricity > 0)
            Book(PlayerPaymentType.BILL, electricity);
        Book(PlayerPaymentType.RENT, RentAmount);
    }

    private void Book(PlayerPaymentType type, float amount)
    {
        PlayerPaymentData bill =
            new() { PaymentType = type, Amount = amount, Date = DayCycleManager.Instance.CurrentDay };
        ListOf(type).Add(bill);
        OnBillDataChanged?.Invoke(bill, true);
    }

    private float RateOf(ExpenseType type) => type switch
    {
        ExpenseType.INDOOR_LIGHT => m_ExpensesSettings.IndoorLightExpensePerSecond,
        ExpenseType.SMALL_FRIDGE => m_ExpensesSettings.SmallFridgeExpensePerSecond,
        ExpenseType.LARGE_FRIDGE => m_ExpensesSettings.LargeFridgeExpensePerSecond,
        ExpenseType.FREEZER => m_ExpensesSettings.FreezerExpensePerSecond,
        _ => NoRate(type),
    };

    private static float NoRate(ExpenseType type)
    {
        Log.Warning($"Expense of {type} is not set in Expenses Manager");
        return 0;
    }
}
