/*
 * Takes the restocker from looking for work to having a box in hand. TryRestocking reserves one
 * product at a time and waits for FetchBox, which walks to a rack, checks rack and display again
 * on arrival, and lets PickUpBox take the box. CarryingBox tells the outcome: if true, the search
 * ends with the product still reserved; if false, the reservation is released and the next product
 * gets its turn. When the products run out, the restocker goes to wait as IDLE.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Staff;

namespace LarderLane.Game.People.Restockers;

public sealed partial class Restocker
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    private const float m_BoxTransitionTime = 0.3f;
#pragma warning restore IDE1006

    // A rack slot's stand point that has moved this far since the walk began is out of reach.
    private const float RackReach = 1;

    /// <summary>Tries the displayed products, the scarcest first, until there is a box for one in need.</summary>
    private IEnumerator<Wait> TryRestocking()
    {
        Log.Info("Looking for something to restock...");
        State = RestockerState.RESTOCKING;
        Log.Info("State turned to Restocking and resetted targets");
        foreach (int id in ProductsByScarcity())
        {
            // Set before the calls below, because the slot search, the rack search and SetReserved
            // all read the product from this field.
            m_TargetProductID = id;
            Log.Info($"Cheching productID: {id}");
            if (EmployeeManager.Instance.IsProductOccupied(id))
            {
                Log.Info("Another restocker have occupied this product. Looking for next product...");
                continue;
            }

            if (GetAvailableDisplaySlotToRestock() is not { } slot)
            {
                LogNoDisplaySlot();
                continue;
            }

            // Stops the timed checks in Update while this task runs. GoToWaiting turns them on
            // again.
            m_CheckTasks = false;
            // No yield comes between the IsProductOccupied test and this call, so another
            // restocker's routine gets no turn in between to claim the same product.
            SetReserved(true);
            Log.Info($"Occupied productID: {id}");
            yield return Wait.For(FetchBox(slot));
            // With a box in hand FetchBox has already started the next routine, so the reservation
            // must stay.
            if (CarryingBox)
                yield break;
            // Must come before the next pass changes m_TargetProductID, or the wrong product would
            // be released.
            SetReserved(false);
        }

        StartRoutine(GoToWaiting(RestockerState.IDLE));
    }

    private static List<int> ProductsByScarcity()
    {
        // Sorts by units held, fewest first: 12 of product 7, none of 3 and 4 of 9 give the order
        // 3, 9, 7. The list is a copy, so stock that changes during the walks does not disturb the
        // loop in TryRestocking.
        var products = InventoryManager.Instance.Products.OrderBy(product => product.Value).ToList();
        Log.Info(products.Count == 0 ? "Couldn't find any product in inventory" : "Products found in inventory:");
        foreach (var (id, units) in products)
        {
            Log.Info($"ProductID: {id}");
            Log.Info($"Product count: {units}");
        }
        return products.ConvertAll(product => product.Key);
    }

    /// <summary>Takes a box from a rack and sets off to the displays with it, or ends with empty hands.</summary>
    private IEnumerator<Wait> FetchBox(DisplaySlot inNeed)
    {
        int id = m_TargetProductID;
        Log.Info($"Looking for a racked box that contains productID: {id}");
        // Each failed arrival asks for a rack slot afresh, until one proves good or none is
        // offered.
        while (CheckForAvailableRackSlotToTakeBox() is { } rackSlot)
        {
            Log.Info("Going to target rack slot...");
            // Kept from before the walk, so that WhyGone can tell whether the rack was moved
            // meanwhile.
            var standPoint = rackSlot.InteractionPosition;
            yield return Wait.For(GoTo(standPoint, rackSlot.InteractionRotation));
            Log.Info("Arrived to target rack slot");
            if ((WhyGone(rackSlot, standPoint) ?? WhyEmptied(rackSlot)) is { } reason)
            {
                Log.Info(reason);
                continue;
            }

            Log.Info("Arrived rack slot is good to go");
            // Checked before the box is taken, so that it stays on the rack when no display needs
            // it any more.
            if (ConfirmDisplaySlot(inNeed) is not { } slot)
                yield break;

            yield return Wait.For(PickUpBox(rackSlot));
            if (CarryingBox)
                StartRoutine(CarryToDisplay(slot));
            yield break;
        }

        Log.Info($"There's no rack slot with a box for productID: {id}");
        Log.Info($"That's why couldn't find any available rack slot for productID: {id}. Looking for next product...");
    }

    private RackSlot? CheckForAvailableRackSlotToTakeBox() =>
        RackManager.Instance.GetRackSlotThatHas(m_TargetProductID);

    private IEnumerator<Wait> PickUpBox(RackSlot slot)
    {
        Log.Info("Picking up the box");
        if (slot.TakeBoxFromRack() is not { } box)
        {
            Log.Info($"There's no box coming from target rack slot: {slot.Node.Name}");
            yield break;
        }

        // Set before the transition, so that DropTheBox finds the box even if it interrupts the
        // movement halfway.
        m_Box = box;
        box.Lift();
        box.Node.SetParent(m_BoxHolder);
        box.Node.ScaleTo(1, m_BoxTransitionTime);
        box.Node.RotateLocalTo(Quaternion.Identity, m_BoxTransitionTime);
        // The three transitions run side by side for the same time, so waiting for this one covers
        // them all. Zero is the holder's own origin, which is why the parent is set first.
        yield return Wait.For(box.Node.MoveLocalTo(Vector3.Zero, m_BoxTransitionTime));
        Log.Info("Picked up the box");
    }

    // A piece that the player is moving, or has put elsewhere, counts as gone.
    private static string? WhyGone(RackSlot slot, Vector3 standPoint) =>
        !slot.InService ? "but target rack slot is deactive"
        : Vector3.Distance(slot.InteractionPosition, standPoint) >= RackReach
            ? "but target rack slot is still too far away"
        : null;

    private static bool IsRackSlotStillAvailable(RackSlot rackSlot, int targetProductID) =>
        rackSlot.Data.ProductID == targetProductID && rackSlot.HasProduct;

    private string? WhyEmptied(RackSlot slot) => IsRackSlotStillAvailable(slot, m_TargetProductID)
        ? null
        : "but target rack slot is no longer available (doesn't have any product or has different product)";
}
