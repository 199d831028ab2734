/*
 * Prices the cart and carries out the order. Purchase checks that there are lines, time and money,
 * then books average costs, store points and statistics, takes the money and hands the saved cart
 * to delivery. All of these read the lines, so the cart is emptied only afterwards, and the
 * delivery notice comes after that.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.Computer.Ordering;

public sealed partial class MarketShoppingCart
{
    /// <summary>The first tier that holds the count applies, and the last one to any count above it.</summary>
    public required IReadOnlyList<ShippingCost> m_ShippingCosts { get; init; }

    public required int m_StorePointPerEachItemPurchased { get; init; }
    public required ClockHour m_LatestTimeForOrdering { get; init; }

    public bool TooLateToOrderGoods => DayCycleManager.Instance.HasReached(m_LatestTimeForOrdering);

    public float CurrentShippingCost
    {
        get
        {
            int count = ItemCountInCart;
            // Needs at least one tier, as an empty list would throw here.
            var last = m_ShippingCosts[^1];
            var tier = m_ShippingCosts.FirstOrDefault(each => each.ItemCount.X <= count && count <= each.ItemCount.Y);
            // With tiers 1 to 5 and 6 to 10, a count of 7 takes the second price and 14 the last
            // one. An empty cart matches neither and ships for 0.
            return tier?.ShippingPrice ?? (count > last.ItemCount.Y ? last.ShippingPrice : 0);
        }
    }

    /// <summary>The goods and their shipping.</summary>
    public float TotalPrice => m_OrderTotalPrice + CurrentShippingCost;

    private float m_OrderTotalPrice => m_CartItems.Sum(line => line.TotalPrice);

    private bool CanPurchase =>
        m_CartItems.Count > 0 && !TooLateToOrderGoods && MoneyManager.Instance.HasMoney(TotalPrice);

    public void Purchase()
    {
        if (!CanPurchase)
            return;

        UpdateAverageCosts();
        StoreLevelManager.Instance.AddPoint(m_StorePointPerEachItemPurchased * ItemCountInCart);

        var statistics = DailyStatisticsManager.Instance.DailyStatisticsData;
        // Shipping is booked with the products, even for an order of furniture alone. Products for
        // 100, furniture for 200 and shipping of 10 lower supply costs by 110 and upgrade costs by
        // 200, while the player pays 310 in one transition.
        statistics.SupplyCosts -= LinesOf(SalesType.PRODUCT).Sum(line => line.TotalPrice) + CurrentShippingCost;
        statistics.UpgradeCosts -= LinesOf(SalesType.SHELF).Sum(line => line.TotalPrice);
        MoneyManager.Instance.MoneyTransition(-TotalPrice, MoneyManager.TransitionType.SUPPLY_COSTS);

        DeliveryManager.Instance.Delivery(m_CartData);
        if (m_CartItems.Exists(line => line.Article.IsDisplay))
            DisplayManager.Instance.RaisePurchasedDisplay();

        CleanCart();
        ShowDelivered();
        OnboardingManager.Advance(OnboardingManager.OrderGoods);
    }

    private IEnumerable<CartItem> LinesOf(SalesType type) => m_CartItems.Where(line => line.Article.Type == type);

    private void UpdateAverageCosts()
    {
        foreach (var line in LinesOf(SalesType.PRODUCT))
        {
            var product = line.Article;
            // Counted in units, not boxes: 3 boxes of 12 are passed as 36, with the cost of a
            // single unit.
            PriceManager.Instance.UpdateAverageCost(product.ID, line.Count * product.Units, product.UnitCost);
        }
    }

    private void CleanCart()
    {
        // Walks a copy, because each removal takes the line out of m_CartItems, and changing a
        // list while it is enumerated throws.
        foreach (var line in m_CartItems.ToList())
            line.RemoveProductFromCart();
    }

    /// <summary>What shipping costs for a count of boxes and pieces from X to Y.</summary>
    public sealed record ShippingCost((int X, int Y) ItemCount, float ShippingPrice);
}
