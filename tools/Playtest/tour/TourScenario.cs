/*
 * Finds the tour's areas by reflection, offers their names as a command-line choice and visits the
 * chosen ones, each in a fresh game of its own. Play makes one attempt per area, and Visit starts
 * the game, applies the language and returns the number of pictures for the report.
 */
using System.CommandLine;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Playtest.Tour;

/// <summary>Photographs every place and screen.</summary>
public sealed class TourScenario() : Scenario("tour", "Save a PNG of every place and screen (with --shots).")
{
    /// <summary>
    /// A new area joins the tour just by being a concrete subclass with a constructor that takes no
    /// arguments.
    /// </summary>
    private static readonly TourArea[] s_Areas =
    [
        .. typeof(TourArea).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TourArea)) && !type.IsAbstract)
            .Select(type => (TourArea)Activator.CreateInstance(type)!).OrderBy(area => area.Name),
    ];

    private readonly Option<string[]> m_Only = new Option<string[]>("--only")
    {
        Description = "Visit only these areas.",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong([.. s_Areas.Select(area => area.Name)]);

    private readonly Option<int?> m_Language =
        new("--language") { Description = "The language's place in the game's list, from 0." };

    protected override IEnumerable<Option> Options => [m_Only, m_Language];

    protected override void Play(PlaytestRun run, ParseResult arguments)
    {
        string[] only = arguments.GetValue(m_Only) ?? [];
        // With no names given, all areas are visited. An area's count is stored only if its visit
        // returns, so one that throws leaves no number.
        foreach (var area in s_Areas.Where(area => only.Length == 0 || only.Contains(area.Name)))
            run.Attempt(() => run.Report[area.Name] = Visit(run, area, arguments.GetValue(m_Language)));
    }

    private static int Visit(PlaytestRun run, TourArea area, int? language)
    {
        using var game = run.StartFresh(area.Setup(run.Settings.Seed));
        // Null means that no language was asked for, while 0 is a valid choice.
        if (language is { } index)
            SettingsMenuManager.Instance.SetLanguage(index);

        if (Scene.Find<OnboardingManager>() is { SkipOnboarding: true } tutorial)
            tutorial.Lights = true;

        var guide = new TourGuide(game, area.Name);
        area.Visit(guide);
        return guide.Shots;
    }
}
