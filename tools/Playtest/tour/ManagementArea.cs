using LarderLane.Content.Data;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Tour;

/// <summary>The management apps and their notices, a week into a game in which nothing was paid.</summary>
public sealed class ManagementArea() : TourArea("management")
{
    public override void Visit(TourGuide tour)
    {
        var saved = SaveManager.Instance.Progression;
        saved.Money = 1250;
        saved.CompletedCheckoutCount = Catalogue.Cashiers[0].CheckoutGoalToUnlock;
        SaveManager.Instance.Save();
        tour.Game.Reload();

        while (StoreLevelManager.Instance.CurrentLevel < 7)
            StoreLevelManager.Instance.AddPoint(50);
        BankManager.Instance.TakeLoan(BankManager.Instance.Loans[0], termLength: 12);
        for (int day = 1; day <= 6; day++)
        {
            ExpensesManager.Instance.BillAmount = 2.37f * day;
            DayCycleManager.Instance.FinishTheDay();
            tour.Player.StartNextDay().DismissMessage();
        }
        ProductLicenseManager.Instance.PurchaseLicense(2);
        SectionManager.Instance.UpgradeStore();
        tour.Seconds(1);
        tour.Shot("notices");
        tour.Seconds(8);

        tour.Player.SitDown();
        Show("bills", "Open Bills", Opened("Bills"));
        Show("loans", "Open Bank", Opened("Bank"));
        Show("repayments", "Tab Repayments", Tab("Repayments"));
        Show("licences", "Open Licences", Opened("Licences"));
        Show("sections", "Open Expansion", Opened("Expansion"));
        Show("storage-room", "Tab Storage", Tab("Storage"));
        Show("storage-sections", "Buy storage", () => SaveManager.Instance.Storage.Purchased);
        Show("cashiers", "Open Staff", Opened("Staff"));
        Show("cashier-hired", "Hire cashier 1", () => EmployeeManager.Instance.IsCashierHired(1));
        Show("restockers", "Tab Restockers", Tab("Restockers"));

        static Func<bool> Opened(string window) =>
            () => Canvases.Showing<AppWindow>().Any(each => each.WindowName == window && each.IsShowing);
        static Func<bool> Tab(string name) =>
            () => Canvases.Showing<WindowTab>().Any(tab => tab.TabName == name && tab.m_Button.Selected);

        void Show(string shot, string button, Func<bool> shown)
        {
            tour.Player.Click(button);
            tour.Expect($"{shot} shown", shown);
            tour.Seconds(0.3f);
            tour.Shot(shot);
        }
    }
}
