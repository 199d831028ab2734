using LarderLane.Game.Shell.Host;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Menus;

/// <summary>The volume, the look sensitivity and the language. Each takes effect at once.</summary>
public sealed class SettingsMenuManager : Singleton<SettingsMenuManager>
{
    public required Widget m_Menu { get; init; }
    public required bool isMenuScene { get; init; }
    public required Slider m_SoundSetting { get; init; }
    public required Slider m_MouseSensitivitySetting { get; init; }
    public required Dropdown m_LanguageSetting { get; init; }

    /// <summary>Says which font to install, while the chosen language cannot be shown.</summary>
    public required Text m_MissingFontText { get; init; }

    public required Button m_CloseButton { get; init; }

    public bool Enable
    {
        get => m_Menu.Visible;
        set
        {
            m_Menu.Visible = value;
            SendToAndroid.ReportScreen(isMenuScene
                ? value ? SendToAndroid.OptionScene : SendToAndroid.MenuScene
                : value ? SendToAndroid.PauseScene : SendToAndroid.GameScene);

            // In the store they go into the file with the game; from the main menu the player may just leave.
            if (!value && isMenuScene)
                SaveManager.Instance.SaveSettings();
        }
    }

    private static SaveManager.SettingsContainer m_Settings => SaveManager.Instance.Settings;

    public void SetSound(float sound) => Runtime.Current.MasterVolume = m_Settings.GameSound = sound;

    public void SetSensitivity(float sensitivity) => m_Settings.MouseSensitivity = sensitivity;

    /// <summary>An index beyond the list, or a language that no font here can show, selects the fallback.</summary>
    public void SetLanguage(int languageIndex)
    {
        var strings = Runtime.Current.Strings;
        int chosen = strings.Locales.ElementAtOrDefault(languageIndex) is null ? strings.FallbackIndex : languageIndex;
        m_LanguageSetting.Value = m_Settings.LanguageSetting = chosen;
        m_MissingFontText.Visible = chosen != strings.FallbackIndex && !Fonts.CanShow(strings.Locales[chosen]);
        strings.Select(m_MissingFontText.Visible ? strings.FallbackIndex : chosen);
    }

    protected override void Start()
    {
        LoadSettings();
        m_SoundSetting.Changed += SetSound;
        m_MouseSensitivitySetting.Changed += SetSensitivity;
        m_LanguageSetting.Changed += SetLanguage;

        // Someone who expected their own language should not have to look for the reason.
        if (isMenuScene && m_MissingFontText.Visible)
            Enable = true;

        // Closing the window over the settings keeps them, as their own Done does: the main menu has no play to lose.
        if (isMenuScene)
            Runtime.Current.QuitQuestion = LeaveFromMenu;
    }

    private void LeaveFromMenu()
    {
        if (Enable)
            Enable = false;
        Runtime.Current.Quit();
    }

    private static float Show(Slider slider, float stored, float usual) =>
        slider.Value = float.IsNaN(stored) ? usual : Math.Clamp(stored, slider.Min, slider.Max);

    /// <summary>The place of the device's language in the list. Polish is offered, but never chosen unasked.</summary>
    private static int DeviceLanguage() => Runtime.Current.Platform.SystemLanguage is var code and not "pl"
        ? Runtime.Current.Strings.Locales.ToList().FindIndex(locale => locale.Code == code)
        : -1;

    private void LoadSettings()
    {
        var usual = new SaveManager.SettingsContainer();
        SetSound(Show(m_SoundSetting, m_Settings.GameSound, usual.GameSound));
        SetSensitivity(Show(m_MouseSensitivitySetting, m_Settings.MouseSensitivity, usual.MouseSensitivity));
        SetLanguage(m_Settings.LanguageSetting >= 0 ? m_Settings.LanguageSetting : DeviceLanguage());
    }
}
