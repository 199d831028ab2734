using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>The one saved cart behind both catalogues. Boxes and pieces count toward the same capacity.</summary>
public sealed partial class MarketShoppingCart : Component
{
    private readonly List<CartItem> m_CartItems = [];

    public required Func<Article, CartItem> m_CartItemPrefab { get; init; }
    public required Widget m_ContentParent { get; init; }
    public required CartMaxedIndicator m_CartMaxedIndicator { get; init; }
    public required int m_MaxItemCount { get; init; }

    public int ItemCountInCart => m_CartItems.Sum(line => line.Count);

    /// <summary>Negative while there is room.</summary>
    public int ExcessItemsCount => ItemCountInCart - m_MaxItemCount;

    private static CartData m_CartData => SaveManager.Instance.Progression.CartData;

    /// <summary>Adds as much of a line as fits, and says whether all did. The cart may keep the line.</summary>
    public bool TryAddProduct(ItemQuantity salesItem, SalesType salesType)
    {
        if (CartMaxed(willBeAddedMore: true))
            return false;

        int room = -ExcessItemsCount;
        bool fits = salesItem.FirstItemCount <= room;
        if (!fits)
        {
            salesItem.FirstItemCount = room;
            m_CartMaxedIndicator.Show();
        }

        AddProduct(salesItem, salesType);
        return fits;
    }

    public void RemoveProduct(ItemQuantity salesItem, SalesType salesType)
    {
        if (LineOf(salesItem, salesType) is not { } line)
            return;

        line.Remove();
        m_CartItems.Remove(line);
        SavedLines(salesType).Remove(line.SalesItem);
        UpdateTotalPrice();
    }

    /// <summary>Whether the cart is over its capacity, or would be with one more. If so, the player is told.</summary>
    public bool CartMaxed(bool willBeAddedMore)
    {
        bool full = willBeAddedMore ? ExcessItemsCount >= 0 : ExcessItemsCount > 0;
        if (full)
            m_CartMaxedIndicator.Show();
        return full;
    }

    // A saved cart may hold more than fits, if the file was edited or the capacity has been lowered.
    protected override void OnCreate()
    {
        foreach (var type in Enum.GetValues<SalesType>())
        {
            foreach (var line in SavedLines(type).ToList())
            {
                line.FirstItemCount = Math.Min(line.FirstItemCount, -ExcessItemsCount);
                if (line.HasProduct)
                    SpawnLine(line, type);
                else
                    SavedLines(type).Remove(line);
            }
        }
    }

    protected override void Start()
    {
        PriceManager.Instance.onCostsChanged += _ => OnCostsChanged();
        MoneyManager.Instance.onMoneyTransition += (_, _) => UpdateBalance();
        DayCycleManager.Instance.OnFullHour += TimeCheck;
        UpdateTotalPrice();
        TimeCheck();
    }

    private static List<ItemQuantity> SavedLines(SalesType type) =>
        type == SalesType.PRODUCT ? m_CartData.ProductInCarts : m_CartData.FurnituresInCarts;

    /// <summary>The cart's line of an article, if it has one.</summary>
    public CartItem? LineOf(Article article) => m_CartItems.Find(line => line.Article == article);

    private CartItem? LineOf(ItemQuantity salesItem, SalesType type) =>
        LineOf(new Article(salesItem.FirstItemID, type));

    private void AddProduct(ItemQuantity salesItem, SalesType salesType)
    {
        if (LineOf(salesItem, salesType) is { } line)
        {
            line.SalesItem.FirstItemCount += salesItem.FirstItemCount;
            line.UpdateTotalPrice();
        }
        else
        {
            SpawnLine(salesItem, salesType);
            SavedLines(salesType).Add(salesItem);
        }
        UpdateTotalPrice();
    }

    private void SpawnLine(ItemQuantity salesItem, SalesType salesType)
    {
        var line = m_ContentParent.Add(m_CartItemPrefab(new Article(salesItem.FirstItemID, salesType)));
        line.Setup(salesItem, this, salesType);
        m_CartItems.Add(line);
    }

    private void OnCostsChanged()
    {
        m_CartItems.ForEach(line => line.UpdateUnitPrice());
        UpdateTotalPrice();
    }
}
