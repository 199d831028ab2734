/*
 * Gets rid of the box in hand once DropBox is called: one with products goes back to a rack, an
 * empty one to the trash bin. Both routines walk, hand the box over, call FinishTask and start
 * TryRestocking again. If no rack has room, the restocker waits with the box, and Update later
 * retries through CheckTasksWithBox.
 */
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Racks;

namespace LarderLane.Game.People.Restockers;

public sealed partial class Restocker
{
    private void DropBox()
    {
        // Needs a box in hand.
        if (m_Box!.HasProducts)
        {
            Log.Info("The box has products in it. Placing back to racks...");
            StartRoutine(PlaceBoxToRack());
        }
        else
        {
            Log.Info("The box is empty. Throwing to trash bin...");
            StartRoutine(ThrowBoxToTrashBin());
        }
    }

    private RackSlot? CheckForAvailableRackSlotToPlaceBox() =>
        RackManager.Instance.GetRackSlotThatHasSpaceFor(m_TargetProductID);

    private IEnumerator<Wait> PlaceBoxToRack()
    {
        while (CheckForAvailableRackSlotToPlaceBox() is { } slot)
        {
            Log.Info("Going to target rack slot to place the box");
            var standPoint = slot.InteractionPosition;
            yield return Wait.For(GoTo(standPoint, slot.InteractionRotation));
            Log.Info("Arrived to target rack slot to place the box");
            // The slot may have been moved, filled or given another kind of box during the walk,
            // so it is judged again on arrival.
            if ((WhyGone(slot, standPoint) ?? WhyRefused(slot)) is { } reason)
            {
                Log.Info(reason);
                Log.Info("that's why looking for another rack slot...");
                continue;
            }

            PlaceBox(slot);
            Log.Info("Placed the box and looking for another restock...");
            StartRoutine(TryRestocking());
            yield break;
        }

        Log.Info("Couldn't find any available rack slot. Going to wait for an available one in idle spot...");
        // FinishTask is not called here, so the box, its target product and the reservation are
        // kept through the wait.
        StartRoutine(GoToWaiting(RestockerState.WAITING_FOR_AVAILABLE_RACK_SLOT));
    }

    private void PlaceBox(RackSlot slot)
    {
        // The box must be handed over first, as FinishTask clears m_Box.
        slot.AddBox(m_Box!);
        FinishTask();
    }

    /// <summary>
    /// Full is tested first; a null from Refusal means that the slot accepts this box.
    /// </summary>
    private string? WhyRefused(RackSlot slot) =>
        slot.Full ? "but target rack slot is full"
        : slot.Refusal(m_Box!) is not null ? "but target rack slot has taken another kind of box"
        : null;

    private IEnumerator<Wait> ThrowBoxToTrashBin()
    {
        Log.Info("Going to trash bin");
        var bin = FurnitureManager.Instance.TrashBin;
        yield return Wait.For(GoTo(bin.Position, bin.Rotation));
        Log.Info("Arrived to trash bin");
        m_Box!.ThrowAway();
        FinishTask();
        Log.Info("Threw the box and looking for another restock...");
        StartRoutine(TryRestocking());
    }
}
