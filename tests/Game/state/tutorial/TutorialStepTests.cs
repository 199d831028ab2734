/*
 * Checks the tutorial's step counter by writing the step straight into a started game rather than
 * playing up to it. StartAt builds the game and sets the step, then each test sends actions, opens
 * the store or saves and reloads, and reads the managers back. The Tutorial property looks up the
 * current instance on each access, so it can be read again after a reload.
 */
using LarderLane.Content;
using LarderLane.Game;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using static LarderLane.Game.State.Tutorial.OnboardingManager;

namespace LarderLane.Tests.Game.State.Tutorial;

public class TutorialStepTests
{
    [Fact]
    public void Only_the_awaited_action_advances_and_the_last_one_completes()
    {
        using var game = StartAt(TakeCreditCard);
        int completions = 0;
        Tutorial.onOnboardingCompleted += () => completions++;

        Advance(EnterExactTotal);
        Assert.Equal(TakeCreditCard, Tutorial.Step);

        // Counting from zero sends the steps before TakeCreditCard as well, which must be ignored.
        // From there on each action is the awaited one, so a single pass finishes the tutorial and
        // raises the event once.
        for (int step = 0; step < StepCount; step++)
            Advance(step);
        Assert.Equal((true, 1), (Tutorial.Completed, completions));
    }

    [Theory]
    [InlineData(OpenStore, false)]
    [InlineData(ApproveCheckout, false)]
    [InlineData(WaitForSecondCustomer, true)]
    public void Opening_starts_the_clock_once_the_first_sale_is_made(int step, bool runs)
    {
        using var game = StartAt(step);
        StoreStatus.Instance.IsOpen = true;
        game.Frames(2);

        Assert.Equal(runs, DayCycleManager.Instance.CurrentTime > 0);
    }

    [Theory]
    [InlineData(SetPrice, SetPrice)]
    [InlineData(CollectChange, WaitForCustomer)]
    [InlineData(TakeCreditCard, WaitForSecondCustomer)]
    [InlineData(StepCount, StepCount)]
    public void A_reload_repeats_the_lessons_at_the_counter(int saved, int resumed)
    {
        using var game = StartAt(saved);
        game.SaveAndReload();

        // A saved step at the counter needs its customer, so CollectChange falls back to
        // WaitForCustomer, while SetPrice and the finished state are kept.
        Assert.Equal(resumed, Tutorial.Step);
    }

    // A game saved with the day running before the first sale comes only from a reload that once repeated the card
    // lesson from the first customer.
    [Theory]
    [InlineData(TakeCreditCard)]
    [InlineData(CollectChange)]
    public void A_reload_of_a_running_day_goes_on_with_it(int step)
    {
        using var game = StartAt(step);
        StoreStatus.Instance.IsOpen = true;
        DayCycleManager.Instance.CurrentTime = 11.5f * 3600;
        DayCycleManager.Instance.StartDayCycle();
        game.Frames();
        game.SaveAndReload();

        Assert.True(game.Within(3, () => CustomerManager.Instance.CanSpawnCustomer));
        Assert.True(game.Within(80, () => DayCycleManager.Instance.m_EndOfDay));
        Assert.True(Scene.Get<NextDayInteraction>().IsEnabled);
    }

    // At most every step before the one reached can have passed unseen.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-2, 0)]
    [InlineData(9, WaitForCustomer)]
    public void A_reload_keeps_the_count_of_steps_passed_unseen_as_far_as_play_can_make_it(int saved, int loaded)
    {
        using var game = StartAt(WaitForCustomer);
        SaveManager.Instance.Onboarding.UnshownSteps = saved;
        game.SaveAndReload();

        Assert.Equal((loaded, loaded != saved), (SaveManager.Instance.Onboarding.UnshownSteps,
            SaveManager.Instance.Repaired.Contains(RepairedPart.Tutorial)));
        // Steps passed unseen come off both numbers: with 1 loaded, the card shows WaitForCustomer
        // rather than WaitForCustomer + 1, out of StepCount - 1.
        Assert.Equal((WaitForCustomer + 1 - loaded, StepCount - loaded), Tutorial.Count);
    }

    private static OnboardingManager Tutorial => OnboardingManager.Instance;

    private static TestGame StartAt(int step)
    {
        // Nothing is played before the step is written, so sales or customers that earlier steps
        // would have brought are absent.
        var game = TestGame.Start(new GameSetup { Seed = 1, FirstScene = SceneNames.MainScene });
        (Tutorial.Step, Time.Scale) = (step, 1);
        return game;
    }
}
