/*
 * Flips the store between open and closed on an instant interaction; OpenCloseSignAnimation, which
 * listens to the same StoreStatus, turns the faces.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.State.Sign;

/// <summary>The sign by the door, with which the player opens and closes the store.</summary>
public sealed class StoreStatusSign : Component, IInteractable
{
    public InteractactableType Type => InteractactableType.STORE_STATUS;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    /// <summary>
    /// Names what the press would do, not the present state: an open store offers closing.
    /// </summary>
    public string InstantInteractionHint => StoreStatus.Instance.IsOpen ? "_closeStore" : "_openStore";

    public bool InstantInteract()
    {
        StoreStatus.Instance.IsOpen = !StoreStatus.Instance.IsOpen;
        OnboardingManager.Advance(OnboardingManager.OpenStore);
        return false;
    }
}
