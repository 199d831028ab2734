namespace LarderLane.Game.Computer.Lists;

/// <summary>The rows of an app's list, and the notice that stands in for them while there are none.</summary>
public sealed class ItemList<TRecord, T> where T : Widget
{
    public required Func<TRecord, T> m_ItemPrefab { get; init; }
    public required Widget m_Content { get; init; }
    public required Widget m_Placeholder { get; init; }

    public IEnumerable<T> Items => m_Content.Children.Cast<T>();

    public T Spawn(TRecord record)
    {
        m_Placeholder.Visible = false;
        return m_Content.Add(m_ItemPrefab(record));
    }

    /// <summary>Removes the first row that matches, if there is one.</summary>
    public void Remove(Func<T, bool> matches)
    {
        Items.FirstOrDefault(matches)?.Remove();
        m_Placeholder.Visible = m_Content.Children.Count == 0;
    }

    public void ForEach(Action<T> update)
    {
        foreach (var item in Items)
            update(item);
    }
}
