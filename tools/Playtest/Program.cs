/*
 * Builds a root command with one subcommand per scenario and runs the one that the arguments name;
 * its exit code is 0 for a run without errors and 1 otherwise.
 */
using System.CommandLine;
using LarderLane.Desktop.Rendering;
using LarderLane.Playtest;
using LarderLane.Playtest.Bench;
using LarderLane.Playtest.Campaign;
using LarderLane.Playtest.Monkeying;
using LarderLane.Playtest.Tour;
using LarderLane.Playtest.Tutorial;

FreedMemory.Keep();
Scenario[] scenarios =
[
    new TourScenario(),
    new TutorialScenario(),
    new MonkeyScenario(),
    new BenchScenario(),
    new CampaignScenario(),
];

var root = new RootCommand("Plays Larder Lane by script. The last line printed is what was measured, as JSON.");
foreach (var scenario in scenarios)
    root.Add(scenario.ToCommand());
return root.Parse(args).Invoke();
