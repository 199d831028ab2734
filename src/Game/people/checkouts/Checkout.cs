/*
 * Ties a counter's parts together and holds the state that decides what the player can do at it.
 * InstantInteract brings the player to an unstaffed counter, and the scanning, payment, moving and
 * staffing code switches state through ChangeState, which tells CheckoutInteraction. The end of a
 * day clears the counter through OnDayFinished.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.People.Checkouts.Screens;
using LarderLane.Game.Shell.Host;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.People.Checkouts;

/// <summary>A counter at which one sale runs at a time, worked by the player or by a hired cashier.</summary>
public sealed partial class Checkout : Component, IInteractable
{
    /// <summary>
    /// The player's sale runs from IDLE to SCANNING, then through CUSTOMER_HANDING_CASH and
    /// PAYMENT_CASH or CUSTOMER_HANDING_CARD and PAYMENT_CREDIT_CARD, and back to IDLE. A cashier's
    /// sale stays in CASHIER from start to end, and PLACING lasts while the counter is being moved.
    /// </summary>
    public enum State
    {
        IDLE,
        SCANNING,
        CUSTOMER_HANDING_CASH,
        CUSTOMER_HANDING_CARD,
        PAYMENT_CREDIT_CARD,
        PLACING,
        PAYMENT_CASH,
        CASHIER,
    }

    public required Queue m_Queue { get; init; }
    public required CheckoutBelt m_Belt { get; init; }
    public required CheckoutScreen m_CheckoutScreen { get; init; }
    public required CashRegisterScreen m_RegisterScreen { get; init; }
    public required CheckoutDrawer m_CheckoutDrawer { get; init; }
    public required CheckoutChangeManager m_ChangeManager { get; init; }
    public required PosTerminal m_PosTerminal { get; init; }

    /// <summary>Where the counter shows figures to read: its screens, its terminal and its drawer's labels.</summary>
    public required IReadOnlyList<FigureArea> m_Figures { get; init; }
    public required AutomatedCheckout m_AutomatedCheckout { get; init; }
    public required Node m_CheckoutPosition { get; init; }
    public required Node m_ShoppingBag { get; init; }

    public State CurrentState { get; private set; }

    /// <summary>The player stands at this counter.</summary>
    public bool InInteraction { get; set; }

    public InteractactableType Type => InteractactableType.CHECKOUT;
    public bool ContinousInteraction => true;

    /// <summary>A counter that a cashier works can only be moved.</summary>
    public InteractionType InteractionType => HasCashier ? InteractionType.HOLD : InteractionType.BOTH;
    public string InstantInteractionHint => "_interact";
    public string HoldingInteractionHint => "_carryHold";

    public bool InstantInteract()
    {
        if (HasCashier)
            return false;

        InInteraction = true;
        // The camera is left out, as the player still aims with it while standing at the counter.
        PlayerController.Instance.EnableController(false, includeCamera: false);
        PlayerController.Instance.MoveTo(m_CheckoutPosition);
        OnboardingManager.Advance(OnboardingManager.InteractCheckout);
        SendToAndroid.ReportScreen(SendToAndroid.UpgradeScene);
        return true;
    }

    /// <summary>
    /// OnDisable takes the same handler off again, so a disabled counter is not cleared at the
    /// day's end.
    /// </summary>
    protected override void OnEnable() => DayCycleManager.Instance.OnDayFinished += ClearCheckout;

    protected override void Start() => ResetCashRegister();

    protected override void OnDisable() => DayCycleManager.Instance.OnDayFinished -= ClearCheckout;

    private void ChangeState(State newState)
    {
        if (newState == CurrentState)
            return;

        CurrentState = newState;
        // Other states leave the bag as it is, so it stays in view from scanning through payment;
        // a cashier's sale shows and hides it in StartCheckout and ClearSale.
        if (newState is State.SCANNING or State.IDLE)
            m_ShoppingBag.Active = newState == State.SCANNING;
        CheckoutInteraction.Instance.CheckoutStateChanged(this);
    }
}
