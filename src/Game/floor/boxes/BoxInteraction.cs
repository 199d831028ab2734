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
        m_OpenedAt = float.NegativeInfinity;
        OnboardingManager.Advance(OnboardingManager.PickUpBoxes);
    }

    protected override void ShowCarryingHints()
    {
        base.ShowCarryingHints();
        var slot = Box.IsOpen ? CurrentDisplaySlot : null;
        bool places = slot is not null && Box.HasProducts || CurrentRackSlot is not null;
        Hints.ShowHint(InputActionID.USE, places ? "_place" : AimsAtBin ? "_trash" : "_open",
            places || AimsAtBin || !Box.IsOpen);
        Hints.ShowHint(InputActionID.TAKE, "_take", slot?.HasProduct == true);
        Hints.ShowHint(InputActionID.CLOSE, "_close", Box.IsOpen);
    }

    protected override void OnUse(bool down)
    {
        m_holdingUse = down;
        base.OnUse(down);
    }

    protected override void UseBox()
    {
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

        Box.CloseBox(force: false);
        ShowCarryingHints();
    }

    private void PlaceBoxToRack(RackSlot slot)
    {
        if (IsRefused(slot.Refusal(Box)))
            return;

        Holder.PlaceBoxToRack();
        slot.AddBox(Box);
        End();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }
}
