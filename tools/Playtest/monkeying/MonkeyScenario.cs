/*
 * Spends a wanted amount of game time on random play, spread over as many starts of the game as
 * that takes. Each round starts a game, gives it a new Monkey and adds the time played, so a
 * monkey that quits early is followed by another with the remainder. The random generator and the
 * Sightings outlive the rounds, so the report covers the whole run. The first error ends the loop.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using LarderLane.Content;
using LarderLane.Game;

namespace LarderLane.Playtest.Monkeying;

/// <summary>Lets the <see cref="Monkey"/> loose, and starts the game again whenever it quits.</summary>
public sealed class MonkeyScenario() : Scenario("monkey", "Play at random, now and then saving and reloading.")
{
    private readonly Option<float> m_Minutes = new("--minutes")
    { Description = "How long to play, in the game's own time.", DefaultValueFactory = _ => 10 };

    private readonly Option<bool> m_FullStore = new("--full-store")
    { Description = "Where there is no save, begin with the largest store and not with a new game." };

    protected override IEnumerable<Option> Options => [m_Minutes, m_FullStore];

    protected override void Play(PlaytestRun run, ParseResult arguments)
    {
        var setup = new GameSetup { Seed = run.Settings.Seed };
        if (arguments.GetValue(m_FullStore))
        {
            // This game is disposed at the end of the block, before the loop starts the next one.
            using var game = run.Start(setup with { FirstScene = SceneNames.MainScene, SkipOnboarding = true });
            Inheritance.Leave(game);
        }

        // One generator both seeds the starts and drives the monkeys, so the starts differ yet all
        // follow from the run's seed.
        var (random, sightings) = (new Random(setup.Seed), new Sightings());
        float played = 0;
        // Ten minutes are 600 s; if 250 s are played when the first game quits, the next monkey
        // gets 350 s.
        for (float wanted = arguments.GetValue(m_Minutes) * 60; played < wanted && run.Errors == 0;)
        {
            using var game = run.Start(setup with { Seed = random.Next() });
            var monkey = new Monkey(game, random, sightings) { Resize = run.Settings.Window ? null : run.Resize };
            run.Attempt(() => monkey.Play(wanted - played));
            played += Time.Now;
            if (run.Errors == 0)
                continue;
            // The moves belong to this round's monkey and the picture needs the running game, so
            // both are taken before the round ends.
            Console.Error.WriteLine($"The last moves: {string.Join(", ", monkey.LastMoves)}.");
            game.Shot("monkey-fault");
        }

        run.Report["minutes"] = MathF.Round(played / 60, 1);
        run.Report["loads"] = sightings.Loads;
        run.Report["days"] = sightings.Days;
        run.Report["sales"] = sightings.Sales;
        run.Report["modes"] = new JsonArray([.. sightings.Modes]);
        run.Report["screens"] = new JsonArray([.. sightings.Screens]);
        run.Report["warnings"] = new JsonArray([.. sightings.Warnings]);
    }
}
