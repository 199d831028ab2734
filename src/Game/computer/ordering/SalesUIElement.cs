using System.Globalization;
using LarderLane.Game.State;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>A row of a catalogue or of the cart: an article, a count that the player edits, and their total.</summary>
public abstract class SalesUIElement : Widget
{
    public required Image m_ProductIcon { get; init; }
    public required Text m_ProductNameText { get; init; }
    public required Text m_UnitPriceText { get; init; }
    public required Text m_TotalPriceText { get; init; }
    public required TextInput m_ItemCountInput { get; init; }
    public required Button m_FewerButton { get; init; }
    public required Button m_MoreButton { get; init; }

    public Article Article { get; private set; }
    public int Count => m_ProductQuantity.FirstItemCount;
    public float TotalPrice => Article.CostOf(Count);

    protected ItemQuantity m_ProductQuantity { get; private set; } = new();

    /// <summary>The price that the row shows beside its total.</summary>
    protected virtual float UnitPrice => Article.UnitCost;

    public void UpdateUnitPrice()
    {
        m_UnitPriceText.ShowMoney(UnitPrice);
        UpdateTotalPrice();
    }

    public void UpdateTotalPrice()
    {
        m_ItemCountInput.Value = Count.ToString(CultureInfo.InvariantCulture);
        m_TotalPriceText.ShowMoney(TotalPrice);
    }

    public void OnItemCountChangedByButtons(int amount) => SetCount(Count + amount);

    /// <summary>Anything but a whole number above 0 leaves the count as it was.</summary>
    public void OnItemCountChangedByInput(string input) => SetCount(CountIn(input) ?? Count);

    /// <summary>While the player types, the totals follow each count that makes sense.</summary>
    public void OnItemCountTyped(string input)
    {
        if (CountIn(input) is { } count)
            SetCount(count);
    }

    /// <summary>Shows one of an article.</summary>
    protected void Setup(int productID, SalesType salesType) =>
        Setup(new ItemQuantity { Products = { [productID] = 1 } }, salesType);

    /// <summary>Shows a line, and edits that very line from now on.</summary>
    protected void Setup(ItemQuantity salesItem, SalesType salesType)
    {
        m_ProductQuantity = salesItem;
        Article = new Article(salesItem.FirstItemID, salesType);
        m_ProductIcon.Picture = Article.Icon;
        m_ProductNameText.Words = new Words(() => Article.Name);
        UpdateUnitPrice();
    }

    protected virtual void SetCount(int count)
    {
        m_ProductQuantity.FirstItemCount = Math.Clamp(count, 1, CartData.MostInLine);
        UpdateTotalPrice();
    }

    private static int? CountIn(string input) =>
        int.TryParse(Numerals.Plain(input), CultureInfo.InvariantCulture, out int count) && count > 0 ? count : null;
}
