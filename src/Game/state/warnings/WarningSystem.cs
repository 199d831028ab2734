using LarderLane.Game.State.Sounds;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Warnings;

/// <summary>Where the rules report what the player should be told.</summary>
public sealed partial class WarningSystem : Singleton<WarningSystem>
{
    /// <summary>A wrong move, with the texts that fill its message.</summary>
    public delegate void InteractionWarningRaisedDelegate(InteractionWarningType type, string[] arguments);

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>A customer waits at a counter that nobody works.</summary>
    public event Action? onCheckoutWarningRaised;

    /// <summary>A customer took a product whose price the player never set.</summary>
    public event Action? onNoProfitWarningRaised;

    public event InteractionWarningRaisedDelegate? onInteractionWarningRaised;
#pragma warning restore IDE1006

    public void RaiseInteractionWarning(InteractionWarningType type, params string[] arguments) =>
        onInteractionWarningRaised?.Invoke(type, arguments);

    public void RaiseCheckoutWarning()
    {
        onCheckoutWarningRaised?.Invoke();
        SFXManager.Instance.PlayCheckoutWarningSFX();
    }

    public void RaiseNoProfitWarning() => onNoProfitWarningRaised?.Invoke();
}
