using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Menus;

/// <summary>The pause menu: it stops the game, saves it, and leads to the settings and out of the store.</summary>
public sealed class EscapeMenuManager : Component
{
    private const float SavingTextSeconds = 1.5f;
    private const float LeavingSeconds = 1.7f;

    private bool m_Paused;

    public required Widget m_Menu { get; init; }
    public required Widget m_SavingText { get; init; }
    public required Button m_ResumeButton { get; init; }
    public required Button m_SaveButton { get; init; }
    public required Button m_SettingsButton { get; init; }
    public required Button m_MainMenuButton { get; init; }
    public required Button m_QuitButton { get; init; }

    /// <summary>Says why the game cannot be saved, nor left for the main menu, while furniture is in hand.</summary>
    public required Widget m_HandsFullText { get; init; }

    public bool OpenEscapeMenu
    {
        set
        {
            if (value == PlayerInteraction.Instance.Pause)
                return;

            PlayerInteraction.Instance.Pause = m_Paused = m_Menu.Visible = value;
            m_HandsFullText.Visible = HandsFull;
            m_SaveButton.Interactable = m_MainMenuButton.Interactable = !HandsFull;
            PlayerController.Instance.EnableController(!value, true);
            PlayerTouchInput.ins.ShowControls = !value;
            Time.Scale = value ? 0 : 1;
        }
    }

    /// <summary>Answers the pause key, and not the way back that shares its key and its event.</summary>
    public void Pause()
    {
        if (VirtualControls.Instance.Button(ControlNames.Pause).Pressed)
            OpenEscapeMenu = !m_Paused;
    }

    public void Continue() => OpenEscapeMenu = false;

    public void Settings() => SettingsMenuManager.Instance.Enable = true;

    // A piece in hand is off its saved list, or on it at the pose of the hologram: a save would lose it or leave it
    // in the air.
    private static bool HandsFull => DayCycleManager.Instance.HoldClosingSave;

    /// <summary>Saves the game, and says whether that worked. Nothing is saved with furniture in hand.</summary>
    public bool Save()
    {
        if (HandsFull)
            return false;

        m_SavingText.KillTweens();
        m_SavingText.Visible = SaveManager.Instance.Save();
        m_SavingText.After(SavingTextSeconds, () => m_SavingText.Visible = false).OnRealTime();
        return m_SavingText.Visible;
    }

    /// <summary>Saves and leaves. A game that could not be saved is not left.</summary>
    public void MainMenu()
    {
        if (!Save())
            return;

        // Whatever was played between the save and the leaving would be lost.
        m_Menu.Interactable = false;
        AfterRealSeconds(LeavingSeconds, () =>
        {
            OpenEscapeMenu = false;
            Runtime.Current.LoadScene(SceneNames.MainMenu);
        });
    }

    /// <summary>Leaves without saving, after asking when anything is unsaved.</summary>
    public void Quit() => Runtime.Current.AskToQuit();

    protected override void Start() => PlayerInteraction.Instance.onCancel += Pause;
}
