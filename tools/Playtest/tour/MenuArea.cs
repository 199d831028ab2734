using LarderLane.Content;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Tour;

/// <summary>The main menu with and without a saved game, its settings and question, and the loading screen.</summary>
public sealed class MenuArea() : TourArea("menu")
{
    public override GameSetup Setup(int seed) => new() { Seed = seed };

    public override void Visit(TourGuide tour)
    {
        var player = tour.Player;
        tour.Shot("first-visit");
        player.Click("Settings");
        tour.Seconds(0.5f);
        tour.Expect("the settings open", () => SettingsMenuManager.Instance.Enable);
        tour.Shot("settings");
        player.Click("Language");
        tour.Shot("languages");
        player.Tap(Key.Escape).Click("Close settings");

        SaveManager.Instance.Save();
        tour.Game.Reload();
        tour.Expect("Continue offered", () => Canvases.Showing<Button>("Continue").Any());
        tour.Shot("with-save");
        player.Click("New game");
        tour.Seconds(0.5f);
        tour.Expect("the question whether to start over", () => Canvases.Showing<Button>("Start over").Any());
        tour.Shot("overwrite");
        player.Click("Start over");
        tour.Until(() => player.Find<Widget>("Loading").Alpha > 0.95f);
        tour.Shot("loading");
    }
}
