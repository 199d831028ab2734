/*
 * Decides which display slot is worth filling with the target product, m_TargetProductID.
 * GetAvailableDisplaySlotToRestock prefers a slot that passes IsDisplaySlotAvailableToRestock and
 * falls back on an empty slot labelled for the product. ConfirmDisplaySlot repeats the test for a
 * slot chosen earlier, since others may have filled it during a walk, and searches again if it
 * fails.
 */
using LarderLane.Game.Floor.Displays;

namespace LarderLane.Game.People.Restockers;

public sealed partial class Restocker
{
    // The opening words of two long lines of the log.
    private const string NoLongerAvailable = "Target display slot is no longer available. ";
    private const string NoDisplaySlot = "Couldn't find any available display slot to restock productID: ";

    /// <summary>A slot that is filled up to this fraction at most is worth fetching a box for.</summary>
    public required float m_MinFillRateForDisplaySlotsToRestock { get; init; }

    /// <summary>
    /// A box of the slot's own product in hand lowers the bar to any free room; otherwise the slot
    /// must have run low. With a rate of 0.5 and 12 units to a full grid, 6 units pass and 7 do
    /// not, but with the box in hand 11 still pass.
    /// </summary>
    private bool IsDisplaySlotAvailableToRestock(DisplaySlot slot) =>
        slot is { InService: true, Product: { } product } && (m_Box?.Product == product
            ? !slot.Full
            : m_MinFillRateForDisplaySlotsToRestock * product.GridLayoutInStorage.productCount >= slot.Count);

    private DisplaySlot? GetAvailableDisplaySlotToRestock()
    {
        int id = m_TargetProductID;
        Log.Info($"Looking for available display slot to restock productID: {id}");
        // The list pattern fails on null as well as on an empty list.
        if (DisplayManager.Instance.GetDisplaySlots(id, hasProduct: false) is not [_, ..] slots)
        {
            Log.Info($"No display slot contains productID: {id}");
            return null;
        }

        var slot = slots.FirstOrDefault(IsDisplaySlotAvailableToRestock) ?? LabeledEmptySlot(id);
        if (slot is not null)
            Log.Info($"Found an available display slot for productID: {id}");
        return slot;
    }

    private DisplaySlot? LabeledEmptySlot(int id)
    {
        // Serves the log alone: a rate of 0.25 is reported as 75% empty space.
        float emptyPercent = (1 - m_MinFillRateForDisplaySlotsToRestock) * 100;
        Log.Info($"There's no display slot that has productID {id} with at least {emptyPercent:0}% empty space");
        Log.Info($"Checking if there's any display slot that's empty but labeled with productID: {id}");
        if (DisplayManager.Instance.GetLabeledEmptyDisplaySlots(id) is [_, ..] slots)
            return Dice.Pick(slots);

        Log.Info("There's no labeled empty slot eihter");
        return null;
    }

    /// <summary>The slot itself if it is still in need, or else another one.</summary>
    private DisplaySlot? ConfirmDisplaySlot(DisplaySlot slot)
    {
        Log.Info("Checking if the target display slot is still available...");
        if (IsDisplaySlotAvailableToRestock(slot))
            return slot;

        Log.Info($"{NoLongerAvailable}Looking if there's any other display slot for productID: {m_TargetProductID}");
        var other = GetAvailableDisplaySlotToRestock();
        if (other is null)
            LogNoDisplaySlot();
        else
            Log.Info("Found another display slot");
        return other;
    }

    private void LogNoDisplaySlot() =>
        Log.Info($"{NoDisplaySlot}{m_TargetProductID}. Looking for next product...");
}
