using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Report;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    public static MainMenuManager MainMenu => Scene.Get<MainMenuManager>();
    public static EscapeMenuManager PauseMenu => Scene.Get<EscapeMenuManager>();
    public static QuitQuestion QuitDialog => Scene.Get<QuitQuestion>();
    public static SettingsMenuManager Settings => SettingsMenuManager.Instance;

    /// <summary>The full-screen message that is up, if one is.</summary>
    public static WarningScreen? Message =>
        Scene.Current.Root.GetAll<WarningScreen>().FirstOrDefault(each => each.m_CloseButton.IsShowing);

    public static DailyStatisticsScreen Report => Scene.Get<DailyStatisticsScreen>();

    /// <summary>Closes a full-screen message if one is up, as on the second morning.</summary>
    public ScriptedPlayer DismissMessage() => Message is not null ? Tap(Key.Enter) : this;

    /// <summary>Opens a list and picks one of its options.</summary>
    public ScriptedPlayer Choose(Dropdown list, int option) =>
        Click(list).Click(() => list.OptionButtons.ElementAtOrDefault(option));

    /// <summary>Leaves the day's report for the next morning.</summary>
    public ScriptedPlayer StartNextDay() => Click(() => Report.m_StartNextDayButton);
}
