using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LarderLane.Playtest;

/// <summary>One way of playing the game by script, with the options that it adds to the common ones.</summary>
public abstract class Scenario(string name, string description)
{
    protected virtual IEnumerable<Option> Options => [];

    public Command ToCommand()
    {
        var command = new Command(name, description);
        foreach (var option in Options.Concat(CommonOptions.All))
            command.Add(option);
        command.SetAction(Execute);
        return command;
    }

    /// <summary>Plays, and notes what it measures in <see cref="PlaytestRun.Report"/>. It throws to fail.</summary>
    protected abstract void Play(PlaytestRun run, ParseResult arguments);

    private int Execute(ParseResult arguments)
    {
        using var run = new PlaytestRun(CommonOptions.Read(arguments));
        run.Attempt(() => Play(run, arguments));

        run.Report.Insert(0, "scenario", name);
        run.Report.Insert(1, "ok", JsonValue.Create(run.Errors == 0));
        run.Report["errors"] = run.Errors;
        Console.WriteLine(run.Report.ToJsonString(JsonSerializerOptions.Web));
        return run.Errors == 0 ? 0 : 1;
    }
}
