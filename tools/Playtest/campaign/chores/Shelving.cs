using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Records;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Takes the box in hand where it belongs: to the displays, a rack, the bin, or back to the bay.</summary>
public sealed class Shelving(ScriptedPlayer player) : IChore
{
    // Places on the near side of the delivery point, within reach from the pavement before it.
    private static readonly Vector3[] s_Beside = [new(0, 0, -0.7f), new(-0.7f, 0, -0.5f), new(0.7f, 0, -0.5f)];

    private static Box? InHand => Scene.Get<BoxInteraction>().Interactable as Box;

    public static RackSlot? RackSlotFor(Box box) =>
        RackManager.Instance.GetRackSlotThatHasSpaceFor(box.Data.ProductID) is { } slot && slot.Refusal(box) is null
            ? slot
            : null;

    public bool TryDo()
    {
        if (InHand is not { } box)
            return false;

        if (!box.HasProducts)
            player.Reach(Scene.Get<TrashBin>().Node).Press(ControlNames.Use);
        else if (new Stocktaking().IsWorthShelving(box.Data))
            Unpack(box, box.Product!);
        else if (RackSlotFor(box) is { } slot)
            RackUp(box, slot);
        else
            LeaveInBay(box);
        return true;
    }

    private void Unpack(Box box, ProductSO product)
    {
        foreach (var slot in new Stocktaking().SlotsOf(product).OrderBy(slot => slot.Count).ToList())
        {
            bool IsDone() => !box.HasProducts || slot.Refusal(product) is not null;
            if (!IsDone())
                player.Reach(slot.Node).Hold(ControlNames.Use, until: IsDone);
        }
    }

    /// <summary>
    /// Puts the box in the rack slot, unless a restocker has filled it with another product on the way there: then
    /// the box is still in hand and the next look decides again.
    /// </summary>
    private void RackUp(Box box, RackSlot slot)
    {
        player.Reach(slot.Node);
        if (slot.Refusal(box) is null)
            player.Press(ControlNames.Use);
    }

    /// <summary>Sets the box down beside the heap where there is room, and else tosses it on top.</summary>
    private void LeaveInBay(Box box)
    {
        player.WalkTo(ScriptedPlayer.BeforeTheBay);
        var room = s_Beside.Select(way => StorePlan.DeliveryPoint + way)
            .Cast<Vector3?>().FirstOrDefault(spot => player.LookAt(spot!.Value).SeesRoomOnFloor(box, spot.Value));
        if (room is { } spot)
            player.PutDown(box, spot);
        else
            player.LookAt(StorePlan.DeliveryPoint).Press(ControlNames.Throw);

        // Reaching for the next box before this one has landed would catch it again.
        player.Game.Seconds(1);
    }
}
