/*
 * Runs one Animator with three layers in a live game and watches the two channels it poses, legs
 * and arms, and the events it raises. The setter callbacks write into fields, so a field keeps its
 * last value when nothing is posed.
 */
namespace LarderLane.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The base holds both channels at 1, Carry lifts only the arms to 5, and Wave lifts only the
    /// legs to 9, so each value tells which layer is at work.
    /// </summary>
    private static readonly AnimatorLayer[] s_Layers =
    [
        AnimatorLayer.Always(new(1, Holding(0, 1), Holding(1, 1))),
        AnimatorLayer.While("Carry", new(1, Holding(1, 5))),
        AnimatorLayer.Once("Wave", new(1, Holding(0, 9)) { Events = [(0.5f, "Half"), (1, "Done")] }),
    ];

    private readonly TestGame m_Game = TestGame.With(_ => { });
    private readonly List<string> m_Heard = [];
    private readonly Animator m_Animator;
    private float m_Legs;
    private float m_Arms;

    public AnimatorTests()
    {
        m_Animator = Pool.Spawn(
            () => new Node("Figure").Add(new Animator(s_Layers, legs => m_Legs = legs.X, arms => m_Arms = arms.X)),
            parent: null);
        m_Animator.EventReached += m_Heard.Add;
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_layer_blends_in_over_its_own_channels_only()
    {
        m_Animator.SetBool("Carry", true);
        m_Game.Seconds(0.15f);
        Assert.InRange(m_Arms, 1.5f, 4.5f);

        m_Game.Seconds(1);
        Assert.Equal(5, m_Arms, 0.01f);
        Assert.Equal(1, m_Legs, 0.01f);
    }

    [Fact]
    public void Out_of_sight_nothing_is_posed_but_each_event_still_fires_once()
    {
        m_Animator.Node.Position = new(0, 0, -10);
        m_Animator.SetTrigger("Wave");
        m_Game.Seconds(0.7f);
        Assert.Equal(["Half"], m_Heard);
        // Wave would have moved the legs toward 9 had the figure been posed.
        Assert.Equal(1, m_Legs);

        m_Game.Seconds(3);
        Assert.Equal(["Half", "Done"], m_Heard);
    }

    [Fact]
    public void A_pooled_animator_forgets_what_it_was_doing()
    {
        m_Animator.SetBool("Carry", true);
        m_Animator.SetTrigger("Wave");
        m_Game.Seconds(0.4f);

        Pool.Despawn(m_Animator.Node);
        // These two lines revive the same node by hand, and two seconds are enough for a surviving
        // Wave to reach its events.
        m_Animator.Node.SetParent(null);
        m_Animator.Node.Active = true;
        m_Game.Seconds(2);

        Assert.Empty(m_Heard);
        Assert.Equal(1, m_Arms);
    }

    private static Track Holding(int channel, float value) => new(channel, _ => new Vector3(value));
}
