/*
 * Records how far random play has got: the modes, screens and warnings met, and the number of
 * store loads, days and sales. EnterStore counts a load and subscribes to the store's events,
 * which then do the counting by themselves. LookAround samples the current state whenever it is
 * called, so something that comes and goes between two calls is not recorded. One instance serves
 * all the monkeys of a run, and its totals go into the report.
 */
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Report;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Playtest.Monkeying;

/// <summary>What a run has come across, which says how much its holding is worth.</summary>
public sealed class Sightings
{
    /// <summary>
    /// The sorted sets keep one entry per text, so seeing the same thing again changes nothing, and
    /// the report lists them in order.
    /// </summary>
    public SortedSet<string> Modes { get; } = [];
    public SortedSet<string> Screens { get; } = [];
    public SortedSet<string> Warnings { get; } = [];
    public int Loads { get; private set; }
    public int Days { get; private set; }
    public int Sales { get; private set; }

    /// <summary>
    /// Must be called once per store scene: a second call would add the handlers again and count
    /// each day and sale twice.
    /// </summary>
    public void EnterStore()
    {
        Loads++;
        DayCycleManager.Instance.OnDayFinished += () => Days++;
        CheckoutManager.Instance.onCheckoutCompleted += () => Sales++;
        WarningSystem.Instance.onInteractionWarningRaised += (warning, _) => Warnings.Add($"{warning}");
    }

    public void LookAround()
    {
        // Screens are looked for while the pointer is free; the bankruptcy text below is checked
        // in either case.
        if (!Runtime.Current.Input.CapturePointer)
            Screens.UnionWith(ScreensShowing());
        if (Scene.Find<DailyStatisticsScreen>() is { m_BankruptedText.IsShowing: true })
            Screens.Add("Bankruptcy");
        if (Monkey.Mode is not { } mode)
            return;

        // Placing is tested first because it can go with any interactable, and the terminal comes
        // before the general Checkout arm, which would otherwise swallow it. A counter at its
        // terminal is thus recorded as such and not by its state.
        string detail = mode.Interactable switch
        {
            _ when FurniturePlacer.Instance.IsPlacing || PlayerObjectHolder.Instance.IsPlacing => " placing",
            Checkout { PosInteraction: true } => " terminal",
            Checkout counter => $" {counter.CurrentState}",
            _ => "",
        };
        Modes.Add($"{mode.Type}{detail}");
    }

    /// <summary>The full-screen panels and the computer's windows that are up.</summary>
    private static IEnumerable<string> ScreensShowing()
    {
        (string Label, Widget? Panel)[] panels =
        [
            ("Overwrite question", Scene.Find<MainMenuManager>()?.m_ApproveNewGameMenu),
            ("Pause menu", Scene.Find<EscapeMenuManager>()?.m_Menu),
            ("Quit question", Scene.Find<QuitQuestion>()?.m_Screen),
            ("Settings menu", Scene.Find<SettingsMenuManager>()?.m_Menu),
            ("Report", Scene.Find<DailyStatisticsScreenAnimation>()?.m_Screen),
            ("Price dialog", Scene.Find<SettingPriceCanvas>()?.m_Menu),
            .. Scene.Current.Root.GetAll<WarningScreen>().Select(message => (message.Node.Name, message.m_Screen)),
            .. Canvases.Showing<AppWindow>().Select(window => (window.WindowName, (Widget?)window)),
        ];
        // A panel whose owner is not in the scene is null here and drops out with the hidden ones.
        return panels.Where(each => each.Panel is { IsShowing: true }).Select(each => each.Label);
    }
}
