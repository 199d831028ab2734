using System.Runtime.ExceptionServices;
using LarderLane.Content;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;

namespace LarderLane.Tests.Support;

/// <summary>A game without a window. Any error that it logs and the test does not expect fails the test.</summary>
public sealed class TestGame : SteppedGame
{
    private readonly TempFolder? m_OwnFolder;
    private readonly List<LogEntry> m_Errors = [];
    private readonly int m_Thread = Environment.CurrentManagedThreadId;

    // The last exception thrown on the test's thread since a frame ended: what its using is unwinding from, when there
    // is one, which an error reported on the way out would otherwise hide. What a frame throws and catches is dropped
    // when it ends.
    private Exception? m_Failure;

    private TestGame(Runtime runtime, TempFolder? ownFolder) : base(runtime)
    {
        m_OwnFolder = ownFolder;
        AppDomain.CurrentDomain.FirstChanceException += NoteFailure;
        Runtime.Log.Verbose = true;
        Runtime.Log.Written += entry =>
        {
            Messages.Add(entry.Message);
            if (entry.Level == LogLevel.Error)
                m_Errors.Add(entry);
        };
        Frames();
    }

    /// <summary>Everything that was logged, at any level.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The real game. Two games that are given the same data folder share a save file.</summary>
    public static TestGame Start(GameSetup setup, Platform? platform = null) =>
        Create(host => LarderLaneGame.Create(host, setup), platform);

    /// <summary>The real store, with the tutorial skipped.</summary>
    public static TestGame InStore(int seed = 1, Platform? platform = null) =>
        Start(Staging.InStore(seed), platform);

    /// <summary>A scene of the test's own making.</summary>
    public static TestGame With(Action<Node> build, Platform? platform = null, StringTables? strings = null) =>
        Create(host =>
        {
            var scenes = new Dictionary<string, Action<Node>> { ["Test"] = build };
            var runtime = new Runtime(host, scenes, strings ?? Languages.CreateTables(), seed: 1);
            runtime.LoadScene("Test");
            return runtime;
        }, platform);

    /// <summary>Switches to the language with this code.</summary>
    public void Speak(string language) =>
        Runtime.Strings.Select(Runtime.Strings.Locales.Index().Single(each => each.Item.Code == language).Index);

    /// <summary>Saves, and starts the scene again from the file.</summary>
    public void SaveAndReload()
    {
        Assert.True(SaveManager.Instance.Save());
        Reload();
    }

    public void ExpectError(string containing) => Assert.True(
        m_Errors.RemoveAll(error => error.Message.Contains(containing)) > 0, $"No error says \"{containing}\".");

    public override void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailure;
        base.Dispose();
        m_OwnFolder?.Dispose();
        if (m_Errors.Count == 0)
            return;

        string errors = string.Join('\n', m_Errors.Take(5));
        Assert.Fail(m_Failure is null ? errors : $"{errors}\nThe test failed as well: {m_Failure}");
    }

    protected override void AfterFrame() => m_Failure = null;

    private void NoteFailure(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == m_Thread)
            m_Failure = thrown.Exception;
    }

    private static TestGame Create(Func<Platform, Runtime> create, Platform? platform)
    {
        var folder = platform is null ? new TempFolder() : null;
        return new TestGame(create(platform ?? new Platform(folder!.Path)), folder);
    }
}
