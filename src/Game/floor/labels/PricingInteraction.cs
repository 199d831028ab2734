/*
 * Lets cancel close the price dialog while the mode is enabled, and returns the input to aiming.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Prices;

namespace LarderLane.Game.Floor.Labels;

/// <summary>The mode of a player who has the price dialog open.</summary>
public sealed class PricingInteraction : Interaction
{
    public override InteractactableType Type => InteractactableType.PRICING;
    public override IInteractable? Interactable { get; set; }

    public void ClosePricingMenu()
    {
        SettingPriceCanvas.Instance.Enable = false;
        // Disables this mode, which runs OnDisable and so drops the cancel listener, and clears
        // the hints.
        PlayerInteraction.Instance.InteractionEnd(this);
    }

    protected override void OnEnable()
    {
        // This hint outlasts the release of the aimed object, as hints are kept then while a mode
        // is active.
        InteractionHintsManager.Instance.AddHint(InputActionID.CANCEL, "_back");
        PlayerInteraction.Instance.onCancel += ClosePricingMenu;
    }

    protected override void OnDisable() => PlayerInteraction.Instance.onCancel -= ClosePricingMenu;
}
