/*
 * Installs the computer's apps and then joins their windows and tabs in one component. The order
 * of the Install calls is the order of the icons, so moving a call moves its icon. The component
 * comes last because it needs what those calls return.
 */
namespace LarderLane.Content.Screens.Computer;

/// <summary>The apps on the store's computer, in the order of their icons.</summary>
public static class ComputerApps
{
    public static void Install(ComputerDesktop desktop)
    {
        var (market, furniture) = OrderingApps.Install(desktop);
        var bills = BillsApp.Install(desktop);
        var bank = BankApp.Install(desktop, out var loans, out var repayments);
        var licences = LicencesApp.Install(desktop);
        var expansion = ExpansionApp.Install(desktop, out var store, out var storage);
        var staff = StaffApp.Install(desktop, out var cashiers, out var restockers);
        // The name is qualified because a bare ComputerApps would mean this static class.
        desktop.Node.Add(new Game.Computer.Windows.ComputerApps
        {
            m_Market = market,
            m_Furniture = furniture,
            m_Bills = bills,
            m_Bank = bank,
            m_Loans = loans,
            m_Repayments = repayments,
            m_Licences = licences,
            m_Expansion = expansion,
            m_StoreSections = store,
            m_Storage = storage,
            m_Staff = staff,
            m_Cashiers = cashiers,
            m_Restockers = restockers,
        });
    }
}
