/*
 * Exercises the market from the search for a product to the paid delivery, including typed counts,
 * cart limits, opening hours and daily prices. The constructor seats the player with the market
 * open, so tests start from there and act mostly through the scripted player. Results are read
 * from the widgets, the managers and the saved progression. Tests that need more products than the
 * store starts with buy the further licences first, and the ones about language switch it before
 * they type.
 */
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.State;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using Desk = LarderLane.Game.Computer.Seat.Computer;

namespace LarderLane.Tests.Game.Computer.Ordering;

public sealed class OrderingTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is up by the time the
    /// constructor asks its player to sit down.
    /// </summary>
    private readonly TestGame m_Game = TestGame.InStore();

    public OrderingTests() => Player.SitDown().Open(ScriptedPlayer.Apps.m_Market);

    /// <summary>
    /// These properties look their object up on each use instead of holding it, so they can still
    /// be used after a reload has replaced the scene.
    /// </summary>
    private static MarketShoppingCart Cart => ScriptedPlayer.Cart;
    private static ProductViewer Market => ScriptedPlayer.Market;
    private static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;
    /// <summary>
    /// A lazy query: it reads the rows anew whenever it is enumerated, in the order in which they
    /// show.
    /// </summary>
    private static IEnumerable<int> Listed => Canvases.Showing<SalesItem>().Select(row => row.Article.ID);
    private ScriptedPlayer Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    private static CartItem CartLine(int product) => Cart.LineOf(new Article(product, SalesType.PRODUCT))!;

    [Fact]
    public void An_order_is_paid_booked_and_delivered()
    {
        // The store may begin with boxes in the save, so deliveries are counted from this number.
        int displaysBought = 0, boxes = Saved.BoxDatas.Count;
        DisplayManager.Instance.onPurchasedDisplay += () => displaysBought++;
        MoneyManager.Instance.Money = 1000;
        var product = IDManager.Instance.ProductSO(1)!;
        float goods = 3 * product.BasePrice * product.GridLayoutInBox.productCount;
        float furniture = 2 * IDManager.Instance.FurnitureSO(1)!.Cost;

        var row = Market.RowOf(1)!;
        // Two boxes are added and then one more, which makes the three that the price of the goods
        // is based on.
        Player.Click(row.m_MoreButton).Click(row.m_AddButton).Click(row.m_FewerButton).Click(row.m_AddButton);
        // A line that was removed again must leave no trace in the costs, boxes or points.
        Player.AddProduct(2, 1).Click(CartLine(2).m_RemoveButton);
        Player.Open(ScriptedPlayer.Apps.m_Furniture).AddFurniture(1, 2);
        // Read before the purchase, because buying empties the cart and the cost of shipping
        // depends on what is in it.
        float shipping = Cart.CurrentShippingCost;
        Player.Purchase();

        Assert.Equal(Cart.m_ShippingCosts[1].ShippingPrice, shipping);
        Assert.Equal(1000 - goods - furniture - shipping, Saved.Money, precision: 2);
        // Goods and shipping are booked as supplies and furniture as upgrades, both as negative
        // amounts.
        Assert.Equal(-goods - shipping, Saved.DailyStatisticsData.SupplyCosts, precision: 2);
        Assert.Equal(-furniture, Saved.DailyStatisticsData.UpgradeCosts);
        // Two pieces of furniture in one order make two boxes but raise the purchase event just
        // once.
        Assert.Equal((boxes + 3, 2, 1), (Saved.BoxDatas.Count, Saved.FurnitureBoxDatas.Count, displaysBought));
        // Points are given per item: three boxes and two pieces of furniture make five.
        Assert.Equal((5 * Cart.m_StorePointPerEachItemPurchased, 0f), (Saved.CurrentStorePoint, Cart.TotalPrice));
        Assert.Empty(Saved.CartData.ProductInCarts.Concat(Saved.CartData.FurnituresInCarts));
    }

    /// <summary>
    /// Product 1 takes three places, so the largest number is cut to 17, and 3 + 17 = 20 fills the
    /// cart. Zero, negative numbers and words bring back the earlier count of 2. Full-width digits
    /// count as digits, and invisible formatting characters are dropped.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", 2)]
    [InlineData("-3", 2)]
    [InlineData("few", 2)]
    [InlineData("2147483647", 17)]
    [InlineData("１２", 12)]
    [InlineData("\u200F1\u200B2\u2060", 12)]
    public void A_typed_count_is_kept_within_the_free_room(string typed, int count)
    {
        Player.AddProduct(1, 3).AddProduct(2, 2);
        Player.Click(CartLine(2).m_ItemCountInput).Type(typed).Tap(Key.Enter);
        // Checking after a reload shows that the corrected count was saved and not merely
        // displayed.
        m_Game.SaveAndReload();

        Assert.Equal([(1, 3), (2, count)],
            Saved.CartData.ProductInCarts.Select(l => (l.FirstItemID, l.FirstItemCount)));
        Assert.Equal(3 + count, Cart.ItemCountInCart);
    }

    // The field starts all selected, with the count that the row was given.
    [Theory]
    [InlineData("market", 1, "Home '23' Enter", 231)]
    [InlineData("market", 1, "Home '２' '３' Enter", 231)]
    [InlineData("furniture", 5, "Left '12' Enter", 125)]
    [InlineData("furniture", 15, "Home Delete '2' End '0' Enter", 250)]
    [InlineData("cart", 2, "End Left '1' Backspace Enter", 2)]
    [InlineData("cart", 12, "End Left Backspace '1' Enter", 12)]
    public void A_count_is_edited_where_the_caret_is(string field, int count, string steps, int edited)
    {
        // Brings up the row to edit. A cart line exists only after its product is added, and
        // furniture rows need their own page open, while the market is already showing.
        SalesUIElement Row()
        {
            if (field == "cart")
            {
                Player.AddProduct(1, count);
                return CartLine(1);
            }
            if (field == "market")
                return Market.RowOf(1)!;
            Player.Open(ScriptedPlayer.Apps.m_Furniture);
            return ScriptedPlayer.Furniture.RowOf(1)!;
        }
        var row = Row();
        // Clicking selects the whole text, so the typed count replaces it, and Enter commits it.
        // The next click then starts from a known value.
        Player.Click(row.m_ItemCountInput).Type($"{count}").Tap(Key.Enter);

        // With 15 in the field, Home and Delete leave 5, typing 2 gives 25, and End and 0 give
        // 250. With 5, Left drops the selection and puts the caret in front, so 12 makes 125.
        Player.Click(row.m_ItemCountInput).Keys(steps);

        Assert.Equal((edited, $"{edited}"), (row.Count, row.m_ItemCountInput.Value));
    }

    [Fact]
    public void The_totals_follow_a_count_as_it_is_typed_and_only_a_second_Escape_stands_the_player_up()
    {
        var product = IDManager.Instance.ProductSO(1)!;
        float box = product.BasePrice * product.GridLayoutInBox.productCount;
        (int, float) Shown() => (Cart.ItemCountInCart, Cart.m_OrderTotalTexts[0].Value.TryParseToFloat());
        // No Enter follows the 5, so the totals must change while the field is still being edited.
        Player.AddProduct(1, 3).Click(CartLine(1).m_ItemCountInput).Type("5");
        Assert.Equal((5, (5 * box).RoundToCents()), Shown());

        // Backspace empties the field first. The full-width 8 must be understood as the number 8.
        Player.Tap(Key.Backspace).Type("８");
        Assert.Equal((8, (8 * box).RoundToCents()), Shown());

        var escapeKey = Scene.Get<Desk>().m_StandUpButton.Children[0];
        // The Escape hint on the stand-up button is hidden while a field has the focus, since the
        // key then belongs to the field. A frame has to pass before that shows.
        m_Game.Frames(1);
        Assert.False(escapeKey.Visible);

        // The first Escape abandons the edit and restores the count of 3, leaving the player
        // seated.
        Player.Tap(Key.Escape);
        m_Game.Frames(3);
        Assert.Equal((3, (3 * box).RoundToCents()), Shown());
        Assert.Equal((true, false), (Scene.Get<Desk>().OpenPC, CartLine(1).m_ItemCountInput.IsFocused));
        Assert.True(escapeKey.Visible);

        Player.Tap(Key.Escape);
        m_Game.Frames(3);
        Assert.False(Scene.Get<Desk>().OpenPC);
    }

    [Fact]
    public void What_does_not_fit_is_left_out_and_the_player_is_told()
    {
        var full = Scene.Get<CartMaxedIndicator>().m_CanvasGroup;
        Assert.True(Cart.TryAddProduct(new(1, 0) { FirstItemCount = 3 }, SalesType.PRODUCT));
        Assert.False(full.IsShowing);

        // Added to the 3 already there, this count would overflow an int. The cart takes what fits
        // and returns false because the rest was left out.
        Assert.False(Cart.TryAddProduct(new(1, 0) { FirstItemCount = int.MaxValue }, SalesType.PRODUCT));
        // The cart is full by now, so even a small shelf order adds nothing.
        Assert.False(Cart.TryAddProduct(new(1, 0), SalesType.SHELF));

        Assert.Equal(Cart.m_MaxItemCount, Assert.Single(Saved.CartData.ProductInCarts).FirstItemCount);
        Assert.Empty(Saved.CartData.FurnituresInCarts);
        Assert.True(full.IsShowing);
    }

    [Fact]
    public void Ordering_needs_a_line_the_money_and_an_open_market()
    {
        var (button, clock) = (Cart.m_PurchaseButton, DayCycleManager.Instance);
        Assert.False(button.Interactable);

        // Ten boxes cost more than the starting money, so the button stays disabled although there
        // is now a line.
        Player.AddProduct(1, 10);
        Assert.False(button.Interactable);

        // The transition takes a difference, so this leaves exactly the total price, which must be
        // enough.
        MoneyManager.Instance.MoneyTransition(Cart.TotalPrice - Saved.Money, MoneyManager.TransitionType.NONE);
        Assert.True(button.Interactable);

        clock.CurrentTime = 13 * 3600;
        clock.StartDayCycle();
        // Called directly, past the disabled button. The ten items still in the cart show that the
        // purchase itself refuses while the market is closed.
        Cart.Purchase();
        Assert.Equal((false, true, 10), (button.Interactable, Cart.m_ClosedMarketText.Visible, Cart.ItemCountInCart));

        clock.StartNextDay();
        Assert.Equal((true, false), (button.Interactable, Cart.m_ClosedMarketText.Visible));
    }

    [Fact]
    public void The_average_cost_weighs_an_order_against_the_units_on_display()
    {
        var slot = DisplayManager.Instance.Pieces[0].m_Slots[0];
        slot.Stock(1, 6);

        PriceManager.Instance.UpdateAverageCost(1, unitAmount: 50, costPerUnit: 1);
        // Only the 6 units on display carry the old cost of 1, so the average is (6 × 1 + 2 × 2) /
        // 8 = 1.25. Weighing against the 50 units ordered earlier would give about 1.04.
        PriceManager.Instance.UpdateAverageCost(1, unitAmount: 2, costPerUnit: 2);

        Assert.Equal(1.25f, PriceManager.Instance.AverageCost(1));
    }

    [Fact]
    public void A_row_shows_only_while_the_search_and_both_filters_let_it_through()
    {
        var licences = ProductLicenseManager.Instance;
        foreach (var licence in licences.Licenses.Skip(1))
            licences.PurchaseLicense(licence.ID);
        var products = licences.UnlockedProducts.Select(id => IDManager.Instance.ProductSO(id)!).ToList();
        var coldDrinks = products.FindAll(product =>
            product is { ProductDisplayType: DisplayType.FRIDGE, Category: ProductSO.ProductCategory.DRINK });
        // The comparison covers order too: with no filter set, rows follow the order of the
        // unlocked products.
        Assert.Equal(licences.UnlockedProducts, Listed);

        // The expected list is narrowed to refrigerated drinks to match these two choices.
        Player.Choose(Market.m_StorageTypeDropdown, 2).Choose(Market.m_ProductTypeDropdown, 2);
        string brand = coldDrinks[0].ProductBrand;
        Player.Click(Market.m_SearchBar).Type(brand.ToUpperInvariant());
        Assert.Equal(coldDrinks.Where(each => each.ProductBrand == brand).Select(each => each.ID), Listed);

        // The mark is added to the brand already typed, so nothing matches any more.
        Player.Type("?");
        Assert.True(Scene.Get<ProductViewer>().m_NoProductIndicator.IsShowing);

        // Enter leaves the field and the click selects all of its text, so a single Backspace
        // clears the whole search and leaves just the two filters.
        Player.Tap(Key.Enter).Click(Market.m_SearchBar).Tap(Key.Backspace);
        Assert.Equal(coldDrinks.Select(product => product.ID), Listed);

        // Invisible characters around and inside the brand must not stop it from matching.
        Player.Type($"\u200D{brand[..1]}\u2060{brand[1..]}\uFEFF").Tap(Key.Enter);
        Assert.Equal(coldDrinks.Where(each => each.ProductBrand == brand).Select(each => each.ID), Listed);
        Assert.False(Scene.Get<ProductViewer>().m_SearchBar.IsFocused);
    }

    [Fact]
    public void A_change_of_language_clears_the_search()
    {
        Player.Click(Market.m_SearchBar).Type(IDManager.Instance.ProductSO(1)!.TempProductName).Tap(Key.Enter);
        Assert.Equal([1], Listed);

        m_Game.Speak("de");

        Assert.Equal("", Scene.Get<ProductViewer>().m_SearchBar.Value);
        Assert.Equal(ProductLicenseManager.Instance.UnlockedProducts, Listed);
    }

    /// <summary>
    /// The cases cover upper and lower case, missing accents, the Turkish dotted and dotless i,
    /// full-width and half-width forms, and letters typed as separate parts. LOSOS and ŁOSOŚ, for
    /// instance, both find the salmon.
    /// </summary>
    [Theory]
    [InlineData("zh", "番茄", "soup tomato ketchup")]
    [InlineData("ja", "ちーず", "cheese")]
    [InlineData("ja", "アイスクリーム", "ice-cream")]
    [InlineData("ko", "우유", "milk")]
    [InlineData("ru", "МЕД", "honey")]
    [InlineData("ru", "мёд", "honey")]
    [InlineData("pl", "LOSOS", "salmon")]
    [InlineData("pl", "ŁOSOŚ", "salmon")]
    [InlineData("tr", "ıstakoz", "lobster")]
    [InlineData("tr", "PATLICAN", "aubergine")]
    [InlineData("tr", "içeceği", "energy")]
    [InlineData("tr", "ÇİLEK", "jam")]
    [InlineData("en", "ＩＣＥ　ＣＲＥＡＭ", "ice-cream")]
    [InlineData("fr", "CE\u0301RE\u0301", "cereal")]
    [InlineData("ru", "чаи\u0306", "tea")]
    [InlineData("ja", "ちーす\u3099", "cheese")]
    [InlineData("ja", "ﾁｰｽﾞ", "cheese")]
    [InlineData("ko", "\u1101\u116E\u11AF", "honey")]
    public void The_search_reads_the_players_language_and_overlooks_case_and_accents(
        string language, string typed, string found)
    {
        var licences = ProductLicenseManager.Instance;
        foreach (var licence in licences.Licenses.Skip(1))
            licences.PurchaseLicense(licence.ID);
        // The language is set before typing, because changing it clears the search.
        m_Game.Speak(language);

        Player.Click(Market.m_SearchBar).Type(typed);

        // The expected names are parted by spaces and must come in the order of the rows, with no
        // others between them.
        Assert.Equal(found.Split(' '), Listed.Select(id => IDManager.Instance.ProductSO(id)!.ProductName));
    }

    [Fact]
    public void Each_morning_the_rows_and_the_cart_follow_the_market()
    {
        var (prices, clock) = (PriceManager.Instance, DayCycleManager.Instance);
        // The ids are copied into a list first, since the query would otherwise still be reading
        // the screen while the clicks change it.
        foreach (int id in Listed.ToList())
            Player.AddProduct(id, 1);

        // The second of these days is too early for any change.
        foreach (int day in new[] { 30, 2, 31 })
        {
            clock.CurrentDay = day;
            clock.StartNextDay();
            // A row carries its change mark exactly when the price manager says that the cost
            // changed that day.
            Assert.All(Canvases.Showing<SalesItem>(),
                row => Assert.Equal(prices.CostChangedToday(row.Article.ID), row.m_PriceChangeIndicator.Visible));
            // This covers cart lines as well as market rows, so a total left over from yesterday's
            // price would be caught in either.
            Assert.All(Canvases.Showing<SalesUIElement>(),
                row => Assert.Equal(row.TotalPrice.RoundToCents(), row.m_TotalPriceText.Value.TryParseToFloat()));
        }
    }
}
