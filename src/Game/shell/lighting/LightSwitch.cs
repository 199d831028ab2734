using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Sounds;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.Shell.Lighting;

/// <summary>The switch by the door, which works all the store's lamps.</summary>
public sealed class LightSwitch : Component, IInteractable
{
    public const string On = "On";

    public required Animator m_Anim { get; init; }

    public InteractactableType Type => InteractactableType.LIGHT_SWITCH;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => StoreLightManager.Instance.TurnOn ? "_turnOff" : "_turnOn";

    public bool InstantInteract()
    {
        bool on = !StoreLightManager.Instance.TurnOn;
        StoreLightManager.Instance.TurnOn = on;
        SFXManager.Instance.PlaySwitchSFX(on);
        m_Anim.SetBool(On, on);
        if (Scene.Find<OnboardingManager>() is { ShowingLights: true } tutorial)
            tutorial.ShowLightsTutorial(false);
        return false;
    }

    // The lamps go out overnight, and the rocker must not go on saying that they are lit.
    protected override void Start() => DayCycleManager.Instance.OnStartedNewDay += () => m_Anim.SetBool(On, false);
}
