using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Tutorial;

/// <summary>The tutorial: a saved step that each of the player's first actions advances.</summary>
public sealed partial class OnboardingManager : Singleton<OnboardingManager>
{
    private const float ResumeDelay = 2;

    public event Action? onOnboardingCompleted;

    /// <summary>Opening the store starts the clock and the customers only after the tutorial's first sale.</summary>
    public static bool OpeningStartsTrade => Existing is not { SkipOnboarding: false, Step: <= ApproveCheckout };

    public required bool SkipOnboarding { get; init; }

    public int Step
    {
        get => Saved.Step;
        set => Saved.Step = value;
    }

    public bool Completed => Step >= StepCount;

    private static SaveManager.OnboardingContaioner Saved => SaveManager.Instance.Onboarding;

    /// <summary>The player did what a step asks. That counts only while the tutorial is waiting for it.</summary>
    public static void Advance(int step, float wait = 0)
    {
        if (Existing is { } tutorial && tutorial.Step == step)
            tutorial.NextStep(wait, fromLoad: false);
    }

    /// <summary>Finishes the current step, unless it was just loaded, and shows the next one after a wait.</summary>
    public void NextStep(float wait, bool fromLoad)
    {
        if (SkipOnboarding)
            return;

        if (!fromLoad)
            FinishStep(Step++);
        AfterSeconds(wait, ShowStep);
    }

    protected override void Start()
    {
        if (!Completed && !SkipOnboarding)
        {
            // Customers are not saved, so the lessons at the counter start over.
            Step = Math.Min(Step, WaitForCustomer);
            NextStep(ResumeDelay, fromLoad: true);
        }
        else if (StoreStatus.Instance.IsOpen)
        {
            DayCycleManager.Instance.StartDayCycle();
            CustomerManager.Existing?.CanSpawnCustomer = true;
        }
    }

    private void FinishStep(int step)
    {
        if (step == ApproveCheckout)
            DayCycleManager.Instance.StartDayCycle();
        else if (step == ApproveCardReader)
            onOnboardingCompleted?.Invoke();
    }

    private void ShowStep()
    {
        if (StoreStatus.Instance.IsOpen)
            Advance(OpenStore);
    }
}
