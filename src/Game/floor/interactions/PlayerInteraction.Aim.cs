using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State;

namespace LarderLane.Game.Floor.Interactions;

public sealed partial class PlayerInteraction
{
    /// <summary>Changes the aimed object, and its outline and hints with it.</summary>
    public void SetCurrentInteractable(IInteractable? interactable)
    {
        if (interactable == CurrentInteractable)
            return;

        CurrentInteractable = interactable;
        HighlightManager.Instance.SetHighlight(interactable?.Node.Get<Highlightable>());
        if (interactable is not null)
        {
            ShowHints(interactable);
            return;
        }

        if (!InInteraction)
            Hints.Clear();
        Holding = false;
    }

    private static void ShowHints(IInteractable aimed)
    {
        var uses = aimed.InteractionType;

        // What has no use for a press is moved by holding the same button.
        Hints.AddHint(InputActionID.USE, uses.HasInstantInteraction() ? aimed.InstantInteractionHint : "_moveHold");
        Hints.ShowHint(InputActionID.USE_HOLD, aimed.HoldingInteractionHint, uses.HasHoldingInteraction());
    }

    private void Raycast()
    {
        var hit = PhysicsWorld.Current.Raycast(MainCamera, m_InteractionDistance, m_InteractableLayer);
        var aimed = hit?.Node.GetInParents<IInteractable>();
        if (aimed is Box { Racked: true })
            aimed = aimed.Node.GetInParents<RackSlot>();
        if (aimed is null)
            Hints.Clear();
        SetCurrentInteractable(aimed);
    }
}
