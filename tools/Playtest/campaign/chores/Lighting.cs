/*
 * Presses the light switch whenever the lights and the clock disagree.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Keeps the lights on in the evening, and off by day.</summary>
public sealed class Lighting(ScriptedPlayer player) : IChore
{
    private static readonly ClockHour s_Dusk = ClockHour.PM(6);

    public bool TryDo()
    {
        // Equal means nothing to do: on after dusk, or off before it. Either mismatch takes one
        // press to put right.
        if (StoreLightManager.Instance.TurnOn == DayCycleManager.Instance.HasReached(s_Dusk))
            return false;

        player.Reach(Scene.Get<LightSwitch>().Node).Press(ControlNames.Use);
        return true;
    }
}
