using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Playtest.Playing;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Tests.Game.Computer;

/// <summary>The real store with $1000, and the means to work and read the computer's pages.</summary>
public abstract class AppTests : IDisposable
{
    protected AppTests() => SetBalance(1000);

    protected TestGame Store { get; } = TestGame.InStore();

    protected static float Balance => MoneyManager.Instance.Money;

    protected static ComputerApps Apps => ScriptedPlayer.Apps;

    private static bool IsSeated => Scene.Get<Desk>().OpenPC;

    public void Dispose()
    {
        Store.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void SetBalance(float amount) =>
        MoneyManager.Instance.MoneyTransition(amount - Balance, MoneyManager.TransitionType.NONE);

    protected static void ReachLevel(int level)
    {
        while (StoreLevelManager.Instance.CurrentLevel < level)
            StoreLevelManager.Instance.AddPoint(10);
    }

    /// <summary>Sits down if need be, opens the app, and clicks the controls in it.</summary>
    protected void Open(AppWindow app, params Widget?[] controls)
    {
        SitDown();
        Store.Player.Open(app);
        Click(controls);
    }

    /// <summary>Sits down if need be, and clicks the controls.</summary>
    protected void Click(params Widget?[] controls)
    {
        SitDown();
        foreach (var control in controls)
            Store.Player.Click(control ?? throw new ArgumentException("A control to click is not on offer."));
    }

    private void SitDown()
    {
        if (!IsSeated)
            Store.Player.SitDown();
    }

    /// <summary>Whether the button works, or null when it is not to be seen.</summary>
    protected static bool? Works(Button? button) => button is { IsShowing: true } ? button.Interactable : null;

    /// <summary>All that can be read in each showing widget of a kind.</summary>
    protected static string[] Read<T>() where T : Widget => ReadEach(Canvases.Showing<T>());

    /// <summary>All that can be read in each of these widgets that is showing.</summary>
    protected static string[] Read(params Widget[] widgets) => ReadEach(widgets.Where(each => each.IsShowing));

    private static string[] ReadEach(IEnumerable<Widget> widgets) => [.. widgets.Select(
        widget => string.Join(" | ", widget.Tree().OfType<Text>().Where(t => t.IsShowing).Select(t => t.PlainValue)))];

    protected void PassDays(int days)
    {
        if (IsSeated)
            Store.Player.StandUp();
        for (int i = 0; i < days; i++)
        {
            DayCycleManager.Instance.FinishTheDay();
            Store.Player.StartNextDay().Game.Frames(2);
            Store.Player.DismissMessage();
        }
    }
}
