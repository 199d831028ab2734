namespace LarderLane.Game.Floor.Stock;

/// <summary>The slots of each product, in the order they were listed. A product with none has no entry.</summary>
internal sealed class SlotRegistry<TSlot>
{
    private readonly OrderedDictionary<int, List<TSlot>> m_Slots = [];

    public bool IsEmpty => m_Slots.Count == 0;
    public TSlot? First => IsEmpty ? default : m_Slots.GetAt(0).Value[0];

    public List<TSlot>? this[int productID] => m_Slots.GetValueOrDefault(productID);

    public bool Any(Predicate<TSlot> match)
    {
        foreach (var (_, slots) in m_Slots)
        {
            if (slots.Exists(match))
                return true;
        }
        return false;
    }

    /// <summary>Lists a slot once. An unlabelled slot, whose id is not above 0, stays out.</summary>
    public void Add(int productID, TSlot slot)
    {
        if (productID <= 0)
            return;

        if (this[productID] is not { } slots)
            m_Slots[productID] = slots = [];
        if (!slots.Contains(slot))
            slots.Add(slot);
    }

    public void Remove(int productID, TSlot slot)
    {
        if (this[productID] is { } slots && slots.Remove(slot) && slots.Count == 0)
            m_Slots.Remove(productID);
    }
}
