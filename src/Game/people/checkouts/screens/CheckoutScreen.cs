/*
 * Keeps the rows in the order in which their products were first scanned. AddProduct finds or
 * creates the product's row, scrolls to it and shows the total that the caller passes in, which is
 * not summed from the rows. Clear returns to the greeting, and also runs on creation.
 */
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State;

namespace LarderLane.Game.People.Checkouts.Screens;

/// <summary>Lists what has been scanned, a row to a product, above the total.</summary>
public sealed class CheckoutScreen : Component
{
    private readonly List<CheckoutItem> m_CheckoutItems = [];

    public required Func<CheckoutItem> m_CheckoutItemPrefab { get; init; }
    public required Widget m_ContentParent { get; init; }
    public required int m_RowsInView { get; init; }
    public required Text m_TotalPriceText { get; init; }

    /// <summary>Stands in for the list while nothing has been scanned.</summary>
    public required Widget m_Greeting { get; init; }

    public void AddProduct(Product product, float totalPrice)
    {
        int index = m_CheckoutItems.FindIndex(row => row.ProductID == product.ProductSO.ID);
        if (index >= 0)
        {
            m_CheckoutItems[index].AddProduct();
        }
        else
        {
            index = m_CheckoutItems.Count;
            m_CheckoutItems.Add(m_ContentParent.Add(m_CheckoutItemPrefab()));
            m_CheckoutItems[index].Setup(product);
        }

        ScrollTo(index);
        UpdateTotalPrice(totalPrice);
    }

    public void Clear()
    {
        m_ContentParent.Clear();
        // The list has to be emptied along with the widget, or a later scan would find a row that
        // is no longer shown, and before the total, since the greeting depends on the row count.
        m_CheckoutItems.Clear();
        UpdateTotalPrice(0);
    }

    protected override void OnCreate() => Clear();

    private void ScrollTo(int index)
    {
        // Puts the row on top unless that would leave space below the last one. With 8 rows and 5
        // in view, index 1 shows rows 1 to 5, while index 7 shows rows 3 to 7.
        int first = Math.Min(index, Math.Max(0, m_CheckoutItems.Count - m_RowsInView));
        for (int i = 0; i < m_CheckoutItems.Count; i++)
            m_CheckoutItems[i].Visible = i >= first && i < first + m_RowsInView;
    }

    private void UpdateTotalPrice(float totalPrice)
    {
        m_TotalPriceText.ShowMoney(totalPrice);
        m_Greeting.Visible = m_CheckoutItems.Count == 0;
    }
}
