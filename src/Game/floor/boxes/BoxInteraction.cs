/*
 * Routes the carrying player's input by what is aimed at and by whether the box is open. Use on a
 * rack slot racks the box, and otherwise opens a closed one; with an open box, holding use or take
 * moves units through Carry, and close shuts the lid. Opening, closing and moving a unit each call
 * ShowCarryingHints again, so that the hints match the new state.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Sounds;
using LarderLane.Game.State.Texts;
using LarderLane.Game.State.Tutorial;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>The mode of a player who carries a product box: open it, fill or empty a slot, or rack it.</summary>
public sealed partial class BoxInteraction : CarryInteraction<Box>
{
    public override InteractactableType Type => InteractactableType.BOX;

    private DisplaySlot? CurrentDisplaySlot => Target?.Get<DisplaySlot>();
    private RackSlot? CurrentRackSlot => Target?.Get<RackSlot>();

    protected override void TakeOver()
    {
        m_holdingUse = m_holdingTake = false;
        // Minus infinity makes the wait after opening already over for a box that is picked up
        // open.
        m_OpenedAt = float.NegativeInfinity;
        OnboardingManager.Advance(OnboardingManager.PickUpBoxes);
    }

    protected override void ShowCarryingHints()
    {
        base.ShowCarryingHints();
        // Only a move that would go through is offered: a full slot, or one for another product, offers none.
        var slot = Box.IsOpen ? CurrentDisplaySlot : null;
        // The same Refusal checks guard the real moves, so a hint and its action follow one rule.
        bool fills = slot is not null && Box.Product is { } product && slot.Refusal(product) is null;
        bool racks = CurrentRackSlot is { } rack && rack.Refusal(Box) is null;
        bool takes = slot is { Product: { } stocked, HasProduct: true } && Box.Refusal(stocked) is null;
        bool opens = !Box.IsOpen && CurrentRackSlot is null;
        // Placing comes before trash, and trash before opening, in choosing the words. With an
        // open box and no target the words are for opening, but the flag is false.
        Hints.ShowHint(InputActionID.USE, fills || racks ? "_place" : AimsAtBin ? "_trash" : "_open",
            fills || racks || AimsAtBin || opens);
        Hints.ShowHint(InputActionID.TAKE, "_take", takes);
        Hints.ShowHint(InputActionID.CLOSE, "_close", Box.IsOpen);
    }

    protected override void OnUse(bool down)
    {
        m_holdingUse = down;
        base.OnUse(down);
    }

    protected override void UseBox()
    {
        // The rack comes before the lid: a closed box aimed at a rack slot is not opened, even if
        // the slot then refuses it.
        if (CurrentRackSlot is { } slot)
        {
            PlaceBoxToRack(slot);
        }
        else if (!Box.IsOpen)
        {
            Box.OpenBox();
            m_OpenedAt = Time.RealNow;
            ShowCarryingHints();
        }
    }

    protected override void OnDrop()
    {
        if (!Box.InAnimationTransition)
            base.OnDrop();
    }

    protected override void ThrowIntoBin()
    {
        base.ThrowIntoBin();
        OnboardingManager.Advance(OnboardingManager.TrashBin);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.onTake += OnTake;
        Player.onClose += OnClose;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.onTake -= OnTake;
        Player.onClose -= OnClose;
    }

    /// <summary>Tells the player of a refusal, if there is one.</summary>
    private static bool IsRefused(InteractionWarningType? refusal, params string[] arguments)
    {
        if (refusal is { } warning)
            WarningSystem.Instance.RaiseInteractionWarning(warning, arguments);
        return refusal is not null;
    }

    private void OnTake(bool down) => m_holdingTake = down;

    private void OnClose()
    {
        if (Holder.IsPlacing || !Box.IsOpen)
            return;

        // Not forced, so a close pressed while the lid is still swinging open does nothing.
        Box.CloseBox(force: false);
        ShowCarryingHints();
    }

    private void PlaceBoxToRack(RackSlot slot)
    {
        // A refusal returns while the box is still in hand, before the holder or the slot has
        // changed.
        if (IsRefused(slot.Refusal(Box)))
            return;

        Holder.PlaceBoxToRack();
        slot.AddBox(Box);
        End();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }
}
