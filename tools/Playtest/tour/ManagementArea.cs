/*
 * Prepares a game with money, levels, a loan and several finished days, then seats the player at
 * the computer and opens one management page after another. The starting figures pass through a
 * save and a reload, while the rest is done through the managers of the reloaded game. Each page
 * is clicked, checked and photographed by the local function Show, and the tabs and purchases rely
 * on the window opened just before them.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tour;

/// <summary>The management apps and their notices, a week into a game in which nothing was paid.</summary>
public sealed class ManagementArea() : TourArea("management")
{
    public override void Visit(TourGuide tour)
    {
        var saved = SaveManager.Instance.Progression;
        saved.Money = 1250;
        // The count is set to the first cashier's own goal, so the hiring at the end of the visit
        // doesn't depend on checkouts played here.
        saved.CompletedCheckoutCount = Catalogue.Cashiers[0].CheckoutGoalToUnlock;
        SaveManager.Instance.Save();
        tour.Game.Reload();

        while (StoreLevelManager.Instance.CurrentLevel < 7)
            StoreLevelManager.Instance.AddPoint(50);
        BankManager.Instance.TakeLoan(BankManager.Instance.Loans[0], termLength: 12);
        for (int day = 1; day <= 6; day++)
        {
            // The bill is replaced, not added to, before each day ends: 2.37 on day 1, rising to
            // 14.22 on day 6.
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
        var apps = ScriptedPlayer.Apps;
        Show("bills", Opener(apps.m_Bills), Opened(apps.m_Bills));
        Show("loans", Opener(apps.m_Bank), Opened(apps.m_Bank));
        Show("repayments", () => apps.m_Repayments.m_Button, Tab(apps.m_Repayments));
        Show("licences", Opener(apps.m_Licences), Opened(apps.m_Licences));
        Show("sections", Opener(apps.m_Expansion), Opened(apps.m_Expansion));
        Show("storage-room", () => apps.m_Storage.m_Button, Tab(apps.m_Storage));
        // Here the proof is the purchase recorded in the save, since the click buys the room
        // instead of opening a page.
        Show("storage-sections", () => ScriptedPlayer.StorageRoom.m_PurchaseButton,
            () => SaveManager.Instance.Storage.Purchased);
        Show("cashiers", Opener(apps.m_Staff), Opened(apps.m_Staff));
        Show("cashier-hired", () => ScriptedPlayer.CashierCard(1).m_HireButton,
            () => EmployeeManager.Instance.IsCashierHired(1));
        Show("restockers", () => apps.m_Restockers.m_Button, Tab(apps.m_Restockers));

        // Both the button and the check are passed as functions, so they are read when Show uses
        // them and not while its arguments are built.
        static Func<Widget?> Opener(AppWindow window) => () => window.Opener;
        static Func<bool> Opened(AppWindow window) => () => window.IsShowing;
        // A tab counts as open only when its page shows and its button is marked as selected.
        static Func<bool> Tab(WindowTab tab) => () => tab.IsShowing && tab.m_Button.Selected;

        void Show(string shot, Func<Widget?> button, Func<bool> shown)
        {
            tour.Player.Click(button);
            tour.Expect($"{shot} shown", shown);
            tour.Seconds(0.3f);
            tour.Shot(shot);
        }
    }
}
