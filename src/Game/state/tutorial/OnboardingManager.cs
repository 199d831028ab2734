using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.State.Tutorial;

/// <summary>The tutorial: a saved step that each of the player's first actions advances.</summary>
public sealed partial class OnboardingManager : Singleton<OnboardingManager>
{
    private const float ResumeDelay = 2;
    private const float QueueCheckDelay = 0.5f;

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action? onOnboardingCompleted;
#pragma warning restore IDE1006

    /// <summary>Opening the store starts the clock and the customers only after the tutorial's first sale.</summary>
    public static bool OpeningStartsTrade =>
        Scene.Find<OnboardingManager>() is not { SkipOnboarding: false, Step: <= ApproveCheckout };

    public required bool SkipOnboarding { get; init; }

    /// <summary>For each step, the object that is active while it is being taught.</summary>
    public required IReadOnlyList<Node> m_StepIndicators { get; init; }

    public required Vector3 m_FirstCustomerPosition { get; init; }
    public required WarningScreen m_WelcomeScreen { get; init; }

    public int Step
    {
        get => Saved.Step;
        set => Saved.Step = value;
    }

    public bool Completed => Step >= StepCount;

    /// <summary>Which step of how many the player is on. A step passed before it could show is not counted.</summary>
    public (int Number, int Of) Count => (Step + 1 - Saved.UnshownSteps, StepCount - Saved.UnshownSteps);

    private static SaveManager.OnboardingContaioner Saved => SaveManager.Instance.Onboarding;

    private int m_LastShown;

    /// <summary>The player did what a step asks. That counts only while the tutorial is waiting for it.</summary>
    public static void Advance(int step, float wait = 0)
    {
        if (Scene.Find<OnboardingManager>() is { } tutorial && tutorial.Step == step)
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
        WatchTheClock();
        if (!Completed && !SkipOnboarding)
        {
            m_WelcomeScreen.Show = Step <= OrderGoods;

            // Customers are not saved, so a lesson at the counter starts over with its customer.
            Step = Step switch
            {
                > WaitForSecondCustomer => WaitForSecondCustomer,
                > WaitForCustomer and <= ApproveCheckout => WaitForCustomer,
                _ => Step,
            };
            m_LastShown = Step - 1;
            NextStep(ResumeDelay, fromLoad: true);
        }

        // After the first sale the day runs as in any game, and a day that was running goes on whatever the step.
        if (!StoreStatus.Instance.IsOpen)
            return;
        if (OpeningStartsTrade || DayCycleManager.Instance.CurrentTime > 0)
            DayCycleManager.Instance.StartDayCycle();
        if (OpeningStartsTrade)
            CustomerManager.Instance.CanSpawnCustomer = true;
    }

    private void FinishStep(int step)
    {
        m_StepIndicators[step].Active = false;
        if (step == ApproveCheckout)
            DayCycleManager.Instance.StartDayCycle();
        else if (step == ApproveCardReader)
            onOnboardingCompleted?.Invoke();
    }

    private void ShowStep()
    {
        if (Completed || m_StepIndicators[Step].Active)
            return;

        if (Step == OpenStore && StoreStatus.Instance.IsOpen)
        {
            NextStep(0, fromLoad: false);
            return;
        }

        // A customer already in the queue steps up to the belt too soon for the wait to be read: the card shows the
        // next step, and this one is passed unseen. Should they leave the queue instead, the wait is shown after all.
        if (Step is WaitForCustomer or WaitForSecondCustomer
            && CheckoutManager.Instance.Pieces.Any(counter => counter.Customers.Count > 0))
        {
            AfterSeconds(QueueCheckDelay, ShowStep);
            return;
        }

        if (Step is WaitForCustomer or WaitForSecondCustomer)
            CustomerManager.Instance.SpawnCustomer(m_FirstCustomerPosition);
        if (Step == WaitForCustomer)
            CustomerManager.Instance.CanSpawnCustomer = true;
        Saved.UnshownSteps += Step - m_LastShown - 1;
        m_LastShown = Step;
        m_StepIndicators[Step].Active = true;
    }
}
