/*
 * Plays a store from the main menu, prints a line for each day, and puts the diary's figures in
 * the run's report. The options become Habits, which steer the shopkeeper inside Career, and the
 * loop stops early once a day has ended with a negative balance.
 */
using System.CommandLine;
using LarderLane.Content;

namespace LarderLane.Playtest.Campaign;

/// <summary>Runs the store for some days, from the main menu on.</summary>
public sealed class CampaignScenario() : Scenario("campaign", "Run the store with care, and buy what it can afford.")
{
    private static readonly Option<int> s_Days =
        new("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 5 };

    /// <summary>
    /// Left out, it yields the enum's zero value, Suggested, which is also the default in Habits.
    /// </summary>
    private static readonly Option<PricePolicy> s_Pricing = new("--pricing") { Description = "The prices to set." };
    private static readonly Option<bool> s_NoStock = new("--no-stock") { Description = "Leave the store unstocked." };

    protected override IEnumerable<Option> Options => [s_Days, s_Pricing, s_NoStock];

    protected override void Play(PlaytestRun run, ParseResult arguments)
    {
        var habits = new Habits(arguments.GetValue(s_Pricing), OrdersStock: !arguments.GetValue(s_NoStock));
        using var game = run.Start(new GameSetup { Seed = run.Settings.Seed });
        var career = Career.Begin(game, habits);
        run.Attempt(() =>
        {
            for (int day = 0; day < arguments.GetValue(s_Days) && !career.IsBankrupt; day++)
                Console.WriteLine(career.PlayDay());
        });

        game.Shot("campaign-end");
        career.Diary.Summarise(run.Report);
        // Records compare by value, so bankruptcy fails the run only under the default habits.
        if (career.IsBankrupt && habits == new Habits())
            run.Fail("A careful shopkeeper went bankrupt.");
    }
}
