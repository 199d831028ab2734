/*
 * Ties each slot of a piece to one entry of the piece's saved record. Reading Data creates a
 * record if none is set, and setting it hands every slot the entry at its own index. Slots go out
 * of service when the piece starts to be moved, and return once it is placed.
 */
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Floor.Pieces;

/// <summary>What displays and racks share: slots, each working on its own entry of the piece's record.</summary>
public abstract class SlottedPiece<TSlot, TSlotData, TData> : Piece, ISavedPiece<TData>
    where TSlot : ISlot<TSlotData>
    where TSlotData : new()
    where TData : PieceData, new()
{
    private TData? m_Data;

    public required IReadOnlyList<TSlot> m_Slots { get; init; }

    public override bool HoldsStock => m_Slots.Any(slot => slot.HoldsStock);

    public TData Data
    {
        get => m_Data ?? (Data = new TData { FurnitureID = m_ID });
        set
        {
            m_Data = value;
            var entries = SlotEntries(value);
            if (entries.Count > m_Slots.Count)
                Log.Warning($"Furniture {m_ID} was saved with {entries.Count} slots, but has {m_Slots.Count}");
            // A record with 2 entries for 4 slots gains two blank ones, so the loop below finds an
            // entry at every index.
            while (entries.Count < m_Slots.Count)
                entries.Add(new TSlotData());
            for (int i = 0; i < m_Slots.Count; i++)
                m_Slots[i].Data = entries[i];
        }
    }

    public override void StartPlacingMode()
    {
        foreach (var slot in m_Slots)
            slot.InService = false;
        base.StartPlacingMode();
    }

    public override void Place()
    {
        JoinManager();
        foreach (var slot in m_Slots)
            slot.InService = true;
    }

    protected abstract List<TSlotData> SlotEntries(TData data);

    protected abstract void JoinManager();

    /// <summary>
    /// Otherwise the pooled piece would carry its old record into its next use.
    /// </summary>
    protected override void OnRecycle() => m_Data = null;
}
