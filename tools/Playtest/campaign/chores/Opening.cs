using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Sign;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Turns the door sign, once the morning's work is done.</summary>
public sealed class Opening(ScriptedPlayer player) : IChore
{
    public bool TryDo()
    {
        if (StoreStatus.Instance.IsOpen)
            return false;

        player.Reach(Scene.Get<StoreStatusSign>().Node).Press(ControlNames.Use);
        return true;
    }
}
