/*
 * Takes the box in the restocker's hands to displays and empties it there. CarryToDisplay and
 * TryRestockingWhileWaitingForEmptyRack look for a first slot that can be filled, then hand over
 * to PerformRestocking, which goes on from slot to slot and drops the box at the end. m_Box and
 * m_TargetProductID must be set throughout, and GoTo must precede PlaceProducts, since it records
 * the position that WhyNotFill compares.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Restockers;

public sealed partial class Restocker
{
    private const string Dropping = "Dropping the box...";

    // Room for the box between the restocker and the display.
    private const float BackOff = 0.3f;

    // Where the slot was when the walk to it began.
    private Vector3 m_SlotPosition;

    /// <summary>Seconds from opening a box to taking the first unit out.</summary>
    public required float m_OpeningBoxTime { get; init; }

    /// <summary>Seconds between two units put on a display.</summary>
    public required float m_PlacingProductsInterval { get; init; }

    private IEnumerator<Wait> CarryToDisplay(DisplaySlot? slot)
    {
        Log.Info("Started to go to display slots...");
        // A refused slot leads to a new search through the loop's last clause; a null slot, even
        // the first, goes straight to dropping the box.
        for (; slot is not null; slot = GetAvailableDisplaySlotToRestock())
        {
            Log.Info("Going to target display slot");
            yield return GoTo(slot);
            Log.Info("Arrived to target display slot");
            if (WhyNotFill(slot) is { } reason)
            {
                Log.Info(reason);
                continue;
            }

            Log.Info("Arrived display slot is good to go. Starting to restock...");
            // Filling runs as a routine of its own and this one ends, so the code below the loop
            // is reached only when no slot was found.
            StartRoutine(PerformRestocking(slot));
            yield break;
        }

        Log.Info("and there's no other available display slot");
        Log.Info($"That's why couldn't find any available rack slot for productID: {m_TargetProductID}. {Dropping}");
        SetReserved(false);
        DropBox();
    }

    private IEnumerator<Wait> TryRestockingWhileWaitingForEmptyRack(DisplaySlot? slot)
    {
        for (; slot is not null; slot = GetAvailableDisplaySlotToRestock())
        {
            yield return GoTo(slot);
            // Only fullness is checked here. A slot that was moved or given another product is
            // caught by WhyNotFill in PlaceProducts, which then places nothing.
            if (slot.Full)
                continue;

            StartRoutine(PerformRestocking(slot));
            yield break;
        }

        DropBox();
    }

    /// <summary>Fills the slot at hand and then others, until the box is empty or none is in need.</summary>
    private IEnumerator<Wait> PerformRestocking(DisplaySlot first)
    {
        yield return Wait.For(PlaceProducts(first));
        // Both conditions are needed: units left over with no slot in need also end the work, and
        // the box is dropped with them inside.
        while (m_Box!.HasProducts && GetAvailableDisplaySlotToRestock() is { } slot)
        {
            Log.Info("Going to available display slot to restock");
            yield return GoTo(slot);
            Log.Info("Arrived to display slot");
            if (slot.Full)
                Log.Info("but the display slot is full. Looking for another rack...");
            else
                yield return Wait.For(PlaceProducts(slot));
        }

        Log.Info("The box is empty or no more available display to restock. Dropping the box...");
        DropBox();
    }

    /// <summary>
    /// WhyNotFill is asked before a unit is taken, so none leaves the box without a place to go.
    /// With five units and room for three, three are placed, the fourth check finds the slot full,
    /// and two stay for the next slot.
    /// </summary>
    private IEnumerator<Wait> PlaceProducts(DisplaySlot slot)
    {
        Log.Info("Started restocking...");
        var box = m_Box!;
        // A box opened at an earlier slot is still open, and the opening time is not spent again.
        if (!box.IsOpen)
        {
            box.OpenBox();
            yield return Wait.Seconds(m_OpeningBoxTime);
        }

        m_Animation.Shelving = true;

        // Customers and the player are at work on the same slot, so it is looked at anew before each unit.
        while (WhyNotFill(slot) is null && box.GetProductFromBox() is { } unit)
        {
            // The slot and the store's count of displayed products are updated together, unit by
            // unit, so they agree during each pause.
            slot.AddProduct(m_TargetProductID, unit);
            InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(m_TargetProductID, price: 0));
            yield return Wait.Seconds(m_PlacingProductsInterval);
        }

        m_Animation.Shelving = false;
        Log.Info("Completed restocking");
        Log.Info(box.HasProducts ? "but the box still has products" : "and the box is empty");
    }

    private Wait GoTo(DisplaySlot slot)
    {
        // Noted before the walk, so that a display moved on the way no longer matches on arrival.
        m_SlotPosition = slot.Node.Position;
        var standPoint = slot.InteractionPosition - slot.InteractionPositionForward * BackOff;
        return Wait.For(GoTo(standPoint, slot.InteractionRotation));
    }

    /// <summary>
    /// Gives the first reason against filling, or null when the slot may be filled. The position is
    /// compared exactly, so even a small shift of the display counts as moved.
    /// </summary>
    private string? WhyNotFill(DisplaySlot slot) =>
        !slot.InService || slot.Node.Position != m_SlotPosition ? "but the target display slot is deactive"
        : slot.Full ? "but the target display slot is full"
        : slot.ProductID != m_TargetProductID ? "but the target display slot has another productID"
        : !IsDisplaySlotAvailableToRestock(slot) ? "but the target display slot is no longer available to restock"
        : null;
}
