/*
 * Plays three games one after another, each in a fresh data folder, and writes their timings to
 * the run's report. The starting store and the full one are first searched for their slowest
 * standpoint, and frames are then measured from there. The third game repeats the logic timing
 * with a tenth of the stock. Each game is disposed before the next starts, since BenchStores
 * reaches the store through static Instance managers.
 */
using System.CommandLine;
using System.Diagnostics;
using LarderLane.Content.Scenes;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Bench;

/// <summary>Measures the starting store and the full one, each from the standpoint where it draws slowest.</summary>
public sealed class BenchScenario() : Scenario("bench", "Measure frames, logic, memory, saving and starting.")
{
    private const int Units = 6000;
    private const int Frames = 600;

    private static readonly Option<bool> s_Profile = new("--profile")
    {
        Description = "Also print where the time and memory of the full store's frames go, step by step.",
    };

    protected override IEnumerable<Option> Options => [s_Profile];

    protected override void Play(PlaytestRun run, ParseResult arguments)
    {
        double? menuSeconds = MenuWait.MedianSeconds(starts: 3);
        var setup = Staging.InStore(run.Settings.Seed);
        using (var game = run.StartFresh(setup))
        {
            BenchStores.SetUpStarting(game);
            // Asking for run.Window opens it, so this scenario shows a window even without
            // --window.
            var bench = new FrameBench(game, run.Window);
            var worst = bench.Slowest(Standpoints.In(StorePlan.StartingRoom, columns: 3, rows: 3));
            run.Report["startFrameMs"] = bench.Measure(worst, Frames, "start").Median;
            if (arguments.GetValue(s_Profile))
                Profile(bench, worst);
        }

        using (var game = run.StartFresh(setup))
        {
            BenchStores.SetUpFull(game, Units);
            var bench = new FrameBench(game, run.Window);
            var rooms = StorePlan.LargestRoom.Including(StorePlan.LargestStorageRoom);
            var worst = bench.Slowest(Standpoints.In(rooms, columns: 9, rows: 4));
            // SetUpFull already filled the store, but shoppers can leave while standpoints are
            // tried, so their number is topped up again.
            BenchStores.FillWithCustomers(game);
            var frames = bench.Measure(worst, Frames, "full");
            run.Report["fullFrameMs"] = frames.Median;
            run.Report["fullFrameP99Ms"] = frames.Percentile(99);
            run.Report["bytesPerFrame"] = frames.BytesPerRun;
            if (arguments.GetValue(s_Profile))
                Profile(bench, worst);
            run.Report["fullLogicMs"] = LogicMs(game);
            run.Report["saveMs"] = new Timings(9, () => SaveManager.Instance.Save()).Median;
        }

        // The peak covers the process so far, starting store included. The shift turns bytes into
        // mebibytes: 1,073,741,824 becomes 1024.
        run.Report["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        using (var game = run.StartFresh(setup))
        {
            // With 600 units in place of 6000 and the rest set up alike, tenthLogicMs against
            // fullLogicMs shows what stock costs.
            BenchStores.SetUpFull(game, Units / 10);
            run.Report["tenthLogicMs"] = LogicMs(game);
        }
        run.Report["menuSeconds"] = menuSeconds;
    }

    private static void Profile(FrameBench bench, Spot standpoint)
    {
        bench.Profile(standpoint, Frames, waitForDevice: false);
        bench.Profile(standpoint, Frames, waitForDevice: true);
    }

    private static double LogicMs(PlaytestGame game)
    {
        BenchStores.FillWithCustomers(game);
        return new Timings(Frames, () => game.Frames()).Median;
    }
}
