using LarderLane.Content;
using LarderLane.Content.Scenes.Shell;
using LarderLane.Content.Screens.Menus;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.Shell.Menus;

public sealed class LanguageTests
{
    // No font has this unassigned character.
    private const string Unprintable = "\u0378";

    [Fact]
    public void A_language_without_a_font_gives_way_to_English_and_the_player_is_told_what_to_install()
    {
        var shipped = Languages.CreateTables();
        Locale[] locales = [.. shipped.Locales];
        locales[0] = locales[0] with { NativeName = Unprintable };
        using var game = TestGame.With(SettingsAlone, strings: new StringTables(locales, shipped.FallbackIndex));

        SettingsMenuManager.Instance.Enable = true;
        game.Seconds(1);
        game.Player.Click("Language").Click("Option 0").Click("Close settings");
        game.Runtime.LoadScene(game.Runtime.Scene.Name);
        game.Seconds(1);

        Assert.Equal(("en", 0), (game.Runtime.Strings.Selected.Code, SaveManager.Instance.Settings.LanguageSetting));
        Assert.Contains("Noto Sans CJK", Assert.Single(TestScreen.Read("Missing font")));

        game.Player.Click("Language");
        Assert.Empty(TextAudit.Problems());
        Assert.Contains(Canvases.Showing<Text>(), text => text.Value == "Chinese");

        game.Player.Click("Option 6");
        Assert.Equal(("ja", false), (game.Runtime.Strings.Selected.Code, TestScreen.Shows("Missing font")));
    }

    private static void SettingsAlone(Node root)
    {
        root.Add(new SaveManager());
        SettingsMenu.Add(root, isMenuScene: true);
        SoundSetup.Add(root);
    }
}
