/*
 * Ties the shared code of SlottedPiece to racks: it picks the list of saved slots, and joins or
 * leaves RackManager, which raises OnRackCountChanged each time and searches RackSlots for room.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Racks;

/// <summary>A storage rack, whose slots hold whole boxes.</summary>
public sealed class Rack : SlottedPiece<RackSlot, RackSlotData, RackData>
{
    public override InteractactableType Type => InteractactableType.RACK;

    public IReadOnlyList<RackSlot> RackSlots => m_Slots;

    protected override List<RackSlotData> SlotEntries(RackData data) => data.RackSlots;

    protected override void JoinManager() => RackManager.Instance.AddRack(this);

    protected override void LeaveManager() => RackManager.Instance.RemoveRack(this);
}
