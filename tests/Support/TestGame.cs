using LarderLane.Content;
using LarderLane.Game;

namespace LarderLane.Tests.Support;

/// <summary>A game without a window. Any error that it logs and the test does not expect fails the test.</summary>
public sealed class TestGame : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly TempFolder? m_OwnFolder;
    private readonly List<LogEntry> m_Errors = [];

    private TestGame(Func<Platform, Runtime> create, Platform? platform)
    {
        m_OwnFolder = platform is null ? new TempFolder() : null;
        Runtime = create(platform ?? new Platform(m_OwnFolder!.Path));
        Runtime.Log.Written += entry =>
        {
            Messages.Add(entry.Message);
            if (entry.Level == LogLevel.Error)
                m_Errors.Add(entry);
        };
        Runtime.Frame(FrameSeconds);
    }

    public Runtime Runtime { get; }
    public Node Root => Runtime.Scene.Root;

    /// <summary>Everything that was logged, at any level.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The real game. Two games that are given the same data folder share a save file.</summary>
    public static TestGame Start(GameSetup setup, Platform? platform = null) =>
        new(host => LarderLaneGame.Create(host, setup), platform);

    /// <summary>The real store, with the tutorial skipped.</summary>
    public static TestGame InStore(int seed = 1, Platform? platform = null) =>
        Start(new GameSetup { Seed = seed, FirstScene = SceneNames.MainScene, SkipOnboarding = true }, platform);

    /// <summary>A scene of the test's own making.</summary>
    public static TestGame With(Action<Node> build, Platform? platform = null) => new(host =>
    {
        var scenes = new Dictionary<string, Action<Node>> { ["Test"] = build };
        var runtime = new Runtime(host, scenes, Languages.CreateTables(), seed: 1);
        runtime.LoadScene("Test");
        return runtime;
    }, platform);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(FrameSeconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and fails if that takes too long.</summary>
    public void Until(Func<bool> condition, float seconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            Assert.Empty(m_Errors);
            Assert.True(waited < seconds, $"Still waiting after {seconds} s.");
            Frames();
        }
    }

    public void ExpectError(string containing) => Assert.True(
        m_Errors.RemoveAll(error => error.Message.Contains(containing)) > 0, $"No error says \"{containing}\".");

    public void Dispose()
    {
        Runtime.Dispose();
        m_OwnFolder?.Dispose();
        Assert.True(m_Errors.Count == 0, string.Join('\n', m_Errors.Take(5)));
    }
}
