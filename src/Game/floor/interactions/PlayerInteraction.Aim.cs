using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Labels;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State;

namespace LarderLane.Game.Floor.Interactions;

public sealed partial class PlayerInteraction
{
    // What the aimed object offered when its hints were shown: a cashier taking a counter changes it, and so does the
    // tutorial letting the player at the counter.
    private (InteractionType Uses, bool Barred) m_Offered;

    /// <summary>Changes the aimed object, and its outline and hints with it.</summary>
    public void SetCurrentInteractable(IInteractable? interactable)
    {
        bool unchanged = interactable == CurrentInteractable
            && (interactable is null || OfferOf(interactable) == m_Offered);
        if (unchanged)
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

    // An object that the tutorial keeps the player from is still outlined, but offers no use until it may be used.
    private void ShowHints(IInteractable aimed)
    {
        var (uses, barred) = m_Offered = OfferOf(aimed);
        Hints.ShowHint(InputActionID.USE, aimed.InstantInteractionHint, !barred && uses.HasInstantInteraction());
        Hints.ShowHint(InputActionID.USE_HOLD, aimed.HoldingInteractionHint, !barred && uses.HasHoldingInteraction());
    }

    private static (InteractionType, bool) OfferOf(IInteractable aimed) =>
        (aimed.InteractionType, IsBarredByTutorial(aimed));

    private void Raycast()
    {
        var hit = PhysicsWorld.Current.Raycast(m_MainCamera, m_InteractionDistance, m_InteractableLayer);
        var aimed = hit?.Node.GetInParents<IInteractable>();
        if (aimed is Box { Racked: true })
            aimed = aimed.Node.GetInParents<RackSlot>();

        // What would do nothing now is passed over for the piece it belongs to: the label of a stocked slot is not
        // offered for clearing, nor an empty rack slot for taking a box from.
        while (aimed is Label { Clearable: false } or RackSlot { HasBox: false })
            aimed = aimed.Node.Parent?.GetInParents<IInteractable>();
        if (aimed is null)
            Hints.Clear();
        SetCurrentInteractable(aimed);
    }
}
