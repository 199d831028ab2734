/*
 * Checks that mouse, keys and touch move the player as intended, whatever the frame rate. Raw
 * events are posted to the scripted player and take effect only when frames are played, so each
 * test posts first, then advances the game, then reads position, yaw or velocity. Tests about
 * frame rate call Runtime.Frame with their own frame length; the others use the helpers of
 * TestGame. A key posted as down stays down until its release or a loss of focus.
 */
using LarderLane.Game.Floor.Player;

namespace LarderLane.Tests.Game.Floor.Player;

public sealed class ControlsTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private float Yaw => m_Game.Player.Eyes.Rotation.ToEuler().Y;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 15f)]
    public void One_movement_of_the_mouse_turns_one_angle_at_any_frame_rate(float frameSeconds)
    {
        float before = Yaw;

        m_Game.Player.Post(new(InputKind.Look, Vector: new(200, 0)));
        m_Game.Runtime.Frame(frameSeconds);
        m_Game.Frames(3);

        // 200 units of mouse movement at 0.11 degrees each make 22 degrees, whether the frame that
        // takes them in lasts 1/144 or 1/15 of a second.
        Assert.Equal(22, Yaw - before, 0.01f);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_jumps_and_the_player_lands_again()
    {
        m_Game.Seconds(0.5f);

        m_Game.Player.Tap(Key.Space);

        // The rise has to be seen first: before the jump the player is already below 0.01, and the
        // landing check would pass at once.
        m_Game.Until(() => m_Game.Player.Position.Y > 0.7f, 1);
        m_Game.Until(() => m_Game.Player.Position.Y < 0.01f, 1);
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    public void The_player_walks_at_4_runs_at_6_and_jumps_1_2_high_at_any_frame_rate(float frameSeconds)
    {
        var body = m_Game.Player.Eyes.GetInParents<CharacterController>()!;
        // Leaves a straight run along X. Walking 1.5 seconds at 4 and running 1.5 at 6 covers at
        // most 15 units, from x = -10 to about 5.
        m_Game.Player.WalkTo(new(-10, 0, -12)).LookAt(new Vector3(20, 1.6f, -12));
        float ground = m_Game.Player.Position.Y, top = ground;
        // Down and up are both posted before a frame is played, so the jump must not depend on the
        // key being held.
        m_Game.Player.Post(new(InputKind.KeyDown, Key.Space));
        m_Game.Player.Post(new(InputKind.KeyUp, Key.Space));
        Play(1, () => top = MathF.Max(top, m_Game.Player.Position.Y));

        m_Game.Player.Post(new(InputKind.KeyDown, Key.W));
        Play(1.5f);
        float walking = body.Velocity.Flat().Length();
        // W has not been released, so Shift turns the walk into a run.
        m_Game.Player.Post(new(InputKind.KeyDown, Key.Shift));
        Play(1.5f);

        Assert.Equal(1.2f, top - ground, 0.01f);
        Assert.Equal(4, walking, 0.01f);
        Assert.Equal(6, body.Velocity.Flat().Length(), 0.01f);

        // Advances by frames of the length under test, about 216 for 1.5 seconds at 1/144 and 45
        // at 1/30, and calls the action after each one so that the top of the jump can be sampled.
        void Play(float seconds, Action? each = null)
        {
            for (float played = 0; played < seconds; played += frameSeconds)
            {
                m_Game.Runtime.Frame(frameSeconds);
                each?.Invoke();
            }
        }
    }

    [Fact]
    public void Running_is_faster_than_walking_and_losing_the_focus_lets_go_of_every_key()
    {
        var body = m_Game.Player.Eyes.GetInParents<CharacterController>()!;
        // Facing along Z makes Velocity.Z the forward speed.
        m_Game.Player.LookAt(m_Game.Player.Eyes.Position + Vector3.UnitZ).Post(new(InputKind.KeyDown, Key.W));
        m_Game.Seconds(0.5f);
        float walking = body.Velocity.Z;

        m_Game.Player.Post(new(InputKind.KeyDown, Key.Shift));
        m_Game.Seconds(0.3f);
        // Full speeds of 4 and 6 differ by a factor of 1.5; asking for 1.3 leaves room for
        // speeding up.
        Assert.True(body.Velocity.Z > walking * 1.3f);

        // No key is released here, so the stop can come only from the lost focus.
        m_Game.Player.Post(new(InputKind.FocusLost));
        m_Game.Frames(2);
        Assert.Equal(Vector3.Zero, body.Velocity.Flat());
        Assert.False(InputActions.Instance.Sprint);
    }

    [Fact]
    public void A_press_starts_only_while_its_button_is_offered_and_then_lasts()
    {
        var run = VirtualControls.Instance.Button(ControlNames.Run);
        PlayerTouchInput.ins.ShowControls = false;
        m_Game.Player.Post(new(InputKind.KeyDown, Key.Shift));
        m_Game.Frames();
        Assert.False(run.Down);
        Assert.False(m_Game.Runtime.Input.CapturePointer);

        PlayerTouchInput.ins.ShowControls = true;
        // Shift is still down from the refused press. The tap ends with a release, so the next
        // down event counts as a new press.
        m_Game.Player.Tap(Key.Shift).Post(new(InputKind.KeyDown, Key.Shift));
        m_Game.Frames(2);
        // Withdrawing the controls again must not end a press that began while they were shown.
        PlayerTouchInput.ins.ShowControls = false;
        m_Game.Frames();
        Assert.True(run.Down);
    }

    [Fact]
    public void Three_fingers_walk_look_and_jump_at_once_and_a_fourth_disturbs_none()
    {
        m_Game.Runtime.Input.TouchMode = true;
        m_Game.Seconds(0.5f);
        var (start, yaw) = (m_Game.Player.Position, Yaw);
        void Finger(int finger, InputKind kind, Vector2 at) =>
            m_Game.Player.Post(new(kind, Vector: at, Pointer: finger));

        // Finger 1 slides up by 100 to walk, finger 2 slides left by 50 to turn, and finger 3
        // rests on the jump button. Finger 4 comes down near finger 1 and lifts again, which must
        // not stop the walk.
        Finger(1, InputKind.PointerDown, new(200, 500));
        Finger(2, InputKind.PointerDown, new(800, 350));
        Finger(3, InputKind.PointerDown, m_Game.Player.OnScreen(ControlNames.Jump).WindowCenter);
        Finger(4, InputKind.PointerDown, new(300, 300));
        Finger(1, InputKind.PointerMove, new(200, 400));
        Finger(2, InputKind.PointerMove, new(750, 350));
        Finger(4, InputKind.PointerUp, new(300, 400));
        m_Game.Seconds(0.4f);

        Assert.True(m_Game.Player.Position.Z > start.Z + 0.7f);
        Assert.True(m_Game.Player.Position.Y > 0.5f);
        Assert.True(Yaw < yaw - 5);
        Assert.False(m_Game.Runtime.Input.CapturePointer);
    }
}
