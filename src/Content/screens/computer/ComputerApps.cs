namespace LarderLane.Content.Screens.Computer;

/// <summary>The apps on the store's computer, in the order of their icons.</summary>
public static class ComputerApps
{
    public static void Install(ComputerDesktop desktop)
    {
        // Ordering.
        OrderingApps.Install(desktop);

        // Money.
        BillsApp.Install(desktop);
        BankApp.Install(desktop);

        // Growth.
        LicencesApp.Install(desktop);
        ExpansionApp.Install(desktop);

        // Staff.
        StaffApp.Install(desktop);
    }
}
