/*
 * Shows a slot's price and starts pricing: a press opens the dialog and enters the PRICING mode,
 * which PricingInteraction runs until the player goes back.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State;
using LarderLane.Game.State.Prices;

namespace LarderLane.Game.Floor.Labels;

/// <summary>Shows the selling price of a display slot's product, and opens the dialog that sets it.</summary>
public sealed class PriceTag : Component, IInteractable
{
    public required TextDecal m_PriceText { get; init; }
    public required Collider m_Collider { get; init; }

    /// <summary>
    /// Looked up among the parents on first use, then kept.
    /// </summary>
    public DisplaySlot DisplaySlot => field ??= Node.GetInParents<DisplaySlot>()!;

    public InteractactableType Type => InteractactableType.PRICING;
    public bool ContinousInteraction => true;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => "_setPrice";

    public bool InstantInteract()
    {
        SettingPriceCanvas.Instance.OpenMenu(this);
        // True makes PlayerInteraction enable the mode whose Type matches this tag's.
        return true;
    }

    public void EnableTag()
    {
        var (prices, productID) = (PriceManager.Instance, DisplaySlot.ProductID);
        // A product that the player has not priced yet shows a dash, although the slot is already
        // labelled with it.
        if (prices.GetPriceSetByPlayer(productID) is null)
            m_PriceText.Text = "$-";
        else
            SetPrice(prices.SellingPrice(productID));
        Node.Active = true;
    }

    public void DisableTag() => Node.Active = false;

    private void SetPrice(float price) => m_PriceText.Text = price.ToMoneyText(m_PriceText.m_FontSize);
}
