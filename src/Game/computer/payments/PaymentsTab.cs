/*
 * Keeps one row for each unpaid record. Start draws the records that already exist and then
 * subscribes to the day and the balance; subclasses subscribe OnBillDataChanged to their own
 * source, which adds or removes single rows later. ListOf decides which list holds a record, so it
 * must give the same answer when the row is removed as when it was spawned.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Payments;

/// <summary>A page of unpaid records, whose rows follow the days and the balance.</summary>
public abstract class PaymentsTab : Component
{
    protected abstract IEnumerable<PlayerPaymentData> Unpaid { get; }
    protected abstract IEnumerable<PaymentItem> Rows { get; }

    protected abstract ItemList<PlayerPaymentData, PaymentItem> ListOf(PlayerPaymentData record);

    protected override void Start()
    {
        foreach (var record in Unpaid)
            SpawnBillItem(record);

        DayCycleManager.Instance.OnStartedNewDay += OnNewDayStarted;
        // The event's values are not used, as each row asks MoneyManager whether it can be paid
        // now.
        MoneyManager.Instance.onMoneyTransition += (_, _) => UpdatePayButtons();
    }

    protected virtual void OnBillDataChanged(PlayerPaymentData record, bool added)
    {
        if (added)
            SpawnBillItem(record);
        else
            RemoveBillItem(record);
    }

    protected virtual void OnNewDayStarted()
    {
        foreach (var row in Rows)
            row.CheckDueDate();
    }

    private void SpawnBillItem(PlayerPaymentData record) => ListOf(record).Spawn(record).Setup();

    private void RemoveBillItem(PlayerPaymentData record) => ListOf(record).Remove(row => row.Data == record);

    private void UpdatePayButtons()
    {
        foreach (var row in Rows)
            row.UpdatePayButton();
    }
}
