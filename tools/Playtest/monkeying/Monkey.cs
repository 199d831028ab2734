using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Playtest.Playing;
using LarderLane.Playtest.Tutorial;

namespace LarderLane.Playtest.Monkeying;

/// <summary>
/// Plays at random, and throws when the game goes wrong. Noise alone gets nowhere, so most moves have a purpose; but
/// they come in any order, and many are broken off half-way.
/// </summary>
public sealed partial class Monkey(SteppedGame game, Random random, Sightings sightings)
{
    private const int FramesBetweenChecks = 120;
    private const int MovesRemembered = 12;

    private readonly Noise m_Noise = new(game, random);
    private readonly Pupil m_Pupil = new(game);
    private Scene? m_Scene;
    private Watchdog? m_Watchdog;
    private float m_GiveUpTime = float.PositiveInfinity;

    /// <summary>Gives the window another size, where that can be done.</summary>
    public Action<int, int>? Resize { get; init; }

    public Queue<string> LastMoves { get; } = [];

    internal static Interaction? Mode =>
        Scene.Find<PlayerInteraction>()?.Node.GetAll<Interaction>().Find(mode => mode.Enable);

    private static bool InStore => Scene.Current.Name == SceneNames.MainScene;
    private ScriptedPlayer Player => game.Player;

    /// <summary>Plays until so much game time has passed, or until it has quit the game.</summary>
    public void Play(float seconds)
    {
        game.FrameEnded += Watch;
        float end = Time.Now + seconds;
        while (Time.Now < end && !game.Runtime.QuitRequested)
        {
            if (m_Scene != Scene.Current)
                EnterScene();
            if (InStore && random.OneIn(40))
                Try(TakeABreak, float.PositiveInfinity);
            else
                Try(ChooseMove(), patience: random.OneIn(5) ? random.Between(0, 3) : 60);
            sightings.LookAround();
        }
        game.FrameEnded -= Watch;
    }

    private void Try(Action move, float patience)
    {
        LastMoves.Enqueue($"{move.Method.Name} ({Mode?.Type}, {Time.Now:0} s)");
        if (LastMoves.Count > MovesRemembered)
            LastMoves.Dequeue();

        m_GiveUpTime = Time.RealNow + patience;
        try
        {
            game.Frames();
            move();
        }
        catch (Exception exception) when (exception is OperationCanceledException or TimeoutException)
        {
            // Whatever the move held down stays down, now and then.
            if (m_Scene == Scene.Current && !random.OneIn(4))
                Player.Post(new(InputKind.FocusLost));
        }
    }

    private void EnterScene()
    {
        m_Scene = Scene.Current;
        m_Watchdog = InStore ? new Watchdog() : null;
        if (!InStore)
            return;
        sightings.EnterStore();
        CheckBelongings();
    }

    private void Watch()
    {
        if (m_Scene != Scene.Current)
        {
            EnterScene();
            throw new OperationCanceledException();
        }

        m_Watchdog?.CheckScreens();
        if (Time.Frame % FramesBetweenChecks == 0)
        {
            sightings.LookAround();
            m_Watchdog?.CheckStore();
        }
        if (Time.RealNow > m_GiveUpTime || game.Runtime.QuitRequested)
            throw new OperationCanceledException();
    }
}
