namespace LarderLane.Content.Screens.Computer;

/// <summary>The apps on the store's computer, in the order of their icons.</summary>
public static class ComputerApps
{
    public static void Install(ComputerDesktop desktop)
    {
        var (market, furniture) = OrderingApps.Install(desktop);
        desktop.Node.Add(new Game.Computer.Windows.ComputerApps
        {
            m_Market = market,
            m_Furniture = furniture,
            m_Bills = BillsApp.Install(desktop),
            m_Bank = BankApp.Install(desktop),
            m_Licences = LicencesApp.Install(desktop),
            m_Expansion = ExpansionApp.Install(desktop),
            m_Staff = StaffApp.Install(desktop),
        });
    }
}
