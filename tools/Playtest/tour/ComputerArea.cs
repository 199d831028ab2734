/*
 * Pictures the computer desk, then the windows and tabs of its screen, then one order from a full
 * cart to its delivery. The player sits down once, and both ShowEveryWindow and Order rely on
 * that, as they work the screen by clicks. Order sets the day, the licences and the money directly
 * through their managers, and leaves the shopping itself to the player.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tour;

/// <summary>The computer from across the room, every window of its screen, and an order from start to end.</summary>
public sealed class ComputerArea() : TourArea("computer")
{
    public override void Visit(TourGuide tour)
    {
        var desk = StorePlan.Computer;
        tour.LookFrom(desk.ToWorld(new(0.7f, 1.6f, 1.6f)), desk.Position with { Y = 0.8f });
        tour.Shot("desk");

        tour.LookAsPlayer();
        tour.Player.SitDown();
        tour.Shot("desktop");
        ShowEveryWindow(tour);
        Order(tour);
    }

    private static void ShowEveryWindow(TourGuide tour)
    {
        // Single throws unless exactly one such screen is showing, so the player must be seated
        // first.
        var system = Canvases.Showing<ComputerOperatingSystem>().Single();
        foreach (var window in system.Children.OfType<AppWindow>().ToList())
        {
            tour.Player.Open(window);
            tour.Expect($"the {window.WindowName} window open", () => window.IsShowing);
            tour.Shot(window.WindowName.ToLowerInvariant());
            // The window's own shot stands for its first tab, so a window with three tabs gives
            // three pictures in all.
            foreach (var tab in window.Tree().OfType<WindowTab>().Skip(1).ToList())
            {
                tour.Player.Click(tab.m_Button);
                tour.Expect($"the {tab.TabName} tab open", () => tab.m_Button.Selected);
                tour.Shot($"{window.WindowName}-{tab.TabName}".ToLowerInvariant());
            }
        }
    }

    private static void Order(TourGuide tour)
    {
        var (player, licences) = (tour.Player, ProductLicenseManager.Instance);

        // A morning late enough for some costs to have changed.
        DayCycleManager.Instance.CurrentDay = 20;
        DayCycleManager.Instance.StartNextDay();
        foreach (var licence in licences.Licenses.Skip(1).Take(3))
            licences.PurchaseLicense(licence.ID);
        tour.Seconds(30);

        player.Open(ScriptedPlayer.Apps.m_Furniture).AddFurniture(2, 1);
        player.Open(ScriptedPlayer.Apps.m_Market).AddProduct(1, 3).AddProduct(2, 2).AddProduct(5, 30);
        tour.Seconds(0.4f);
        tour.Shot("cart-full");

        tour.Seconds(2);
        // Comes before Purchase, so that the order does not hang on what the store had left.
        MoneyManager.Instance.MoneyTransition(1200, MoneyManager.TransitionType.NONE);
        // This click leaves the list open for the next picture, which is why Choose, with its open
        // and pick in one go, does not serve here.
        player.Purchase().Click(ScriptedPlayer.Market.m_StorageTypeDropdown);
        tour.Shot("delivered");

        var storage = ScriptedPlayer.Market.m_StorageTypeDropdown;
        // Index 2 is the third option. The handle gives null while the list has fewer buttons, and
        // Click waits up to 10 seconds for it.
        player.Click(() => storage.OptionButtons.ElementAtOrDefault(2)).Click(ScriptedPlayer.Cart.m_CloseButton);
        tour.Shot("filtered");

        // Time counts in seconds since the morning, so this is 13 hours in.
        DayCycleManager.Instance.CurrentTime = 13 * 3600;
        DayCycleManager.Instance.StartDayCycle();
        player.Click(ScriptedPlayer.Cart.m_OpenButton).Click(ScriptedPlayer.Market.m_SearchBar).Type("?");
        tour.Shot("closed");
    }
}
