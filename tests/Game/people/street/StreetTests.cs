/*
 * Checks the street outside the store: lamps that follow the clock, and a gate that the player
 * opens and closes. The lamp tests jump the clock forward, let the day cycle run and count which
 * lamps burn. Lamps light up one after another over several seconds, so the waiting times decide
 * whether a test sees a part of them or the final state.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Street;
using LarderLane.Game.State.Days;

namespace LarderLane.Tests.Game.People.Street;

public sealed class StreetTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.InStore();

    private static IReadOnlyList<Node> Lights => Scene.Get<StreetLights>().m_StreetLights.Children;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(4, false)] // noon reads as 12, which is not later than 7
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_lights_come_on_at_seven_in_the_evening(int hoursSinceMorning, bool lit)
    {
        SkipTo(hoursSinceMorning);
        m_Game.Seconds(7);

        Assert.All(Lights, light => Assert.Equal(lit, light.Active));
    }

    [Fact]
    public void A_new_day_puts_out_the_lights_and_those_still_to_come()
    {
        SkipTo(hoursSinceMorning: 11);
        m_Game.Seconds(3);
        // After 3 seconds some lamps burn and some are still due, which is the state that the new
        // day has to interrupt.
        Assert.InRange(Lights.Count(light => light.Active), 1, Lights.Count - 1);

        DayCycleManager.Instance.StartNextDay();
        // Seven seconds would have been enough for the remaining lamps to come on, so none being
        // lit shows that the pending ones were cancelled too.
        m_Game.Seconds(7);

        Assert.DoesNotContain(Lights, light => light.Active);
    }

    [Fact]
    public void The_gate_answers_to_E_from_near_by_and_to_being_used()
    {
        var gate = Scene.Get<Door>();
        var leaf = gate.Node.Children[0];
        // From the starting place the key must do nothing; the prompt stays hidden until the
        // player faces the gate from near by.
        m_Game.Player.Tap(Key.E);
        Assert.False(gate.txt.Visible);

        m_Game.Player.Face(leaf);
        Assert.Equal((true, "Open E"), (gate.txt.Visible, gate.txt.Value));
        m_Game.Player.Tap(Key.E).Game.Seconds(4);
        Assert.Equal("Close E", gate.txt.Value);
        Assert.Equal(gate.DoorOpenAngle, gate.Node.LocalEulerAngles.Y, 1f);

        m_Game.Player.LookAt(leaf).Press(ControlNames.Use).Game.Seconds(4);
        Assert.Equal(0, gate.Node.LocalEulerAngles.Y, 1f);
    }

    private static void SkipTo(int hoursSinceMorning)
    {
        // The clock counts seconds since the morning, so 11 hours are 39600. It is set before the
        // cycle starts, which then runs on from there.
        DayCycleManager.Instance.CurrentTime = hoursSinceMorning * 3600;
        DayCycleManager.Instance.StartDayCycle();
    }
}
