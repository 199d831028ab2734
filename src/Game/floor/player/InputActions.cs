using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Player;

/// <summary>Reads the axes and buttons that move the player.</summary>
public sealed class InputActions : Singleton<InputActions>, IUpdate
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action? onJump;
#pragma warning restore IDE1006

    public Vector2 Move { get; private set; }

    /// <summary>Degrees a second: X turns right and Y looks down.</summary>
    public Vector2 Look { get; private set; }

    public bool Sprint { get; private set; }

    /// <summary>A stick that is pushed halfway walks at half speed.</summary>
    public required bool AnalogMovement { get; init; }

    public void Update()
    {
        var controls = VirtualControls.Instance;
        float sensitivity = SaveManager.Instance.Settings.MouseSensitivity * 100;
        Move = controls.Axes(ControlNames.Move);
        Look = controls.Axes(ControlNames.Look) * new Vector2(sensitivity, -sensitivity);
        Sprint = controls.Button(ControlNames.Run).Down;
        if (controls.Button(ControlNames.Jump).Pressed)
            onJump?.Invoke();
    }
}
