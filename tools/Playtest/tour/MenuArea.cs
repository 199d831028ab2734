/*
 * Photographs the main menu twice, first with nothing saved and then after a save and a reload,
 * and leaves it by starting a new game over the saved one. The order matters, because the question
 * whether to start over is expected only once a save exists.
 */
using LarderLane.Content;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tour;

/// <summary>The main menu with and without a saved game, its settings and question, and the loading screen.</summary>
public sealed class MenuArea() : TourArea("menu")
{
    /// <summary>
    /// Replaces the default setup, which would start in the store, so that the visit begins at the
    /// main menu.
    /// </summary>
    public override GameSetup Setup(int seed) => new() { Seed = seed };

    public override void Visit(TourGuide tour)
    {
        var player = tour.Player;
        tour.Shot("first-visit");
        player.Click(ScriptedPlayer.MainMenu.m_SettingsButton);
        tour.Seconds(0.5f);
        tour.Expect("the settings open", () => SettingsMenuManager.Instance.Enable);
        tour.Shot("settings");
        player.Click(ScriptedPlayer.Settings.m_LanguageSetting);
        tour.Shot("languages");
        player.Tap(Key.Escape).Click(ScriptedPlayer.Settings.m_CloseButton);

        SaveManager.Instance.Save();
        tour.Game.Reload();
        // Fetched after the reload, so that the checks and clicks go to the reloaded game's menu.
        var menu = ScriptedPlayer.MainMenu;
        tour.Expect("Continue offered", () => menu.m_ContinueButton.IsShowing);
        tour.Shot("with-save");
        player.Click(menu.m_NewGameButton);
        tour.Seconds(0.5f);
        tour.Expect("the question whether to start over", () => menu.m_StartOverButton.IsShowing);
        tour.Shot("overwrite");
        player.Click(menu.m_StartOverButton);
        tour.Until(() => player.Find(() => menu.loading).Alpha > 0.95f);
        tour.Shot("loading");
    }
}
