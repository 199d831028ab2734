namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>Shares out square pages among rectangles, in rows that each hold one height.</summary>
internal sealed class AtlasSpace(int pageSize)
{
    private readonly Dictionary<int, (int Page, int X, int Y)> m_OpenRows = [];
    private int m_Page;
    private int m_NextRow;

    public (int Page, int X, int Y) Take(int width, int height)
    {
        if (!m_OpenRows.TryGetValue(height, out var place) || place.X + width > pageSize)
        {
            if (m_NextRow + height > pageSize)
                (m_Page, m_NextRow) = (m_Page + 1, 0);
            place = (m_Page, 0, m_NextRow);
            m_NextRow += height;
        }

        m_OpenRows[height] = place with { X = place.X + width };
        return place;
    }
}
