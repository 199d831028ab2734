using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Game.State.Warnings;

/// <summary>A full-screen message that stops the game until the player closes it.</summary>
public sealed class WarningScreen : Component
{
    private bool m_CameraControllerEnabled;
    private bool m_MovementControllerEnabled;
    private bool m_ControlsShown;

    public required Widget m_Screen { get; init; }
    public required Button m_CloseButton { get; init; }

    /// <summary>Closing gives the player back just the control that they had, as at a counter.</summary>
    public bool Show
    {
        get => m_Screen.Visible;
        set
        {
            if (value == Show)
                return;

            var (body, controls) = (FirstPersonController.Instance, PlayerTouchInput.ins);
            if (value)
            {
                m_CameraControllerEnabled = body.CameraInteraction;
                m_MovementControllerEnabled = body.MovementInteraction;
                m_ControlsShown = controls.ShowControls;
            }

            body.CameraInteraction = !value && m_CameraControllerEnabled;
            body.MovementInteraction = !value && m_MovementControllerEnabled;
            controls.ShowControls = !value && m_ControlsShown;
            PlayerInteraction.Instance.Pause = m_Screen.Visible = value;
            Time.Scale = value ? 0 : 1;
        }
    }
}
