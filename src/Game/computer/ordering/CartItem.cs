/*
 * Ties a row to a saved line and to the cart that owns it. Edits go through SetCount, which trims
 * the count to the cart's capacity and then has the cart renew its totals.
 */
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>A line of the cart. It edits the saved line itself, and never beyond the cart's capacity.</summary>
public sealed class CartItem : SalesUIElement
{
    private MarketShoppingCart m_ShoppingCart = null!;

    public required Button m_RemoveButton { get; init; }

    public ItemQuantity SalesItem => m_ProductQuantity;

    /// <summary>
    /// Price of a whole box: 12 units at 2.00 each show 24.00.
    /// </summary>
    protected override float UnitPrice => Article.CostOf(1);

    public void Setup(ItemQuantity salesItemData, MarketShoppingCart shoppingCart, SalesType salesType)
    {
        m_ShoppingCart = shoppingCart;
        Setup(salesItemData, salesType);
        // Has to follow the base Setup, which sets Article and a name without the brand.
        if (Article.Product is { } product)
            m_ProductNameText.Words = new Words(() => $"{product.ProductBrand} {product.TempProductName}");
    }

    public void RemoveProductFromCart() => m_ShoppingCart.RemoveProduct(SalesItem, Article.Type);

    protected override void SetCount(int count)
    {
        base.SetCount(count);
        // The new count is stored first because the cart sums its lines. With a capacity of 20 and
        // 15 in other lines, asking for 8 gives an excess of 3, so 5 remain.
        if (m_ShoppingCart.CartMaxed(willBeAddedMore: false))
            base.SetCount(Count - m_ShoppingCart.ExcessItemsCount);
        m_ShoppingCart.UpdateTotalPrice();
    }
}
