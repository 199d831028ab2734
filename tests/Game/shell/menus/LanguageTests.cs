/*
 * Checks what happens when the chosen language cannot be drawn with the installed fonts. A locale
 * is given a name that no font can show and is chosen in the settings menu, and the scene is
 * loaded again. The game must then speak English, name the font to install and still offer a
 * usable language list, from which another language can be picked.
 */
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
        // The locales are copied into a new array and the first is replaced by an altered copy, so
        // the shipped tables stay as they were.
        Locale[] locales = [.. shipped.Locales];
        locales[0] = locales[0] with { NativeName = Unprintable };
        using var game = TestGame.With(SettingsAlone, strings: new StringTables(locales, shipped.FallbackIndex));

        SettingsMenuManager.Instance.Enable = true;
        game.Seconds(1);
        var settings = SettingsMenuManager.Instance;
        game.Player.Choose(settings.m_LanguageSetting, 0).Click(settings.m_CloseButton);
        game.Runtime.LoadScene(game.Runtime.Scene.Name);
        game.Seconds(1);

        // English is merely shown in place of the choice: the saved setting remains 0, so the
        // player's wish is not overwritten.
        Assert.Equal(("en", 0), (game.Runtime.Strings.Selected.Code, SaveManager.Instance.Settings.LanguageSetting));
        var reloaded = SettingsMenuManager.Instance;
        var (language, missingFont) = (reloaded.m_LanguageSetting, reloaded.m_MissingFontText);
        Assert.Contains("Noto Sans CJK", Assert.Single(TestScreen.Read(missingFont)));

        game.Player.Click(language);
        Assert.Empty(TextAudit.Problems());
        // The list shows the English name for the language whose own name cannot be drawn; the
        // audit before it confirms that no text on screen has a problem.
        Assert.Contains(Canvases.Showing<Text>(), text => text.Value == "Chinese");

        // The option is looked up when the click is made and is null while the list has no such
        // entry. Entry 6 is Japanese, which can be drawn, so the hint disappears.
        game.Player.Click(() => language.OptionButtons.ElementAtOrDefault(6));
        Assert.Equal(("ja", false), (game.Runtime.Strings.Selected.Code, missingFont.IsShowing));
    }

    /// <summary>
    /// Builds just saving, the settings menu and sound. The save manager is added first, as the
    /// saved settings belong to it.
    /// </summary>
    private static void SettingsAlone(Node root)
    {
        root.Add(new SaveManager());
        SettingsMenu.Add(root, isMenuScene: true);
        SoundSetup.Add(root);
    }
}
