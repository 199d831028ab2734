using LarderLane.Game.Computer.Windows;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Report;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Playtest.Monkeying;

/// <summary>What a run has come across, which says how much its holding is worth.</summary>
public sealed class Sightings
{
    public SortedSet<string> Modes { get; } = [];
    public SortedSet<string> Screens { get; } = [];
    public SortedSet<string> Warnings { get; } = [];
    public int Loads { get; private set; }
    public int Days { get; private set; }
    public int Sales { get; private set; }

    public void EnterStore()
    {
        Loads++;
        DayCycleManager.Instance.OnDayFinished += () => Days++;
        CheckoutManager.Instance.onCheckoutCompleted += () => Sales++;
        WarningSystem.Instance.onInteractionWarningRaised += (warning, _) => Warnings.Add($"{warning}");
    }

    public void LookAround()
    {
        if (!Runtime.Current.Input.CapturePointer)
            Screens.UnionWith(Canvases.Showing<Widget>().Select(NameAsScreen).OfType<string>());
        if (Scene.Find<DailyStatisticsScreen>() is { m_BankruptedText.IsShowing: true })
            Screens.Add("Bankruptcy");
        if (Monkey.Mode is not { } mode)
            return;

        string detail = mode.Interactable switch
        {
            _ when FurniturePlacer.Instance.IsPlacing || PlayerObjectHolder.Instance.IsPlacing => " placing",
            Checkout { PosInteraction: true } => " terminal",
            Checkout counter => $" {counter.CurrentState}",
            _ => "",
        };
        Modes.Add($"{mode.Type}{detail}");
    }

    private static string? NameAsScreen(Widget widget) =>
        widget is { Modal: true, Name: not "" } ? widget.Name : (widget as AppWindow)?.WindowName;
}
