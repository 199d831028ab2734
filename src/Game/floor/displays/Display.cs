/*
 * Ties a slotted piece to DisplayManager and to its saved slot entries. Stock is handled by each
 * DisplaySlot, which checks products against the display type set here.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Displays;

/// <summary>A shelf, fridge, freezer or stand of crates, from which customers take products.</summary>
public sealed class Display : SlottedPiece<DisplaySlot, ItemQuantity, DisplayData>
{
    public required DisplayType m_Type { get; init; }

    public override InteractactableType Type => InteractactableType.DISPLAY;

    public DisplayType DisplayType => m_Type;
    public DisplaySlot? RandomSlot => m_Slots.Count == 0 ? null : Dice.Pick(m_Slots);

    /// <summary>
    /// A slot that runs empty keeps its product ID: of two slots labelled 7 with 0 and 4 units,
    /// only the first is returned.
    /// </summary>
    public List<DisplaySlot> LabeledEmptySlots(int productID) =>
        [.. m_Slots.Where(slot => slot.ProductID == productID && !slot.HasProduct)];

    public override void StartPlacingMode()
    {
        base.StartPlacingMode();
        PlayerInteraction.Instance.RaiseDisplayMoved(this);
    }

    protected override List<ItemQuantity> SlotEntries(DisplayData data) => data.DisplaySlots;

    protected override void JoinManager() => DisplayManager.Instance.AddDisplay(this);

    protected override void LeaveManager() => DisplayManager.Instance.RemoveDisplay(this);

    /// <summary>
    /// Moves units still in baskets from this record to the save's separate list, where Forget and
    /// the next load's PutBack find them.
    /// </summary>
    public override void BoxUp() => DisplayManager.Instance.KeepBasketsOf(Data);
}
