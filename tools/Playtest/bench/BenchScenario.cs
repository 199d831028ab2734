using System.CommandLine;
using System.Diagnostics;
using LarderLane.Content;
using LarderLane.Content.Scenes;
using LarderLane.Content.Scenes.Floor;
using LarderLane.Game;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Tour;

namespace LarderLane.Playtest.Bench;

/// <summary>Measures the starting store and the full one, each from the standpoint where it draws slowest.</summary>
public sealed class BenchScenario() : Scenario("bench", "Measure frames, logic, memory, saving and starting.")
{
    private const int Units = 6000;
    private const int Frames = 600;

    protected override void Play(PlaytestRun run, ParseResult arguments)
    {
        double menuSeconds = SecondsToMenu(run);
        var setup = Staging.InStore(run.Settings.Seed);
        using (var game = run.StartFresh(setup))
        {
            BenchStores.SetUpStarting(game);
            run.Report["startFrameMs"] = WorstView(run, game, BenchStores.StartingViews, "start").Median;
        }

        using (var game = run.StartFresh(setup))
        {
            BenchStores.SetUpFull(game, Units);
            var frames = WorstView(run, game, BenchStores.FullViews, "full");
            run.Report["fullFrameMs"] = frames.Median;
            run.Report["fullFrameP99Ms"] = frames.Percentile(99);
            run.Report["bytesPerFrame"] = frames.BytesPerRun;
            run.Report["fullLogicMs"] = LogicMs(game);
            run.Report["saveMs"] = new Timings(9, () => SaveManager.Instance.Save()).Median;
        }

        run.Report["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        using (var game = run.StartFresh(setup))
        {
            BenchStores.SetUpFull(game, Units / 10);
            run.Report["tenthLogicMs"] = LogicMs(game);
        }
        run.Report["menuSeconds"] = menuSeconds;
    }

    /// <summary>From the start of this process to the main menu's first picture.</summary>
    private static double SecondsToMenu(PlaytestRun run)
    {
        LarderLaneGame.Preload();
        var window = run.Window;
        using var game = run.StartFresh(new GameSetup { Seed = run.Settings.Seed, FirstScene = SceneNames.MainMenu });
        window.Draw();
        window.Show();
        return Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);
    }

    private static double LogicMs(PlaytestGame game)
    {
        BenchStores.FillWithCustomers(game);
        return new Timings(Frames, () => game.Frames()).Median;
    }

    private static Timings WorstView(PlaytestRun run, PlaytestGame game, Spot[] views, string name)
    {
        var guide = new TourGuide(game, "bench");
        Timings Watch(Spot view, int frames)
        {
            var eye = view.Position with { Y = PlayerSetup.EyeHeight };
            guide.LookFrom(eye, eye + Rotations.Euler(5, view.Yaw, 0).Rotate(Vector3.UnitZ));
            return new Timings(frames, () =>
            {
                game.Frames();
                run.Window.Draw();
            });
        }

        // The first round paints the pictures and compiles the code.
        Array.ForEach(views, view => Watch(view, frames: 20));
        var worst = views.MaxBy(view => Watch(view, frames: 40).Median);
        Watch(worst, frames: 1);
        guide.Shot(name);
        return Watch(worst, Frames);
    }
}
