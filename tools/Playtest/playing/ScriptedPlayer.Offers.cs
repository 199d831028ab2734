using LarderLane.Game.Computer.Growth;
using LarderLane.Game.Computer.Hiring;
using LarderLane.Game.Computer.Licences;
using LarderLane.Game.Computer.Loans;
using LarderLane.Game.Computer.Payments;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    /// <summary>The offer of a licence, while the store does not have it.</summary>
    public static LicenseItem? LicenceOffer(int id) =>
        Scene.Get<LicensesTab>().m_LicenseItems.Items.FirstOrDefault(item => item.LicenseID == id);

    /// <summary>The offer of a section of the store, while it is not bought.</summary>
    public static GrowthSectionItem? SectionOffer(int id) =>
        Scene.Get<GrowthTab>().m_SectionItems.Items.FirstOrDefault(item => item.ID == id);

    public static StorageTab StorageRoom => Scene.Get<StorageTab>();

    /// <summary>The offer of a section of the storage room, while it is not bought.</summary>
    public static StorageSectionItem? StorageSectionOffer(int id) =>
        StorageRoom.m_SectionItems.Items.FirstOrDefault(item => item.ID == id);

    public static LoanItem LoanOffer(int id) =>
        Scene.Get<LoansTab>().m_LoanItemsContent.Children.OfType<LoanItem>().Single(item => item.m_Loan.ID == id);

    public static LoanPaymentsTab Repayments => Scene.Get<LoanPaymentsTab>();

    public static StaffCard CashierCard(int id) =>
        Scene.Current.Root.GetAll<CashierItem>().Single(item => item.m_CashierSetup.ID == id).m_Card;

    public static StaffCard RestockerCard(int id) =>
        Scene.Current.Root.GetAll<RestockerItem>().Single(item => item.m_RestockerSetup.ID == id).m_Card;

    /// <summary>The pay buttons of the unpaid records of a kind, oldest first.</summary>
    public static IEnumerable<Button> PayButtons(PlayerPaymentType type)
    {
        var bills = Scene.Get<BillsTab>();
        var rows = type switch
        {
            PlayerPaymentType.LOAN => Repayments.m_RepaymentItems,
            PlayerPaymentType.RENT => bills.m_RentItems,
            PlayerPaymentType.BILL => bills.m_BillItems,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No app lists these."),
        };
        return rows.Items.Select(row => row.m_Readouts.m_PayButton);
    }
}
