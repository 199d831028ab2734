using System.Text.Json.Nodes;
using LarderLane.Content;
using LarderLane.Desktop.Windowing;

namespace LarderLane.Playtest;

/// <summary>One run of a scenario: the games that it starts, their window, what went wrong and what it found.</summary>
public sealed class PlaytestRun(RunSettings settings) : IDisposable
{
    private const int ErrorsPrinted = 20;

    private readonly DirectoryInfo m_Scratch = Directory.CreateTempSubdirectory("larder-lane-");

    // The save that each data folder held when the run first played in it, as it stood once loaded.
    private readonly Dictionary<string, string?> m_Inherited = [];
    private GameWindow? m_Window;
    private Vector2 m_WindowSize = new(settings.Size.Width, settings.Size.Height);

    public RunSettings Settings => settings;
    public JsonObject Report { get; } = [];
    public int Errors { get; private set; }

    /// <summary>It opens when it is first asked for.</summary>
    public GameWindow Window => m_Window ??= new GameWindow(settings.Size);

    /// <summary>A game in the run's data folder, which goes on from the save that is there.</summary>
    public PlaytestGame Start(GameSetup setup) => Start(setup, settings.DataDirectory ?? m_Scratch.FullName);

    /// <summary>A game in an empty data folder of its own.</summary>
    public PlaytestGame StartFresh(GameSetup setup) =>
        Start(setup, m_Scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName);

    /// <summary>Tells the games that their window has another size. A real window does not follow.</summary>
    public void Resize(int width, int height) => m_WindowSize = new(width, height);

    /// <summary>Counts an exception as a failure of the run, which can then go on.</summary>
    public void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Fail(exception is DisplayException ? exception.Message : exception.ToString());
        }
    }

    public void Fail(string reason)
    {
        if (++Errors <= ErrorsPrinted)
            Console.Error.WriteLine(reason);
    }

    public void Dispose()
    {
        m_Window?.Dispose();
        m_Scratch.Delete(recursive: true);
    }

    private PlaytestGame Start(GameSetup setup, string dataDirectory)
    {
        var watch = new SaveWatch(dataDirectory, m_Inherited, this);
        return new(this, LarderLaneGame.Create(new ScriptedPlatform(dataDirectory, this), setup), watch);
    }

    /// <summary>A machine that plays the same game whether or not anyone is watching.</summary>
    private sealed class ScriptedPlatform(string dataDirectory, PlaytestRun run) : Platform(dataDirectory)
    {
        public override Vector2 WindowSize => run.m_WindowSize;
    }
}
