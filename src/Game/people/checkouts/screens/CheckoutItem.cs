/*
 * Keeps the unit price and count of one product and rewrites the count and row total with each
 * unit. Setup has to come first, as it sets the price and the ID by which CheckoutScreen finds the
 * row.
 */
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State;

namespace LarderLane.Game.People.Checkouts.Screens;

/// <summary>One product's row on the counter's screen.</summary>
public sealed class CheckoutItem : Row
{
    private float m_Price;
    private int m_Count;

    public required Text m_ProductNameText { get; init; }
    public required Text m_UnitCountText { get; init; }
    public required Text m_PriceText { get; init; }
    public required Text m_TotalText { get; init; }

    public int ProductID { get; private set; }

    public void Setup(Product product)
    {
        var record = product.ProductSO;
        ProductID = record.ID;
        m_Price = product.Price;
        m_ProductNameText.Words = new Words(() => record.TempProductName);
        m_PriceText.ShowMoney(m_Price);
        // Setup counts the first unit itself, taking the count from 0 to 1.
        AddProduct();
    }

    public void AddProduct()
    {
        m_UnitCountText.Value = $"{++m_Count}";
        m_TotalText.ShowMoney(m_Price * m_Count);
    }
}
