/*
 * Plays whole scenarios through their own commands and takes exit code 0 as success. Each test
 * hands a scenario and an option string to AssertHolds, which parses and invokes the command
 * within the test process.
 */
using LarderLane.Playtest;
using LarderLane.Playtest.Monkeying;
using LarderLane.Playtest.Tour;
using LarderLane.Playtest.Tutorial;

namespace LarderLane.Tests.Playtest;

[Trait("Speed", "Slow")]
public class ScenarioTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_tutorial_can_be_played_from_the_main_menu_to_its_end(int seed) =>
        AssertHolds(new TutorialScenario(), $"--seed {seed}");

    // The tour fails on any text that overflows or lacks a glyph.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void The_tour_reaches_every_screen_and_its_texts_fit(int language) =>
        AssertHolds(new TourScenario(), $"--language {language}");

    /// <summary>
    /// The empty start plays without the full store; the blank it leaves after the minutes adds no
    /// argument.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("--full-store")]
    public void Random_play_breaks_nothing(string start) => AssertHolds(new MonkeyScenario(), $"--minutes 8 {start}");

    private static void AssertHolds(Scenario scenario, string options) =>
        Assert.Equal(0, scenario.ToCommand().Parse(options).Invoke());
}
