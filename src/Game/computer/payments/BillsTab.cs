/*
 * Keeps electricity bills and rents in two separate lists, and joins them wherever PaymentsTab
 * needs the records or the rows as one sequence.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Payments;

/// <summary>The page of unpaid electricity bills and rents.</summary>
public sealed class BillsTab : PaymentsTab
{
    public required ItemList<PlayerPaymentData, PaymentItem> m_BillItems { get; init; }
    public required ItemList<PlayerPaymentData, PaymentItem> m_RentItems { get; init; }

    protected override IEnumerable<PlayerPaymentData> Unpaid => ExpensesManager.Instance
        .GetBills(PlayerPaymentType.BILL).Concat(ExpensesManager.Instance.GetBills(PlayerPaymentType.RENT));

    protected override IEnumerable<PaymentItem> Rows => m_BillItems.Items.Concat(m_RentItems.Items);

    /// <summary>
    /// Whatever is not rent falls to the bill list, so a further payment type would land there
    /// unless it gets a case.
    /// </summary>
    protected override ItemList<PlayerPaymentData, PaymentItem> ListOf(PlayerPaymentData record) =>
        record.PaymentType == PlayerPaymentType.RENT ? m_RentItems : m_BillItems;

    protected override void Start()
    {
        base.Start();
        ExpensesManager.Instance.OnBillDataChanged += OnBillDataChanged;
    }
}
