/*
 * Builds the settings window with two sliders, a list of languages and a button to close it. The
 * controls are created first because both the window and SettingsMenuManager need them: the window
 * shows them, the manager reads and sets them.
 */
using LarderLane.Game.Shell.Menus;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Menus;

/// <summary>The settings window, which both scenes have.</summary>
public static class SettingsMenu
{
    public static void Add(Node root, bool isMenuScene)
    {
        var sound = SliderOf(0, 1);
        // Starts at 0.05 and not at 0, so the mouse can't be set to stand still.
        var sensitivity = SliderOf(0.05f, 1);
        // One option per locale in the order of Locales, so an option's index is also the index of
        // its locale.
        var language = DropdownOf([.. Runtime.Current.Strings.Locales.Select(NameOf)]);
        var missingFont = Caption(Texts.Menus("missingFont")).Wrapping().Colored(Palette.Red);
        var back = PrimaryButton(Texts.Menus("done"), Icons.Check).WithKeys(Key.Enter, Key.Escape);
        var menu = Scrim(Dialog(Icons.Gear, Title(Texts.Menus("settings")), width: 940,
            Setting(Icons.Sound, "sound", sound),
            Setting(Icons.Mouse, "sensitivity", sensitivity),
            Setting(Icons.Globe, "language", language),
            missingFont,
            back));

        var node = root.AddChild("Settings");
        node.Add(new ScreenCanvas { Order = CanvasOrder.Settings, Children = [menu] });
        var settings = node.Add(new SettingsMenuManager
        {
            m_Menu = menu,
            isMenuScene = isMenuScene,
            m_SoundSetting = sound,
            m_MouseSensitivitySetting = sensitivity,
            m_LanguageSetting = language,
            m_MissingFontText = missingFont,
            m_CloseButton = back,
        });
        // Wired last, as the action needs the manager. Enter and Escape, set above, close the
        // window the same way.
        back.Does(() => settings.Enable = false);
    }

    /// <summary>
    /// The name is worked out when asked for, not once: the native name if the fonts can show that
    /// locale, otherwise the English one, which keeps the option readable.
    /// </summary>
    private static Words NameOf(Locale locale) =>
        new(() => Fonts.CanShow(locale) ? locale.NativeName : locale.EnglishName) { Language = locale.Code };

    /// <summary>
    /// The key must name a text in the Menus table. Label and control share a row, with the label
    /// taking what width the control's 420 leaves.
    /// </summary>
    private static Column Setting(Picture icon, string key, Widget control) => Card(new Row
    {
        Gap = 20,
        Height = ControlHeight,
        Children = [Badge(icon, Palette.Green), Strong(Texts.Menus(key)).Wrapping().Growing(), control.Sized(420)],
    });
}
