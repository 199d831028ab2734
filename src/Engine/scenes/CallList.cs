/*
 * Calls the components that are a T through Guard, from a list that may change while it is walked:
 * removal only blanks a slot, and the next run closes the gaps first.
 */
namespace LarderLane.Engine.Scenes;

/// <summary>Components that are called in the order they joined, and may join or leave during the calls.</summary>
internal sealed class CallList<T>(Action<T> call) where T : class
{
    private readonly List<T?> m_Items = [];
    private bool m_HasGaps;

    public void Add(Component component)
    {
        if (component is T item && !m_Items.Contains(item))
            m_Items.Add(item);
    }

    public void Remove(Component component)
    {
        if (component is T item && m_Items.IndexOf(item) is >= 0 and var index)
        {
            m_Items[index] = null;
            m_HasGaps = true;
        }
    }

    public void Run()
    {
        if (m_HasGaps)
            m_Items.RemoveAll(static item => item is null);
        m_HasGaps = false;

        // The count is taken up front, so an item added during the run waits for the next one.
        for (int i = 0, count = m_Items.Count; i < count; i++)
        {
            if (m_Items[i] is { } item)
                Guard.Run(item, call);
        }
    }
}
