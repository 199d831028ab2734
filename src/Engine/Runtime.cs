namespace LarderLane.Engine;

/// <summary>One running game. It belongs to the thread that made it, so several can run side by side.</summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? s_Current;

    private readonly IReadOnlyDictionary<string, Action<Node>> m_SceneBuilders;
    private string? m_NextScene;

    public Runtime(Platform platform, IReadOnlyDictionary<string, Action<Node>> scenes, StringTables strings, int seed)
    {
        s_Current = this;
        Platform = platform;
        m_SceneBuilders = scenes;
        Strings = strings;
        Random = new Random(seed);
        Scene = new Scene("");
        Lasting.BringToLife();
    }

    public static Runtime Current => s_Current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }
    public StringTables Strings { get; }
    public InputQueue Input { get; } = new();
    public Log Log { get; } = new();
    public Scene Scene { get; private set; }

    /// <summary>The parent of the objects that outlive a scene.</summary>
    public Node Lasting { get; } = new("Lasting");

    /// <summary>0, 1 or 2. Level 0 is the whole look; the others add to it.</summary>
    public int QualityLevel { get; set; }

    /// <summary>Where the volume slider stands, from 0, silence, to 1. Sounds that play already follow it.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            field = value;
            Platform.Audio?.Volume = Loudness.OfSlider(value);
        }
    } = 1;

    public bool QuitRequested { get; private set; }

    internal Clock Clock { get; } = new();
    internal Random Random { get; }
    internal Registry Registry { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Replaces the scene when the running frame ends, or before the next one.</summary>
    public void LoadScene(string name) => m_NextScene = name;

    /// <summary>
    /// What the scene does when the player asks to leave, as by closing the window: it may ask them first. Without
    /// one the game quits at once. Each scene starts without one.
    /// </summary>
    public Action? QuitQuestion { get; set; }

    public void Quit() => QuitRequested = true;

    /// <summary>The player wants to leave; the scene may have a word first.</summary>
    public void AskToQuit()
    {
        if (QuitQuestion is { } ask)
            ask();
        else
            Quit();
    }

    /// <summary>Makes this the game of the calling thread again, after another one has run there.</summary>
    public void MakeCurrent() => s_Current = this;

    public void Dispose()
    {
        MakeCurrent();
        Scene.Unload();
        Lasting.Destroy();
        s_Current = null;
    }

    private void SwitchSceneIfAsked()
    {
        if (m_NextScene is not { } name)
            return;

        m_NextScene = null;
        QuitQuestion = null;
        Scene.Unload();
        Input.Reset();
        Scene = new Scene(name);
        m_SceneBuilders[name](Scene.Root);
        Scene.Root.BringToLife();
        Callbacks.RunStarts();
    }
}
