/*
 * Handles input for two states told apart by PlacingMode: seated at the computer, where cancel
 * stands the player up, and carrying it, where use puts it down and rotate turns it. The input
 * events are subscribed only between OnEnable and OnDisable. Both states end through
 * Player.InteractionEnd.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.Computer.Seat;

/// <summary>The player's mode while seated at the computer, or while carrying it to a new place.</summary>
public sealed class ComputerInteraction : WorkplaceInteraction
{
    private Computer? m_Computer;

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action? onComputerInteractionStopped;
#pragma warning restore IDE1006

    public static ComputerInteraction Instance => Scene.Get<ComputerInteraction>();

    public override InteractactableType Type => InteractactableType.COMPUTER;

    public override IInteractable? Interactable
    {
        get => m_Computer;
        // Another kind of interactable becomes null here, which OnCancel tolerates.
        set => m_Computer = value as Computer;
    }

    /// <summary>Stands the player up.</summary>
    public void OnCancel()
    {
        // Covers both no computer and one that is being carried, so cancel does nothing while
        // placing.
        if (m_Computer is not { OpenPC: true })
            return;

        m_Computer.Back();
        PlayerController.Instance.EnableController(enable: true, includeCamera: true);
        Player.InteractionEnd(this);
    }

    protected override void OnEnable()
    {
        Player.onUse += OnUse;
        Player.onCancel += OnCancel;
        Player.onRotate += OnRotate;

        var hints = InteractionHintsManager.Instance;
        hints.ShowHint(InputActionID.CANCEL, "_back", !PlacingMode);

        // A computer in hand has its hologram offer the click, while it shows green.
        if (!PlacingMode)
            hints.RemoveHint(InputActionID.USE);
        hints.ShowHint(InputActionID.SCROLL, "_rotate", PlacingMode);
    }

    protected override void OnDisable()
    {
        Player.onUse -= OnUse;
        Player.onCancel -= OnCancel;
        Player.onRotate -= OnRotate;
        onComputerInteractionStopped?.Invoke();
    }

    private void OnUse(bool down)
    {
        if (down && PlacingMode)
            PlaceComputer();
    }

    private void PlaceComputer()
    {
        // A failed placement leaves the mode running, so the player can move the computer on and
        // try again.
        if (!FurniturePlacer.Instance.PlaceFurniture())
            return;

        // The pose is recorded only once the placer has accepted it, as this is what
        // Computer.Start restores from the save.
        m_Computer!.PlaceComputer();
        PlacingMode = false;
        Player.InteractionEnd(this);
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    private void OnRotate(bool clockwise)
    {
        if (PlacingMode)
            FurniturePlacer.Instance.Rotate(clockwise);
    }
}
