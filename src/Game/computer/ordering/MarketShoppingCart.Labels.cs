/*
 * Keeps the cart's labels, notices and purchase button in step with its lines, the player's money
 * and the clock. UpdateTotalPrice is the full refresh for a changed cart and ends in
 * UpdateBalance, which covers only what depends on money or time. Nothing is cached: the totals
 * are summed from the lines at each call.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;

namespace LarderLane.Game.Computer.Ordering;

public sealed partial class MarketShoppingCart
{
    public required Widget m_CartWindow { get; init; }

    /// <summary>The button that stands in for the window while that is closed.</summary>
    public required Button m_OpenButton { get; init; }

    public required Button m_CloseButton { get; init; }

    public required IReadOnlyList<Text> m_OrderTotalTexts { get; init; }
    public required Text CurrentShippingCostText { get; init; }
    public required IReadOnlyList<Text> m_TotalPriceTexts { get; init; }
    public required Text m_BalanceText { get; init; }
    public required Text m_RemainingMoneyText { get; init; }
    public required Text m_CartItemCountText { get; init; }
    public required Button m_PurchaseButton { get; init; }
    public required Widget m_ClosedMarketText { get; init; }
    public required Widget m_EmptyNotice { get; init; }

    /// <summary>Stands in for the empty cart's notice after a purchase, to say where the boxes are.</summary>
    public required Widget m_DeliveredNotice { get; init; }

    public required float m_DeliveredSeconds { get; init; }
    public required Color m_EnoughMoneyTextColor { get; init; }
    public required Color m_NotEnoughMoneyTextColor { get; init; }

    public bool EnableCartWindow { set => m_CartWindow.Visible = value; }

    public void UpdateTotalPrice()
    {
        foreach (var subtotal in m_OrderTotalTexts)
            subtotal.ShowMoney(m_OrderTotalPrice);
        CurrentShippingCostText.ShowMoney(CurrentShippingCost);
        m_CartItemCountText.Value = $"{ItemCountInCart}";
        m_EmptyNotice.Visible = m_CartItems.Count == 0;
        // A change to the cart ends the delivery notice at once, without waiting for its time to
        // run out.
        m_DeliveredNotice.Visible = false;
        UpdateBalance();
    }

    private void UpdateBalance()
    {
        var money = MoneyManager.Instance;
        // One test colours both the remaining money and the totals: with 50 in hand and a total of
        // 60, the remainder reads -10 in the not-enough colour.
        var color = money.HasMoney(TotalPrice) ? m_EnoughMoneyTextColor : m_NotEnoughMoneyTextColor;
        m_BalanceText.ShowMoney(money.Money);
        m_RemainingMoneyText.ShowMoney((money.Money - TotalPrice).RoundToCents());
        m_RemainingMoneyText.Color = color;
        foreach (var total in m_TotalPriceTexts)
        {
            total.ShowMoney(TotalPrice);
            total.Color = color;
        }

        m_PurchaseButton.Interactable = CanPurchase;
    }

    /// <summary>
    /// Subscribed to the full hour. The purchase button also depends on the ordering deadline, so
    /// it is renewed here even if no money has moved.
    /// </summary>
    private void TimeCheck()
    {
        m_ClosedMarketText.Visible = TooLateToOrderGoods;
        UpdateBalance();
    }

    /// <summary>
    /// Has to come after the cart is emptied, because each removal runs UpdateTotalPrice, which
    /// would hide this notice again.
    /// </summary>
    private void ShowDelivered()
    {
        m_EmptyNotice.Visible = false;
        m_DeliveredNotice.Visible = true;
        Tween.KillAll(this);
        // The full refresh hides the notice and brings back the empty one if the cart still has no
        // lines.
        AfterSeconds(m_DeliveredSeconds, UpdateTotalPrice);
    }
}
