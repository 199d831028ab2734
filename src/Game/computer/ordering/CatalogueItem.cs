using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>A row of a catalogue, whose count can be put into the cart.</summary>
public abstract class CatalogueItem : SalesUIElement
{
    public required MarketShoppingCart m_ShoppingCart { get; init; }
    public required Button m_AddButton { get; init; }

    public void AddToCart() => m_ShoppingCart.TryAddProduct(new ItemQuantity(m_ProductQuantity), Article.Type);
}
