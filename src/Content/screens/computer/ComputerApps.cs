namespace LarderLane.Content.Screens.Computer;

/// <summary>The apps on the store's computer, in the order of their icons.</summary>
public static class ComputerApps
{
    public static void Install(ComputerDesktop desktop)
    {
        OrderingApps.Install(desktop);
        BillsApp.Install(desktop);
        BankApp.Install(desktop);
        LicencesApp.Install(desktop);
        ExpansionApp.Install(desktop);
        StaffApp.Install(desktop);
    }
}
