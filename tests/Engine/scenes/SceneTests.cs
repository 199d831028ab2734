/*
 * Checks the life of nodes and components: the order of their calls, a failure in one, parenting,
 * pooling, time and the lookup of a single manager. Where order or silence matters, Probe and Note
 * write into m_Calls and the test compares the list. The test framework makes a new SceneTests for
 * each test, so the list starts empty.
 */
namespace LarderLane.Tests.Engine.Scenes;

public class SceneTests
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void Everything_is_created_before_anything_starts_and_both_follow_the_scene_order()
    {
        using var game = TestGame.With(root =>
        {
            root.AddChild("a").Add(new Probe(m_Calls));
            // Its node is inactive, so this probe must add nothing at all, not even its creation.
            root.AddChild(new Node("hidden") { Active = false }).Add(new Probe(m_Calls));
            root.AddChild("b").Add(new Probe(m_Calls));
        });

        // The updates are expected without a call to Frames, so With has already run one frame
        // when it returns.
        Assert.Equal(["create a", "create b", "start a", "start b", "update a", "update b"], m_Calls);
    }

    [Fact]
    public void An_exception_in_one_component_is_reported_and_the_frame_goes_on()
    {
        using var game = TestGame.With(root =>
        {
            root.AddChild("a").Add(new Probe(m_Calls) { Fails = true });
            root.AddChild("b").Add(new Probe(m_Calls));
        });

        Assert.Contains("update b", m_Calls);
        game.ExpectError("Broken");
    }

    [Fact]
    public void An_object_keeps_its_place_in_the_world_under_a_turned_and_scaled_parent()
    {
        using var game = TestGame.With(_ => { });
        var parent = game.Root.AddChild("Parent", new(1, 2, 3), new(20, 90, 0));
        parent.LocalScale = new(2);
        var child = game.Root.AddChild("Child", new(5, 0, 0), new(0, 30, 0));

        // The child keeps its place, turn and size in the world, so its local values must undo the
        // parent's turn and its scale of 2. The parent's step up by 1 then takes the child from
        // (5, 0, 0) to (5, 1, 0).
        child.SetParent(parent);
        parent.Position += Vector3.UnitY;

        Assert.True(Vector3.Distance(new(5, 1, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(0, 30, 0), child.Rotation.ToEuler()) < 1e-2f);
        Assert.Equal(1, child.Scale.X, 1e-5f);
    }

    [Fact]
    public void A_pooled_object_comes_back_without_its_routines_tweens_or_delayed_calls()
    {
        using var game = TestGame.With(_ => { });
        // This probe writes to a list of its own, so m_Calls can only receive the delayed call and
        // the routine.
        Template<Probe> template = () => new Node("p").Add(new Probe([]));
        var first = Pool.Spawn(template, null);
        first.Node.ScaleTo(0, 1);
        first.AfterRealSeconds(1, () => m_Calls.Add("delayed"));
        first.StartRoutine(Note("routine", () => Wait.Seconds(1)));
        // Half a second leaves the tween, the call and the wait all unfinished, since each takes
        // 1.
        game.Seconds(0.5f);

        Pool.Despawn(first.Node);
        // Putting the same node back twice must count once, or the two spawns that follow would
        // hand out one object to two owners.
        Pool.Despawn(first.Node);
        var second = Pool.Spawn(template, null);
        game.Seconds(2);

        Assert.Same(first, second);
        Assert.NotSame(second, Pool.Spawn(template, null));
        Assert.Equal(Vector3.One, second.Node.LocalScale);
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time()
    {
        using var game = TestGame.With(_ => { });
        var probe = game.Root.Add(new Probe([]));
        // Even a delay of zero is held by the pause, so this call comes only after the scale is 1
        // again.
        probe.AfterSeconds(0, () => m_Calls.Add("game call"));
        probe.StartRoutine(Note("game wait", () => Wait.Seconds(0.5f)));
        probe.AfterRealSeconds(0.2f, () => m_Calls.Add("real call"));
        // The outer routine goes on only when the inner one has ended, so "nested" is noted before
        // "real wait".
        probe.StartRoutine(Note("real wait", () => Wait.For(Note("nested", () => Wait.RealSeconds(0.5f)))));

        Time.Scale = 0;
        game.Seconds(1);
        Assert.Equal(["real call", "nested", "real wait"], m_Calls);

        Time.Scale = 1;
        game.Seconds(1);
        Assert.Equal(["game call", "game wait"], m_Calls[3..]);
    }

    [Fact]
    public void A_stall_advances_the_game_by_a_tenth_of_a_second()
    {
        using var game = TestGame.With(_ => { });
        float before = Time.Now;

        // A frame that is said to last 30 seconds moves Time.Now by just 0.1.
        game.Runtime.Frame(30);

        Assert.Equal(0.1f, Time.Now - before, 1e-5f);
    }

    [Fact]
    public void A_missing_manager_is_named_with_its_scene_when_it_is_reached_for()
    {
        using var game = TestGame.With(_ => { });

        // Find answers null for a missing component where Instance throws. The failed lookup must
        // not be remembered, as the manager added below has to be found.
        Assert.Null(Scene.Find<Manager>());
        var missing = Assert.Throws<InvalidOperationException>(() => Manager.Instance);
        Assert.Equal("\"Test\" has no Manager.", missing.Message);

        var manager = game.Root.Add(new Manager());
        Assert.Same(manager, Manager.Instance);
        Assert.Same(manager, Scene.Get<Manager>());
    }

    /// <summary>
    /// The wait comes as a function because an iterator's body first runs when the routine is
    /// stepped, so the Wait is made then and not when Note is called.
    /// </summary>
    private IEnumerator<Wait> Note(string text, Func<Wait> wait)
    {
        yield return wait();
        m_Calls.Add(text);
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Probe(List<string> calls) : Component, IUpdate
    {
        public bool Fails { get; init; }

        /// <summary>
        /// The throw happens while the argument is worked out, so a failing probe adds no update to
        /// the list.
        /// </summary>
        public void Update() => calls.Add(Fails ? throw new InvalidOperationException("Broken") : $"update {Node}");

        protected override void OnCreate() => calls.Add($"create {Node}");

        protected override void Start() => calls.Add($"start {Node}");
    }
}
