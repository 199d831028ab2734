using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Tests.Game.Computer;

/// <summary>The real store with $1000, and the means to work and read the computer's pages.</summary>
public abstract class AppTests : IDisposable
{
    protected AppTests() => SetBalance(1000);

    protected TestGame Store { get; } = TestGame.InStore();

    protected static float Balance => MoneyManager.Instance.Money;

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

    protected void Click(params string[] buttons)
    {
        if (!IsSeated)
            Store.Player.SitDown();
        foreach (string name in buttons)
            Store.Player.Click(name);
    }

    /// <summary>Whether the button works, or null when there is none to be seen.</summary>
    protected static bool? Works(string button) => Canvases.Showing<Button>(button).FirstOrDefault()?.Interactable;

    /// <summary>All that can be read in each showing widget of a kind.</summary>
    protected static string[] Read<T>(string? name = null) where T : Widget => ReadEach(Canvases.Showing<T>(name));

    /// <summary>All that can be read in a widget, if it is showing.</summary>
    protected static string[] Read(Widget widget) => ReadEach(new[] { widget }.Where(each => each.IsShowing));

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
