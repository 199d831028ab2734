/*
 * Plays the tutorial from the main menu in a seeded game, handing each step to a Pupil until
 * OnboardingManager reports completion, then saves through the pause menu and reports time, sales
 * and money.
 */
using System.CommandLine;
using LarderLane.Content;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Tutorial;

/// <summary>Starts in the main menu and does what the tutorial says until it ends.</summary>
public sealed class TutorialScenario() : Scenario("tutorial", "Play from the main menu through every tutorial step.")
{
    protected override void Play(PlaytestRun run, ParseResult arguments)
    {
        using var game = run.Start(new GameSetup { Seed = run.Settings.Seed });
        game.Player.EnterStore();

        var pupil = new Pupil(game);
        while (!OnboardingManager.Instance.Completed)
        {
            game.Seconds(0.5f);
            // Taken before the step is played, so at step 3 the shot is tutorial-03 and the pupil
            // is then asked to reach 4.
            game.Shot($"tutorial-{OnboardingManager.Instance.Step:00}");
            pupil.LearnUpTo(OnboardingManager.Instance.Step + 1);
        }

        // An open interaction gets its own Escape first, leaving the next one to bring up the
        // pause menu that holds the save button.
        if (PlayerInteraction.Instance.InInteraction)
            game.Player.Tap(Key.Escape);
        game.Player.Tap(Key.Escape).Click(ScriptedPlayer.PauseMenu.m_SaveButton);
        run.Report["gameSeconds"] = MathF.Round(Time.Now);
        run.Report["sales"] = SaveManager.Instance.Progression.CompletedCheckoutCount;
        run.Report["money"] = MathF.Round(MoneyManager.Instance.Money, 2);
    }
}
