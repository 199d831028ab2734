using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Menus;

/// <summary>Leaving does not save. When anything is unsaved, the player is asked first, wherever they are.</summary>
public sealed class QuitQuestion : Component
{
    private Before m_Before;

    public required Widget m_Screen { get; init; }
    public required Button m_SaveAndQuitButton { get; init; }
    public required Button m_QuitWithoutSavingButton { get; init; }
    public required Button m_CancelButton { get; init; }

    /// <summary>Says why a game cannot be saved with furniture in hand.</summary>
    public required Widget m_HandsFullText { get; init; }

    public void Ask()
    {
        // A finished day was saved as it ended, and the records are not to be saved again before the next morning.
        if (!SaveManager.Instance.HasUnsavedChanges || DayCycleManager.Instance.IsDayFinished)
        {
            Runtime.Current.Quit();
            return;
        }
        if (m_Screen.Visible)
            return;

        var (body, controls) = (FirstPersonController.Instance, PlayerTouchInput.ins);
        m_Before = new(
            Time.Scale, PlayerInteraction.Instance.Pause, body.CameraInteraction, body.MovementInteraction,
            controls.ShowControls);
        Time.Scale = 0;
        PlayerInteraction.Instance.Pause = true;
        body.CameraInteraction = body.MovementInteraction = controls.ShowControls = false;

        bool handsFull = DayCycleManager.Instance.HoldClosingSave;
        m_SaveAndQuitButton.Interactable = !handsFull;
        m_HandsFullText.Visible = handsFull;
        m_Screen.Visible = true;
    }

    /// <summary>A save that fails keeps the question open, and the notice says why.</summary>
    public void SaveAndQuit()
    {
        if (SaveManager.Instance.Save())
            Runtime.Current.Quit();
    }

    public void QuitWithoutSaving() => Runtime.Current.Quit();

    /// <summary>Gives the player back the game just as the question found it, be it running or paused.</summary>
    public void Cancel()
    {
        var (body, controls) = (FirstPersonController.Instance, PlayerTouchInput.ins);
        m_Screen.Visible = false;
        Time.Scale = m_Before.TimeScale;
        PlayerInteraction.Instance.Pause = m_Before.Paused;
        body.CameraInteraction = m_Before.Camera;
        body.MovementInteraction = m_Before.Movement;
        controls.ShowControls = m_Before.Controls;
    }

    protected override void Start() => Runtime.Current.QuitQuestion = Ask;

    private readonly record struct Before(float TimeScale, bool Paused, bool Camera, bool Movement, bool Controls);
}
