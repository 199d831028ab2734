using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.State.Sounds;

namespace LarderLane.Game.Floor.Boxes;

/// <summary>The mode of a player who carries a box of either kind: aim, bin it, put it down, throw it.</summary>
public abstract class CarryInteraction<TBox> : Interaction, IUpdate where TBox : Parcel
{
    private TBox? m_Box;

    public required float m_MaxRaycastDistance { get; init; }
    public required LayerMask m_BoxInteractionLayer { get; init; }

    public override IInteractable? Interactable
    {
        get => m_Box;
        set
        {
            m_Box = (TBox?)value;
            if (m_Box is null)
                return;

            TakeOver();
            Aim();
            ShowCarryingHints();
        }
    }

    protected static PlayerInteraction Player => PlayerInteraction.Instance;
    protected static PlayerObjectHolder Holder => PlayerObjectHolder.Instance;
    protected static InteractionHintsManager Hints => InteractionHintsManager.Instance;

    /// <summary>The carried box, which there always is while the mode is enabled.</summary>
    protected TBox Box => m_Box!;

    /// <summary>The object under the aim.</summary>
    protected Node? Target { get; private set; }

    /// <summary>Aims at the bin with a box that may go into it.</summary>
    protected bool AimsAtBin => Expendable && Target?.Get<TrashBin>() is not null;

    /// <summary>The carried box may be got rid of.</summary>
    protected virtual bool Expendable => true;

    public void Update()
    {
        if (Holder.IsPlacing)
            return;

        if (Aim())
            ShowCarryingHints();

        // The box comes up against a wall as the player walks, with no change of aim.
        ShowThrowHint();
        Carry();
    }

    /// <summary>Prepares for the box that was just picked up.</summary>
    protected virtual void TakeOver() { }

    /// <summary>The work of a frame with the box in hand.</summary>
    protected abstract void Carry();

    /// <summary>A press of the use button with the box in hand, aimed at anything but the bin.</summary>
    protected abstract void UseBox();

    protected virtual void ShowCarryingHints()
    {
        Hints.AddHint(InputActionID.DROP, "_drop");
        ShowThrowHint();
    }

    protected virtual void OnUse(bool down)
    {
        if (!down)
            return;

        if (Holder.IsPlacing)
            DropBox();
        else if (AimsAtBin)
            ThrowIntoBin();
        else
            UseBox();
    }

    protected virtual void OnDrop()
    {
        if (Holder.IsPlacing)
            return;

        HighlightManager.Instance.SetHighlight(null);
        Hints.Clear();
        Hints.AddHint(InputActionID.SCROLL, "_rotate");
        Hints.AddHint(InputActionID.CANCEL, "_cancel");

        // The hologram offers the click while it shows green.
        Holder.StartPlacingMode();
    }

    protected virtual void ThrowIntoBin()
    {
        GetRidOfBox();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    protected void GetRidOfBox()
    {
        Holder.ThrowObjectToBin();
        Box.ThrowAway();
        End();
    }

    protected void End()
    {
        m_Box = null;
        HighlightManager.Instance.SetHighlight(null);
        Player.InteractionEnd(this);
    }

    protected override void OnEnable()
    {
        Player.onUse += OnUse;
        Player.onDrop += OnDrop;
        Player.onCancel += OnCancel;
        Player.onThrow += OnThrow;
        Player.onRotate += OnRotate;
        SFXManager.Instance.PlayPickingUpBoxSFX();
    }

    protected override void OnDisable()
    {
        Player.onUse -= OnUse;
        Player.onDrop -= OnDrop;
        Player.onCancel -= OnCancel;
        Player.onThrow -= OnThrow;
        Player.onRotate -= OnRotate;
    }

    private static void ShowThrowHint() => Hints.ShowHint(InputActionID.THROW, "_throw", Holder.CanThrow);

    /// <summary>Outlines what is aimed at, and says whether that changed.</summary>
    private bool Aim()
    {
        var before = Target;
        Target = PhysicsWorld.Current.Raycast(Player.m_MainCamera, m_MaxRaycastDistance, m_BoxInteractionLayer)?.Node;
        HighlightManager.Instance.SetHighlight(Target?.Get<Highlightable>());
        return Target != before;
    }

    private void DropBox()
    {
        if (!Holder.DropObject())
            return;

        End();
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    private void OnCancel()
    {
        if (!Holder.IsPlacing)
            return;

        Holder.CancelPlacingMode();
        Hints.Clear();
        ShowCarryingHints();
    }

    private void OnThrow()
    {
        if (!Holder.IsPlacing && Holder.ThrowObject())
            End();
    }

    private void OnRotate(bool clockwise)
    {
        if (Holder.IsPlacing)
            Holder.Rotate(clockwise);
    }
}
