/*
 * Plays whole days with the scripted career and holds the results to ranges. Play starts a game on
 * a folder, lets a career run the days and returns their records. The folder carries the save from
 * one game to the next, so a test can prepare a store before playing it, or compare what two games
 * left behind.
 */
using LarderLane.Content;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Campaign;

namespace LarderLane.Tests.Playtest.Campaign;

[Trait("Speed", "Slow")]
public sealed class CampaignTests
{
    [Fact]
    public void Two_days_from_a_new_game_make_a_profit_and_one_seed_always_leaves_the_same_save()
    {
        using TempFolder first = new(), second = new();

        var days = Play(first, days: 2);
        Play(second, days: 2);

        Assert.True(days[0].Profit > 0);
        Assert.All(days, day => Assert.InRange(day.Customers, 14, 26));
        // Play gives both games seed 7, so the save texts must match to the letter; anything in
        // them that differs from run to run would break this.
        Assert.Equal(SaveIn(first), SaveIn(second));
    }

    [Fact]
    public void A_rich_store_buys_everything_and_its_staff_see_a_whole_day_through()
    {
        using var folder = new TempFolder();
        // The block closes this game before Play opens another on the same folder and picks up the
        // rich store from its file.
        using (TestGame.InStore(platform: new Platform(folder.Path)))
        {
            var saved = SaveManager.Instance.Progression;
            (saved.Money, saved.CurrentStoreLevel, saved.CompletedCheckoutCount) = (200_000, 30, 1000);
            OnboardingManager.Instance.Step = OnboardingManager.StepCount;
            SaveManager.Instance.Save();
        }

        var day = Play(folder, days: 1).Single();

        Assert.True(day.HasEverything);
        Assert.InRange(day.Customers, 90, 110);
        // The cast keeps the fraction: 849 units for 100 customers give 8.49 and fail, where whole
        // division would give 8.
        Assert.InRange((float)day.Units / day.Customers, 8.5f, 11.5f);
    }

    private static List<DayRecord> Play(TempFolder folder, int days)
    {
        using var game = TestGame.Start(new GameSetup { Seed = 7 }, new Platform(folder.Path));
        var career = Career.Begin(game, new Habits());
        // The spread plays the days at once, while the game is still open; a lazy sequence would
        // run them after its disposal.
        return [.. Enumerable.Range(0, days).Select(_ => career.PlayDay())];
    }

    private static string SaveIn(TempFolder folder) =>
        File.ReadAllText(Path.Combine(folder.Path, SaveManager.FileName));
}
