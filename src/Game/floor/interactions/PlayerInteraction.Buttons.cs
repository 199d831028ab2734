using LarderLane.Game.Floor.Player;
using LarderLane.Game.State;

namespace LarderLane.Game.Floor.Interactions;

public sealed partial class PlayerInteraction
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>True when the button goes down, before the aimed object is used, and false when it comes up.</summary>
    public event Action<bool>? onUse;

    public event Action<bool>? onTake;

    /// <summary>True in every frame while the button is down, and false once when it comes up.</summary>
    public event Action<bool>? onSell;

    /// <summary>In every frame while a turning button is down; true is clockwise.</summary>
    public event Action<bool>? onRotate;

    public event Action? onDrop;
    public event Action? onCancel;
    public event Action? onThrow;
    public event Action? onClose;
    public event Action? onApproveCheckout;
    public event Action? onFinishDay;
#pragma warning restore IDE1006

    private bool AimedHasHoldPart => CurrentInteractable?.InteractionType.HasHoldingInteraction() == true;

    private static VirtualButton Button(string name) => VirtualControls.Instance.Button(name);

    private static void RaiseOnPress(string button, Action? listeners)
    {
        if (Button(button).Pressed)
            listeners?.Invoke();
    }

    private void ReadButtons()
    {
        // Esc takes back what offers a way back, and pauses wherever nothing does: with a box in hand, too.
        Button(ControlNames.Pause).Visible = !Button(ControlNames.Cancel).Visible;
        ReadUseButton();
        if (Button(ControlNames.Place).Pressed && AimedHasHoldPart)
        {
            Interact(holdInteraction: true);
            Holding = false;
        }

        if (Button(ControlNames.Take) is { Pressed: true } or { Released: true })
            onTake?.Invoke(Button(ControlNames.Take).Pressed);
        RaiseOnPress(ControlNames.Drop, onDrop);
        if (Button(ControlNames.ScrollLeft).Down)
            onRotate?.Invoke(false);
        if (Button(ControlNames.ScrollRight).Down)
            onRotate?.Invoke(true);
        RaiseOnPress(ControlNames.Cancel, onCancel);
        RaiseOnPress(ControlNames.Throw, onThrow);
        RaiseOnPress(ControlNames.Close, onClose);
        if (Button(ControlNames.Sell) is { Down: true } or { Released: true })
            onSell?.Invoke(Button(ControlNames.Sell).Down);
        RaiseOnPress(ControlNames.ApproveCheckout, onApproveCheckout);
        RaiseOnPress(ControlNames.FinishDay, onFinishDay);

        // It gives way to a press of the same frame that opened a screen with a way back of its own, or the report,
        // which would open under the pause menu.
        if (!Button(ControlNames.Cancel).Visible && Time.Scale > 0)
            RaiseOnPress(ControlNames.Pause, onCancel);
    }

    private void ReadUseButton()
    {
        var button = Button(ControlNames.Use);
        if (button.Pressed)
        {
            onUse?.Invoke(true);
            if (CurrentInteractable is null || InInteraction)
                return;

            // The press acts at once. The hold completes only where that enters no mode.
            if (AimedHasHoldPart)
                Holding = true;
            Interact(holdInteraction: false);
        }
        else if (button.Released)
        {
            onUse?.Invoke(false);
            Holding = false;
        }
    }
}
