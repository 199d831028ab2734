/*
 * Packs rectangles side by side into rows, and stacks the rows on pages. Space is only handed out
 * and never taken back, and neither side of a rectangle may exceed the page size.
 */
namespace LarderLane.Desktop.Rendering.Pictures;

/// <summary>Shares out square pages among rectangles, in rows.</summary>
internal sealed class AtlasSpace(int pageSize)
{
    private readonly List<Row> m_Rows = [];
    private readonly List<int> m_FilledHeights = [];

    public (int Page, int X, int Y) Take(int width, int height)
    {
        var row = m_Rows.Where(each => each.Filled + width <= pageSize && each.Suits(height))
            .MinBy(each => each.Height) ?? OpenRow(height);
        row.Filled += width;
        return (row.Page, row.Filled - width, row.Y);
    }

    private Row OpenRow(int height)
    {
        // A new page gets the next index, by which Atlas knows to make its texture.
        if (!m_FilledHeights.Any(filled => filled + height <= pageSize))
            m_FilledHeights.Add(0);

        int page = m_FilledHeights.FindIndex(filled => filled + height <= pageSize);
        m_Rows.Add(new Row(page, m_FilledHeights[page], height));
        m_FilledHeights[page] += height;
        return m_Rows[^1];
    }

    private sealed record Row(int Page, int Y, int Height)
    {
        public int Filled { get; set; }

        /// <summary>
        /// A row 96 high takes heights from 64 to 96, so little is wasted.
        /// </summary>
        public bool Suits(int height) => height <= Height && height * 3 >= Height * 2;
    }
}
