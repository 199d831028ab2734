/*
 * Fills one row with a product's name and an icon whose picture and colour both follow the
 * direction of the cost change.
 */
namespace LarderLane.Game.State.Prices;

/// <summary>One line of the price-change notice: a product, and which way its cost went.</summary>
public sealed class DynamicPriceProduct : Row
{
    public required Text m_ProductName { get; init; }
    public required Image m_IndicatorIcon { get; init; }
    public required Picture m_IncreasedPriceIcon { get; init; }
    public required Picture m_DecreasedPriceIcon { get; init; }
    public required Color m_IncreasedPriceColor { get; init; }
    public required Color m_DecreasedPriceColor { get; init; }

    /// <summary>
    /// Read before Setup is called, because the caller builds the product name to suit this font
    /// size.
    /// </summary>
    public float FontSize => m_ProductName.FontSize;

    public void Setup(string productName, bool increased)
    {
        m_ProductName.Value = productName;
        m_IndicatorIcon.Picture = increased ? m_IncreasedPriceIcon : m_DecreasedPriceIcon;
        m_IndicatorIcon.Color = increased ? m_IncreasedPriceColor : m_DecreasedPriceColor;
    }
}
