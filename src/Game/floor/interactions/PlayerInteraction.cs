using LarderLane.Game.Floor.Displays;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.Floor.Interactions;

/// <summary>Lets the player aim at objects and use them, and hands the input to the mode that a use enters.</summary>
public sealed partial class PlayerInteraction : Singleton<PlayerInteraction>, IUpdate
{
    private List<Interaction> m_Interactions = [];

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>Raised by a mode when it starts and stops moving a piece of furniture.</summary>
    public event Action<bool>? onStartedMovingFurniture;

    /// <summary>The player has picked a display up.</summary>
    public event Action<Display>? onDisplayMoved;
#pragma warning restore IDE1006

    /// <summary>The player's eyes, from which every mode aims.</summary>
    public required Node m_MainCamera { get; init; }

    public required LayerMask m_InteractableLayer { get; init; }
    public required float m_InteractionDistance { get; init; }

    /// <summary>A mode is active.</summary>
    public bool InInteraction { get; private set; }

    /// <summary>A menu or a message has stopped the game.</summary>
    public bool Pause { get; set; }

    /// <summary>The aimed object. Writing it, to hand the player over, leaves outline and hints alone.</summary>
    public IInteractable? CurrentInteractable { get; set; }

    private static InteractionHintsManager Hints => InteractionHintsManager.Instance;

    public void Update()
    {
        if (!InInteraction)
        {
            Raycast();
            if (Holding)
                CheckForHoldingInteraction();
        }
        ReadButtons();
    }

    /// <summary>Uses the aimed object.</summary>
    public void Interact(bool holdInteraction)
    {
        if (CurrentInteractable is not { } used || IsBarredByTutorial(used))
            return;

        if (used.ContinousInteraction)
            Hints.Clear();
        InInteraction = holdInteraction ? used.HoldingInteract() : used.InstantInteract();

        // The use may have handed the player over to another object, whose mode is then active already.
        if (CurrentInteractable is not { } aimed)
            return;

        if (InInteraction)
        {
            SetCurrentInteraction(aimed.Type);
            SetCurrentInteractable(null);
        }
        else
        {
            Hints.Clear();
            ShowHints(aimed);
        }
    }

    public void SetCurrentInteraction(InteractactableType type)
    {
        foreach (var mode in m_Interactions)
        {
            if (mode.Type == type)
                mode.Interactable = CurrentInteractable;
            mode.Enable = mode.Type == type;
        }

        InInteraction = true;
        DayCycleManager.Instance.EnableFinishingDay = false;
    }

    public void InteractionEnd(Interaction interaction)
    {
        interaction.Enable = false;
        InInteraction = false;
        Hints.Clear();
        DayCycleManager.Instance.EnableFinishingDay = true;
    }

    public void RaiseStartedMovingFurniture(bool moving) => onStartedMovingFurniture?.Invoke(moving);

    public void RaiseDisplayMoved(Display display) => onDisplayMoved?.Invoke(display);

    protected override void OnCreate() => m_Interactions = Node.GetAll<Interaction>();

    private static bool IsBarredByTutorial(IInteractable used) => used.Type == InteractactableType.CHECKOUT
        && Scene.Find<OnboardingManager>() is { SkipOnboarding: false, Step: <= OnboardingManager.WaitForCustomer };
}
