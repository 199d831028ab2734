using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Sign;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Turns the door sign in the morning.</summary>
public sealed class Opening(ScriptedPlayer player, Func<bool> when) : IChore
{
    /// <summary>With a cashier, and half a day's stock on display, the rest can be done while trading.</summary>
    public static bool StaffCanStartAlone => SaveManager.Instance.Employees.CashiersData.Count > 0
        && new Stocktaking() is var stock
        && stock.Range.All(product => Stocktaking.Shelved(product) >= stock.Demand / 2);

    public bool TryDo()
    {
        if (StoreStatus.Instance.IsOpen || !when())
            return false;

        player.Reach(Scene.Find<StoreStatusSign>()!.Node).Press(ControlNames.Use);
        return true;
    }
}
