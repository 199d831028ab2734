/*
 * Assembles the shopping cart component and the window that shows it. Add first creates the
 * component with its widgets, then Head, Lines and Sums arrange those same widgets in the window,
 * so a text the component holds is the one on screen. Limits, shipping and closing time come from
 * Catalogue.Ordering. The caller supplies the close action and has to wire and place the open
 * button and the popup's m_CanvasGroup, since neither is put on a page here.
 */
using LarderLane.Content.Data;
using LarderLane.Game.Computer.Ordering;
using static LarderLane.Content.Screens.Computer.OrderingApps;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The cart: its lines, its sums and its notices.</summary>
internal static class CartWindow
{
    public static MarketShoppingCart Add(Node node, Action close)
    {
        // Two total texts are made because the sum has two places: index 0 goes into Sums and
        // index 1 onto the open button. Sums also reads m_OrderTotalTexts[0], so neither array can
        // be shortened without changing the layout. FullPopup is added to the node while these
        // values are evaluated, hence before the cart itself.
        var cart = node.Add(new MarketShoppingCart
        {
            m_MaxItemCount = Catalogue.Ordering.Capacity,
            m_ShippingCosts = Catalogue.Ordering.Shipping,
            m_StorePointPerEachItemPurchased = Catalogue.Ordering.PointsPerItem,
            m_LatestTimeForOrdering = Catalogue.Ordering.ClosesAt,
            m_CartItemPrefab = OrderRows.CartLine,
            m_CartMaxedIndicator = node.Add(FullPopup()),
            m_CartWindow = Card().Sized(width: 640).Spaced(12),
            m_OpenButton = SecondaryButton(Texts.Ordering("cart"), Icons.Cart),
            m_CloseButton = IconButton(Icons.ArrowRight, Skins.Quiet, 48),
            m_ContentParent = new Column { Gap = 6, AlignY = Align.Start },
            m_CartItemCountText = Strong(),
            m_OrderTotalTexts = [Body()],
            CurrentShippingCostText = Body(),
            m_TotalPriceTexts = [Heading(), Strong()],
            m_BalanceText = Caption(),
            m_RemainingMoneyText = Caption(),
            m_PurchaseButton = TextButton(Skins.Accent, Texts.Ordering("purchase"), Icons.Truck),
            m_ClosedMarketText = ClosedNotice(),
            m_EmptyNotice = Notice(Icons.Cart, Muted, "empty"),
            m_DeliveredNotice = Notice(Icons.Truck, Palette.Green, "delivered"),
            m_DeliveredSeconds = 12,
            m_EnoughMoneyTextColor = Palette.Green,
            m_NotEnoughMoneyTextColor = Palette.Red,
        });
        cart.m_PurchaseButton.Does(cart.Purchase).Sized(height: 72);
        // The order here is the order from top to bottom, and the purchase button is appended last
        // so that it ends up under the closed notice. Lines has Grow set, so it takes the spare
        // height between the head and the sums.
        Widget[] parts = [Head(cart, close), Divider(), Lines(cart), Sums(cart), cart.m_ClosedMarketText];
        foreach (var part in parts.Append(cart.m_PurchaseButton))
            cart.m_CartWindow.Add(part);

        cart.m_OpenButton.Add(cart.m_TotalPriceTexts[1]);
        return cart;
    }

    /// <summary>
    /// The count in the chip is a widget the cart holds, but the limit beside it is formatted once,
    /// when the window is built. A later change of m_MaxItemCount would not reach it.
    /// </summary>
    private static Row Head(MarketShoppingCart cart, Action close) => new()
    {
        Gap = 14,
        Children =
        [
            new Icon(Icons.Cart, 36).Colored(Palette.Green),
            Heading(Texts.Ordering("cart")),
            Chip(cart.m_CartItemCountText, Palette.Green).With(chip => chip.Add(Caption($"/ {cart.m_MaxItemCount}"))),
            Spacer(),
            cart.m_CloseButton.Does(close),
        ],
    };

    /// <summary>
    /// The notices share a Stack with the scrolling lines, so they take the same place instead of
    /// pushing the lines down. Notice creates them hidden.
    /// </summary>
    private static Stack Lines(MarketShoppingCart cart) => new()
    {
        Grow = 1,
        Children = [new ScrollView { Children = [cart.m_ContentParent] }, cart.m_EmptyNotice, cart.m_DeliveredNotice],
    };

    private static Column Sums(MarketShoppingCart cart) => new()
    {
        Background = Palette.Cream,
        CornerRadius = Radius,
        Padding = (20, 14),
        Gap = 2,
        Children =
        [
            Fact(Body(Texts.Ordering("goods")), cart.m_OrderTotalTexts[0]),
            Fact(Body(Texts.Ordering("shipping")), cart.CurrentShippingCostText),
            Fact(Heading(Texts.Ordering("total")), cart.m_TotalPriceTexts[0]),
            Divider().With(line => line.Margin = (0, 6)),
            Fact(Caption(Texts.Ordering("balance")), cart.m_BalanceText),
            Fact(Caption(Texts.Ordering("remaining")), cart.m_RemainingMoneyText),
        ],
    };

    private static Row ClosedNotice() => Chip(Body(Texts.Ordering("closed")).Wrapping(), Palette.Red, Icons.Moon)
        .Rounded(Radius).At(Align.Stretch, Align.Center).With(chip => chip.Justify = Align.Center);

    private static CartMaxedIndicator FullPopup() => new()
    {
        m_CanvasGroup = new Row
        {
            Visible = false,
            Background = Palette.Red,
            Color = Color.White,
            CornerRadius = Radius,
            Padding = (32, 18),
            Gap = 14,
            Shadow = 18,
            Children = [new Icon(Icons.Warning, 38), Heading(Texts.Ordering("full"))],
        }.At(Align.Center, Align.Center),
        m_FadingTime = 1.4f,
        m_FadingDuration = 0.3f,
        m_TargetY = 36,
        m_RisingDuration = 0.35f,
    };
}
