/*
 * Holds the slot's saved record and answers from it what the slot contains and what it accepts.
 * Setting Data spawns the recorded boxes and puts the slot in service, which turns its colliders
 * on and lists it in RackManager under its product id. Callers ask Refusal before AddBox, which
 * checks nothing itself. A slot without boxes accepts any box; otherwise the box type must match,
 * and a different product passes only if neither the slot nor the box holds units.
 */
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Labels;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.Floor.Racks;

/// <summary>A place on a rack for a stack of closed boxes of one product and one box type.</summary>
public sealed partial class RackSlot : Component, ISlot<RackSlotData>, ILabelled, IInteractable
{
    private RackSlotData m_Data = new();

    public required Label m_Label { get; init; }
    public required Highlightable m_Highlightable { get; init; }
    public required Collider m_Collider { get; init; }
    public required Node m_InteractionPosition { get; init; }

    /// <summary>
    /// Boxes can be empty, so HasBox may be true while HasProduct is false. HasLabel looks at the
    /// product id alone.
    /// </summary>
    public bool HasProduct => m_Data.TotalProductCount > 0;
    public bool HasBox => m_Data.BoxCount > 0;
    public bool HasLabel => m_Data.ProductID > 0;
    public int CurrentBoxID => m_Data.BoxID;
    /// <summary>
    /// HasBox comes first so that Layout is not looked up for a slot without boxes. With room for 4
    /// boxes, the slot is full from the fourth on.
    /// </summary>
    public bool Full => HasBox && m_Data.BoxCount >= Layout.boxCount;
    public Vector3 InteractionPosition => m_InteractionPosition.Position;
    public Quaternion InteractionRotation => m_InteractionPosition.Rotation;

    public RackSlotData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            Initialize();
        }
    }

    public bool InService
    {
        get;
        set
        {
            field = value;
            m_Collider.IsEnabled = m_Label.m_Collider.IsEnabled = value;
            // Boxes follow the slot, so that they cannot be hit while it is out of service. A box
            // still moving to its cell reads InService again when it arrives.
            m_Boxes.ForEach(box => box.Collider.IsEnabled = value);
            // The registry skips ids that are not above 0 and slots it already lists, so an
            // unlabelled slot may pass through here and repeated calls add no duplicate.
            if (value)
                RackManager.Instance.AddRackSlot(m_Data.ProductID, this);
            else
                RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);
        }
    }

    public InteractactableType Type => InteractactableType.SLOT;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => "_pickUp";

    bool ISlot<RackSlotData>.HoldsStock => HasBox;

    /// <summary>Hands the top box to the player.</summary>
    public bool InstantInteract()
    {
        if (TakeBoxFromRack() is not { } box)
            return false;

        // The box has to become the current interactable first, since Interact is given no target
        // of its own.
        PlayerInteraction.Instance.CurrentInteractable = box;
        PlayerInteraction.Instance.Interact(holdInteraction: false);
        return true;
    }

    /// <summary>Why the box may not stand in this slot, or none when it may.</summary>
    public InteractionWarningType? Refusal(Box box) =>
        !HasBox ? null
        : box.Data.ProductID != m_Data.ProductID && (HasProduct || box.HasProducts)
            ? InteractionWarningType.PRODUCTS_MUSTBE_SAME
        : box.BoxID != CurrentBoxID ? InteractionWarningType.BOX_DOESNT_MATCH
        : Full ? InteractionWarningType.FULL_RACK
        : null;

    public void ClearProductData()
    {
        // Unlists the slot while m_Data still has the old id, which is the key it is listed under.
        RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);
        m_Data.ProductID = CatalogueRecord.None;
        SetLabel();
    }

    /// <summary>
    /// Shows a copy of the data rather than a live view, so it has to run again after each change
    /// to the product or the unit count.
    /// </summary>
    private void SetLabel() =>
        m_Label.Show(HasLabel ? IDManager.Instance.ProductSO(m_Data.ProductID) : null, m_Data.TotalProductCount);
}
