/*
 * Turns game events into the state of the on-screen controls, while the button states themselves
 * live in VirtualControls. AddHint, RemoveHint and RemoveAllHint look through eButtons, whose
 * entries tie an action id to a named button and a button group, and switch the buttons they find.
 * MoveEnabled does the same for the movement controls. LateUpdate then works out, from what is
 * visible at that moment, whether the pointer is captured, whether the touch controls show and
 * which groups are out.
 */
using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.Floor.Player;

/// <summary>The layer of controls: which buttons are offered, and whether fingers or the mouse work them.</summary>
public sealed class PlayerTouchInput : Singleton<PlayerTouchInput>, ILateUpdate
{
    /// <summary>Every touch control.</summary>
    public required Widget controlGroup { get; init; }

    public required UITouchArea moveArea { get; init; }
    public required UITouchArea rotateArea { get; init; }
    public required Joystick moveJoystick { get; init; }
    public required TouchPad rotatePad { get; init; }
    public required ButtonGroup leftGroup { get; init; }
    public required ButtonGroup rightGroup { get; init; }
    public required EButton[] eButtons { get; init; }

    public static PlayerTouchInput ins => Instance;

    public VirtualButton finishBtn => Button(ControlNames.FinishDay);

    /// <summary>A screen that needs the pointer turns this off. Only the way out still works then.</summary>
    public bool ShowControls
    {
        get => VirtualControls.Instance.Shown;
        set => VirtualControls.Instance.Shown = value;
    }

    public bool MoveEnabled
    {
        set
        {
            // Disabling the area also releases a finger that is still down on it, which raises
            // OnUp and so reaches the joystick's PointerUp. The look area is left alone.
            moveArea.Enabled = moveJoystick.Visible = value;
            Button(ControlNames.Jump).Visible = Button(ControlNames.Run).Visible = value;
            Button(ControlNames.Pause).Visible = value;
        }
    }

    public void AddHint(InputActionID id) => Show(id, true);

    public void RemoveHint(InputActionID id) => Show(id, false);

    public void RemoveAllHint()
    {
        foreach (var each in eButtons)
            Button(each.button).Visible = false;
    }

    public void LateUpdate()
    {
        var input = Runtime.Current.Input;
        // While the controls are shown, one of these two is true: the pointer is captured outside
        // touch mode, and the group is visible in it. With ShowControls off, both are false.
        input.CapturePointer = ShowControls && !input.TouchMode;
        controlGroup.Visible = ShowControls && input.TouchMode;
        Slide(leftGroup);
        Slide(rightGroup);
    }

    protected override void OnCreate()
    {
        moveArea.OnDown += moveJoystick.PointerDown;
        moveArea.OnPressed += moveJoystick.Drag;
        moveArea.OnUp += moveJoystick.PointerUp;
        rotateArea.OnDown += rotatePad.PointerDown;
        rotateArea.OnPressed += rotatePad.Drag;
        rotateArea.OnUp += rotatePad.Drag;
        Button(ControlNames.Cancel).IsWayOut = Button(ControlNames.Pause).IsWayOut = true;
        MoveEnabled = true;
    }

    private static VirtualButton Button(string name) => VirtualControls.Instance.Button(name);

    private void Show(InputActionID id, bool visible)
    {
        // The loop goes on after a match, so an id that several entries share switches all their
        // buttons. An id without an entry changes nothing.
        foreach (var each in eButtons)
        {
            if (each.key == id)
                Button(each.button).Visible = visible;
        }
    }

    // Decided once a frame, so that hints which are cleared and added again do not restart the slide.
    private void Slide(ButtonGroup group)
    {
        // One visible button is enough to keep the group out, and a group without any goes in.
        bool anyVisible = false;
        foreach (var each in eButtons)
            anyVisible |= each.Group == group && Button(each.button).Visible;
        group.IsOut = anyVisible;
    }
}
