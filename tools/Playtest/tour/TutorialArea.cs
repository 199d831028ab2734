/*
 * Lets a pupil play through the tutorial and photographs each kind of advice once, then shows the
 * later warning, objective and lesson directly. The second half relies on the tutorial being
 * completed.
 */
using LarderLane.Content;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Tutorial;

namespace LarderLane.Playtest.Tour;

/// <summary>The tutorial's messages, each kind of advice with its marker, and the first objective.</summary>
public sealed class TutorialArea() : TourArea("tutorial")
{
    /// <summary>
    /// Keeps the usual store setup but turns the tutorial back on.
    /// </summary>
    public override GameSetup Setup(int seed) => base.Setup(seed) with { SkipOnboarding = false };

    public override void Visit(TourGuide tour)
    {
        var (tutorial, pupil) = (OnboardingManager.Instance, new Pupil(tour.Game));
        tour.Shot("welcome");
        HashSet<string> seen = [];
        tour.Until(() =>
        {
            // The condition does the playing: every check waits, takes a picture if the advice is
            // new, and only then lets the pupil act on it, which may replace it. Add runs before
            // Count is read, so numbering starts at 01, and advice seen before is skipped.
            tour.Seconds(0.6f);
            if (Coach.Instance.Advice?.Text.TableEntry is { } advice && seen.Add(advice))
                tour.Shot($"{seen.Count:00}-{advice}");
            pupil.TakeOneAdvice();
            return tutorial.Completed;
        }, seconds: 20);

        tutorial.ShowOverChangeWarning();
        tour.Seconds(1);
        tour.Expect("the warning about too much change", () => tutorial.m_OverChangeScreen.m_CloseButton.IsShowing);
        tour.Shot("over-change");
        tour.Player.Click(tutorial.m_OverChangeScreen.m_CloseButton);

        // The tip waits while the player stands at the counter.
        tour.Player.Press(ControlNames.Cancel);
        // Sets the clock to 36,000, which is ten hours in seconds.
        DayCycleManager.Instance.CurrentTime = 10 * 3600;
        tour.Seconds(1);
        tour.Shot("objective-and-lights");
        tutorial.m_ExpensesScreen.Show = true;
        tour.Expect("the lesson about expenses", () => tutorial.m_ExpensesScreen.m_CloseButton.IsShowing);
        tour.Shot("expenses");
    }
}
