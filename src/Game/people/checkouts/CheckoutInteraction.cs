using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.People.Checkouts;

/// <summary>The mode in which the player works a counter, or moves one.</summary>
public sealed partial class CheckoutInteraction : WorkplaceInteraction
{
    private Checkout m_Checkout = null!;
    private (string? Use, string? Take) m_UsesOnAim;

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>The customers of that counter have to choose another.</summary>
    public event Action<Checkout>? onCheckoutMoved;

    public event Action<Checkout>? onCheckoutBoxed;
#pragma warning restore IDE1006

    public static CheckoutInteraction Instance => Scene.Get<CheckoutInteraction>();

    public override InteractactableType Type => InteractactableType.CHECKOUT;

    public override IInteractable? Interactable
    {
        get => m_Checkout;
        set => m_Checkout = (Checkout)value!;
    }

    /// <summary>Every counter calls this, but only the one in the player's hands matters.</summary>
    public void CheckoutStateChanged(Checkout checkout)
    {
        if (!Enable || checkout != m_Checkout)
            return;

        AimAt(null);
        ShowHints();
    }

    public void RaiseCheckoutMoved(Checkout checkout) => onCheckoutMoved?.Invoke(checkout);

    protected override void OnEnable()
    {
        Player.onUse += OnUse;
        Player.onTake += OnTake;
        Player.onCancel += OnCancel;
        Player.onApproveCheckout += OnApproveCheckout;
        Player.onRotate += OnRotate;
        Player.onClose += OnClose;
        ShowHints();
    }

    protected override void OnDisable()
    {
        Player.onUse -= OnUse;
        Player.onTake -= OnTake;
        Player.onCancel -= OnCancel;
        Player.onApproveCheckout -= OnApproveCheckout;
        Player.onRotate -= OnRotate;
        Player.onClose -= OnClose;
        AimAt(null);
    }

    /// <summary>The buttons follow from the counter's state alone, so a sale can be left and taken up again.</summary>
    private void ShowHints()
    {
        var hints = InteractionHintsManager.Instance;
        hints.Clear();
        m_UsesOnAim = m_Checkout.CurrentState switch
        {
            Checkout.State.SCANNING => ("_scan", null),
            Checkout.State.CUSTOMER_HANDING_CASH or Checkout.State.CUSTOMER_HANDING_CARD => ("_take", null),
            Checkout.State.PAYMENT_CASH => ("_add", "_remove"),
            Checkout.State.PAYMENT_CREDIT_CARD => ("_interact", null),
            _ => (null, null),
        };
        OfferUsesOnAim();
        switch (m_Checkout.CurrentState)
        {
            case Checkout.State.PLACING:
                // The hologram offers the click while it shows green.
                m_Checkout.m_PlacingMode.UpdateHologram();
                hints.AddHint(InputActionID.SCROLL, "_rotate");
                hints.AddHint(InputActionID.CLOSE, "_boxUp");
                return;
            case Checkout.State.PAYMENT_CASH:
                hints.AddHint(InputActionID.APPROVE, "_approve");
                break;
        }

        hints.AddHint(InputActionID.CANCEL, "_back");
    }

    /// <summary>A click works only on what the state is about, so it is offered only while that is aimed at.</summary>
    private void OfferUsesOnAim()
    {
        var hints = InteractionHintsManager.Instance;
        bool aimed = m_Aimed is not null;
        if (m_UsesOnAim.Use is { } use)
            hints.ShowHint(InputActionID.USE, use, aimed);
        if (m_UsesOnAim.Take is { } take)
            hints.ShowHint(InputActionID.TAKE, take, aimed);
    }
}
