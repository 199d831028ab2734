/*
 * Shows one product in the catalogue and exposes the traits that the catalogue filters by. Setup
 * must run first, since the traits are read through Article. It fills in the fixed texts and ends
 * with CostChanged, which is also called each new day to renew the arrow and the prices.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>A product in its catalogue, with an arrow on a day when its market cost changed.</summary>
public sealed class SalesItem : CatalogueItem
{
    public required Text m_ProductBrandText { get; init; }
    public required Text m_ProductAmountText { get; init; }
    public required Text m_ProductStorageTypeText { get; init; }
    public required Image m_PriceChangeIndicator { get; init; }
    public required Picture m_IncreasedPriceArrow { get; init; }
    public required Picture m_DecreasedPriceArrow { get; init; }
    public required Color m_IncreasedPriceColor { get; init; }
    public required Color m_DecreasedPriceColor { get; init; }

    public string ProductName => Article.Name;
    public string ProductBrand => Product.ProductBrand;
    public DisplayType StorageType => Product.ProductDisplayType;
    public ProductSO.ProductCategory ProductType => Product.Category;

    /// <summary>
    /// Article.Product is null only for furniture or an unknown ID. Setup fixes the type to
    /// PRODUCT, so the ID has to be a known product's.
    /// </summary>
    private ProductSO Product => Article.Product!;

    public void Setup(int productID)
    {
        Setup(productID, SalesType.PRODUCT);
        m_ProductBrandText.Value = ProductBrand;
        m_ProductAmountText.Value = $"{Article.Units}";
        if (StorageType.LocalizationEntry() is { } storage)
            m_ProductStorageTypeText.Show(storage);
        CostChanged();
    }

    public void CostChanged()
    {
        var prices = PriceManager.Instance;
        // Set on every call, so that an arrow from the day before goes away when the cost has
        // stayed the same.
        m_PriceChangeIndicator.Visible = prices.CostChangedToday(Article.ID);
        // From 2.00 to 1.80 counts as a fall. Equal costs don't, and select the increase arrow.
        bool fell = prices.PreviousCost(Article.ID) > prices.CurrentCost(Article.ID);
        m_PriceChangeIndicator.Picture = fell ? m_DecreasedPriceArrow : m_IncreasedPriceArrow;
        m_PriceChangeIndicator.Color = fell ? m_DecreasedPriceColor : m_IncreasedPriceColor;
        UpdateUnitPrice();
    }
}
