/*
 * Checks how aiming, pressing, holding and the end of the day reach the player, by scripted input
 * against a running store. The tests put a Thing before the player's eyes with AimAtAThing, send
 * input through m_Game.Player, and then read the log the Thing keeps in Uses or the buttons on
 * offer. Thing.EntersMode decides whether a use is reported as keeping the player busy, which the
 * closing-time test needs.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Game.Floor.Interactions;

public sealed class PlayerInteractionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the store
    /// another one has changed.
    /// </summary>
    private readonly TestGame m_Game = TestGame.InStore();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void An_aimed_object_is_outlined_and_offers_its_buttons_until_the_player_looks_away()
    {
        var thing = AimAtAThing();
        Assert.Equal(thing.Node.GetAll<Renderer>(), Stage.Current.Outlined);
        Assert.True(ScriptedPlayer.IsOffered(ControlNames.Use) && ScriptedPlayer.IsOffered(ControlNames.Place));

        // The new target lies just ahead of the player's feet, so the view drops away from the
        // object. The two taps then show that neither button still reaches it.
        m_Game.Player.LookAt(m_Game.Player.Position + Vector3.UnitZ * 0.1f).Tap(Key.MouseLeft).Tap(Key.F);

        Assert.Empty(Stage.Current.Outlined);
        Assert.Empty(thing.Uses);
    }

    [Theory]
    [InlineData(0.3f, "press")]
    [InlineData(2, "press hold")]
    public void A_press_acts_at_once_and_becomes_a_hold_only_if_it_lasts(float seconds, string uses)
    {
        var thing = AimAtAThing();
        float end = Time.Now + seconds;

        m_Game.Player.Hold(ControlNames.Use, () => Time.Now > end);
        // Two more seconds give a late hold the chance to show itself: the 0.3 second press must
        // stay "press", and the long one must not log a second hold.
        m_Game.Seconds(2);

        Assert.Equal(uses, string.Join(' ', thing.Uses));
    }

    [Fact]
    public void Closing_time_saves_and_offers_to_finish_the_day_once_the_players_hands_are_free()
    {
        var thing = AimAtAThing();
        // Must be set before the press, because Note returns it at the moment of use.
        thing.EntersMode = true;
        m_Game.Player.Press(ControlNames.Place);
        // Ten short of 13 * 3600 = 46,800. The save has to follow within the five seconds allowed
        // below, while the player is still busy with the Thing.
        DayCycleManager.Instance.CurrentTime = 13 * 3600 - 10;
        StoreStatus.Instance.IsOpen = true;
        m_Game.Until(() => SaveManager.Instance.HasSave, 5);
        Assert.False(ScriptedPlayer.IsOffered(ControlNames.FinishDay));

        // Ends the mode the Thing began; NoMode carries the same type as the Thing.
        PlayerInteraction.Instance.InteractionEnd(new NoMode());
        m_Game.Player.Press(ControlNames.FinishDay);

        Assert.Equal(2, DayCycleManager.Instance.CurrentDay);
        Assert.False(ScriptedPlayer.IsOffered(ControlNames.FinishDay));
    }

    /// <summary>
    /// Places the object in the space of the eyes, one unit ahead and 0.3 to the side, so it is in
    /// reach wherever the player stands but is aimed at only after LookAt.
    /// </summary>
    private Thing AimAtAThing()
    {
        var node = m_Game.Root.AddChild("Thing", m_Game.Player.Eyes.ToWorld(new(0.3f, 0, 1)));
        node.Add(new Highlightable(node.Add(new Renderer(new ModelBuilder().Build()))));
        // The collider sits on a child while Thing sits on the parent, so the aim has to find its
        // way from the one to the other.
        node.AddChild("Handle").Add(new Collider { m_Size = new(0.2f) });
        var thing = node.Add(new Thing());
        m_Game.Player.LookAt(node);
        return thing;
    }

    private sealed class Thing : Component, IInteractable
    {
        public List<string> Uses { get; } = [];
        public bool EntersMode { get; set; }
        public InteractactableType Type => InteractactableType.ORDER_BASKET;
        public bool ContinousInteraction => false;
        public InteractionType InteractionType => InteractionType.BOTH;
        public string InstantInteractionHint => "_interact";
        public string HoldingInteractionHint => "_carryHold";

        public bool InstantInteract() => Note("press");

        public bool HoldingInteract() => Note("hold");

        private bool Note(string use)
        {
            Uses.Add(use);
            return EntersMode;
        }
    }

    private sealed class NoMode : Interaction
    {
        public override InteractactableType Type => InteractactableType.ORDER_BASKET;
        public override IInteractable? Interactable { get; set; }
    }
}
