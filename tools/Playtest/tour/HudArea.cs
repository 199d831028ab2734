/*
 * Raises notices straight through the game's managers, then drives the price dialog and the pause
 * menu with the scripted player, and ends with two reports. The areas of the screen are shown in
 * turn in one game, so each part must leave it playable for the next: the dialog is closed and the
 * pause menu resumed. The reports come last because they finish the day, and the second one leaves
 * the store bankrupt.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Report;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tour;

/// <summary>What lies over the store: read-outs, banners, the price dialog, the pause menu and the report.</summary>
public sealed class HudArea() : TourArea("hud")
{
    public override void Visit(TourGuide tour)
    {
        ShowNotices(tour);
        ShowPriceDialog(tour);
        tour.Player.Tap(Key.Escape);
        tour.ExpectScreen("pause menu", ScriptedPlayer.PauseMenu.m_Menu);
        tour.Player.Click(ScriptedPlayer.PauseMenu.m_SaveButton);
        tour.Seconds(0.5f);
        tour.Shot("pause");
        tour.Player.Click(ScriptedPlayer.PauseMenu.m_ResumeButton);
        ShowReports(tour);
    }

    private static void ShowNotices(TourGuide tour)
    {
        tour.Seconds(25);
        WarningSystem.Instance.RaiseNoProfitWarning();
        tour.Seconds(3.7f);
        // No time passes between the warning, the income and the store points, so one picture half
        // a second later covers all three.
        WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.PRODUCTS_MUSTBE_SAME);
        MoneyManager.Instance.MoneyTransition(12.5f, MoneyManager.TransitionType.CHECKOUT_INCOME);
        StoreLevelManager.Instance.AddPoint(8);
        tour.Seconds(0.5f);
        tour.Shot("warnings");

        tour.Seconds(3);
        WarningSystem.Instance.RaiseCheckoutWarning();
        ProductLicenseManager.Instance.PurchaseLicense(2);
        Scene.Get<PriceChangeNotification>().ShowNotification([1, 2, 5]);
        Scene.Get<UITipBar>().SetTip(new LocalizationEntry("saves", "restored"), 0, 0.3f, 2, 0.3f);
        tour.Seconds(1);
        tour.Shot("notices");
        // The wait separates the earlier tip from the next one, which goes through the same tip
        // bar.
        tour.Seconds(12);

        RepairedPart[] parts = [RepairedPart.Figures, RepairedPart.Places, RepairedPart.Orders, RepairedPart.Payments];
        Scene.Get<UITipBar>().SetTip(Scene.Get<SaveNotices>().Repairs(parts), 0, 0.3f, 2, 0.3f);
        tour.Seconds(1);
        tour.Shot("repaired");
        tour.Seconds(4);
    }

    private static void ShowPriceDialog(TourGuide tour)
    {
        var slot = tour.Root.GetAll<DisplaySlot>()[0];
        // The slot is given four of product 1 directly, so the dialog opened from its price tag
        // sets the price of product 1, the one checked below.
        slot.Data = new ItemQuantity { Products = { [1] = 4 } };
        tour.Player.Face(slot.PriceTagTransform).Press(ControlNames.Use);
        tour.ExpectScreen("price dialog", SettingPriceCanvas.Instance.m_Menu);
        tour.Player.Type("2.4");
        tour.Seconds(0.5f);
        tour.Shot("price-typing");
        tour.Player.Tap(Key.Enter);
        // The comparison is exact: the typed 2.4 has to come through parsing as the same float as
        // the literal.
        tour.Expect("the price set to $2.40", () => PriceManager.Instance.SellingPrice(1) == 2.4f);
        tour.Shot("price");
        tour.Player.Click(SettingPriceCanvas.Instance.m_CloseButton);
    }

    private static void ShowReports(TourGuide tour)
    {
        var day = DailyStatisticsManager.Instance.DailyStatisticsData;
        // The figures go in before the day is finished, so that the report can show them. They
        // agree with one another: 14 satisfied and 3 who found nothing make 17 customers. Costs
        // are negative, so these three amounts add up to 80.83.
        day.TotalCustomerCount = 17;
        day.SatisfiedCustomerCount = 14;
        day.CouldntFindProduct = 3;
        day.StorePoint = 42;
        day.CheckoutIncome = 184.35f;
        day.SupplyCosts = -96.4f;
        day.BillCosts = -7.12f;
        DayCycleManager.Instance.FinishTheDay();
        tour.Seconds(2);
        var report = Scene.Get<DailyStatisticsScreen>();
        tour.Expect("the day's report shown", () => report.m_StartNextDayButton.IsShowing);
        tour.Shot("report");

        // The next day has to start before a day can be finished a second time.
        tour.Player.StartNextDay().DismissMessage();
        // Taking away all the money and 40 more leaves a balance of -40, whatever was earned
        // before: with 500 in hand the change is -540.
        MoneyManager.Instance.MoneyTransition(-MoneyManager.Instance.Money - 40, MoneyManager.TransitionType.RENT);
        tour.Seconds(2);
        DayCycleManager.Instance.FinishTheDay();
        tour.Seconds(2);
        tour.Expect("the bankruptcy shown", () => report.m_BankruptedText.IsShowing);
        tour.Shot("bankrupt");
    }
}
