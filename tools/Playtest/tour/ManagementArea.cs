using LarderLane.Content.Data;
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
            tour.Player.Click("Next day").DismissMessage();
        }
        ProductLicenseManager.Instance.PurchaseLicense(2);
        SectionManager.Instance.UpgradeStore();
        tour.Seconds(1);
        tour.Shot("notices");
        tour.Seconds(8);

        tour.Player.SitDown();
        Show("bills", "Open Bills");
        Show("loans", "Open Bank");
        Show("repayments", "Tab Repayments");
        Show("licences", "Open Licences");
        Show("sections", "Open Expansion");
        Show("storage-room", "Tab Storage");
        Show("storage-sections", "Buy storage");
        Show("cashiers", "Open Staff");
        Show("cashier-hired", "Hire cashier 1");
        tour.Expect("cashier 1 hired", () => EmployeeManager.Instance.IsCashierHired(1));
        Show("restockers", "Tab Restockers");

        void Show(string shot, string button)
        {
            tour.Player.Click(button);
            tour.Seconds(0.3f);
            tour.Shot(shot);
        }
    }
}
