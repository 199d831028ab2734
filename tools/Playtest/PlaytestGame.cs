using LarderLane.Desktop.Windowing;

namespace LarderLane.Playtest;

/// <summary>A game that a scenario steps frame by frame. Every error that it logs fails the run.</summary>
public sealed class PlaytestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly PlaytestRun m_Run;
    private readonly FramePacer m_Pacer = new();

    internal PlaytestGame(PlaytestRun run, Runtime runtime)
    {
        (m_Run, Runtime) = (run, runtime);
        runtime.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                run.Fail(entry.ToString());
        };
        Frames();
    }

    public Runtime Runtime { get; }
    public Node Root => Runtime.Scene.Root;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Frame(FrameSeconds);
            if (m_Run.Settings.Window)
                Show();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and throws if that takes too long.</summary>
    public void Until(Func<bool> condition, float seconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                throw new TimeoutException($"Still waiting after {seconds} s.");
            Frames();
        }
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

    public void Dispose() => Runtime.Dispose();

    private void Show()
    {
        m_Pacer.Wait();
        if (GameWindow.WasAskedToClose())
            throw new OperationCanceledException("The window was closed.");
        m_Run.Window.Draw();
    }
}
