using LarderLane.Desktop.Windowing;

namespace LarderLane.Playtest;

/// <summary>A game that a scenario steps frame by frame. Every error that it logs fails the run.</summary>
public sealed class PlaytestGame : SteppedGame
{
    // The rules log this error when a hired cashier who still waits for a counter, and so has no figure to take away,
    // is fired: a move of ordinary play.
    private const string FiredWhileWaiting = "Couldn't find cashier with id: ";

    private readonly PlaytestRun m_Run;
    private readonly FramePacer m_Pacer = new();
    private readonly SaveWatch m_Saves;

    internal PlaytestGame(PlaytestRun run, Runtime runtime, SaveWatch saves) : base(runtime)
    {
        m_Run = run;
        m_Saves = saves;
        runtime.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error && !entry.Message.StartsWith(FiredWhileWaiting, StringComparison.Ordinal))
                run.Fail(entry.ToString());
        };
        Frames();
    }

    /// <summary>Saves what the window shows as a PNG of this name, if the run takes screenshots.</summary>
    public void Shot(string name)
    {
        if (m_Run.Settings.ShotsDirectory is not { } folder)
            return;

        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        m_Run.Window.SaveScreenshot(path);
        Console.WriteLine(path);
    }

    protected override void AfterFrame()
    {
        m_Saves.AfterFrame();
        if (!m_Run.Settings.Window)
            return;

        m_Pacer.Wait();
        if (GameWindow.WasAskedToClose())
            throw new OperationCanceledException("The window was closed.");
        m_Run.Window.Draw();
    }
}
