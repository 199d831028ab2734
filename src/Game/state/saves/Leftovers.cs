namespace LarderLane.Game.State.Saves;

/// <summary>Saved entries that this game cannot use. They are kept from play, and go back into every save.</summary>
internal sealed class Leftovers
{
    // Each puts its entries back, and returns the way to take them out again.
    private readonly List<Func<Action?>> m_PutBacks = [];

    public void TakeOut<T>(List<T> list, string what, Predicate<T> isUsable)
    {
        List<T> kept = [];
        list.RemoveAll(entry =>
        {
            bool usable = isUsable(entry);
            if (!usable)
                kept.Add(entry);
            return !usable;
        });
        if (kept.Count == 0)
            return;

        Log.Warning($"Passed over {kept.Count} of the saved {what}, which this game cannot use");
        m_PutBacks.Add(() =>
        {
            list.AddRange(kept);
            return () => list.RemoveRange(list.Count - kept.Count, kept.Count);
        });
    }

    /// <summary>Swaps a slot's entry for a blank one. It is saved again for as long as that stays unused.</summary>
    public void Blank<T>(List<T> slots, int index, Predicate<T> isUnused) where T : new()
    {
        var kept = slots[index];
        slots[index] = new T();
        Log.Warning("Passed over the saved content of a slot, which this game cannot use");
        m_PutBacks.Add(() =>
        {
            var live = slots[index];
            if (!isUnused(live))
                return null;

            slots[index] = kept;
            return () => slots[index] = live;
        });
    }

    /// <summary>Writes while the entries are back in their lists.</summary>
    public byte[] Including(Func<byte[]> write)
    {
        var takeOuts = m_PutBacks.ConvertAll(putBack => putBack());
        try
        {
            return write();
        }
        finally
        {
            takeOuts.Reverse();
            takeOuts.ForEach(takeOut => takeOut?.Invoke());
        }
    }
}
