/*
 * Keeps the open flag in the saved progression and announces each change of it through one event.
 * Every new day closes the store through the same setter, so subscribers hear of that too.
 */
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.State.Days;

/// <summary>Whether the store is open. Opening it starts the day; closing it does not stop the clock.</summary>
public sealed class StoreStatus : Singleton<StoreStatus>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action<bool>? onStoreStatusChaned;
#pragma warning restore IDE1006

    public bool IsOpen
    {
        get => SaveManager.Instance.Progression.IsStoreOpen;
        set
        {
            // Setting the present value stops here: a new day that finds the store already closed
            // raises no event.
            if (value == IsOpen)
                return;

            SaveManager.Instance.Progression.IsStoreOpen = value;
            onStoreStatusChaned?.Invoke(value);
            if (value && OnboardingManager.OpeningStartsTrade)
                DayCycleManager.Instance.StartDayCycle();
        }
    }

    protected override void Start() => DayCycleManager.Instance.OnStartedNewDay += () => IsOpen = false;
}
