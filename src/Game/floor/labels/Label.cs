using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.Floor.Labels;

/// <summary>Shows which product a display slot or rack slot is for, and how many units it holds.</summary>
public sealed class Label : Component, IInteractable
{
    public required Decal m_ProductIconImage { get; init; }
    public required TextDecal m_ProductCount { get; init; }
    public required Collider m_Collider { get; init; }

    public InteractactableType Type => InteractactableType.ONCE;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => "_clearLabel";

    /// <summary>The slot holds no units, so that its label may be cleared.</summary>
    public bool Clearable => !Node.GetInParents<ILabelled>()!.HasProduct;

    public bool InstantInteract()
    {
        ClearLabel();
        return false;
    }

    /// <summary>Shows the product and the count; without a product the label is hidden.</summary>
    public void Show(ProductSO? product, int count)
    {
        Node.Active = product is not null;
        m_ProductIconImage.Picture = product?.ProductIcon;
        m_ProductCount.Text = $"{count}";
    }

    /// <summary>Frees the slot for any product, unless it still holds units.</summary>
    public void ClearLabel()
    {
        if (Clearable)
            Node.GetInParents<ILabelled>()!.ClearProductData();
        else
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.DISPLAY_HAS_PRODUCT);
    }
}
