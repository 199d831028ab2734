/*
 * Follows customers from the shelf to the way out, and the units they take with them. Most cases
 * stock a slot or two, set the price, send in a shopper with a fixed list and run the game until
 * the cart, list or speech shows the expected state. Others interrupt the trip with a reload, the
 * end of the day, a moved display or a new price. The shared concern is that stock, cart, boxes
 * and saved data still agree afterwards.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Floor.Stock;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;
using static LarderLane.Tests.Support.FloorMoves;

namespace LarderLane.Tests.Game.People.Customers;

public sealed class ShoppingTests : IDisposable
{
    /// <summary>
    /// The product on the shopping lists that the cases write themselves; Other stands for stock
    /// that nobody asked for.
    /// </summary>
    private const int Wanted = 1;
    private const int Other = 2;

    private readonly TestGame m_Game = TestGame.InStore();

    private static DailyStatisticsData Today => DailyStatisticsManager.Instance.DailyStatisticsData;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_customer_gathers_units_from_several_slots_and_the_ledger_follows()
    {
        // Two slots on different displays hold 4 units together against the 5 wanted, so one unit
        // has to stay on the list.
        Slot(0, 0).Stock(Wanted, 2);
        Slot(1, 3).Stock(Wanted, 2);
        SetPrice(chance: 100);
        var customer = Shopper(units: 5);

        m_Game.Until(() => Taken(customer) == 4);
        // The extra time lets the last unit go from the hand into the bag, and would show a fifth
        // unit being taken.
        m_Game.Seconds(2);

        Assert.Equal(1, customer.ShoppingList.Products[Wanted]);
        // The cart keeps the price at which the product was taken.
        Assert.Equal(PriceManager.Instance.SellingPrice(Wanted), customer.ShoppingCart.ProductPrice[Wanted]);
        Assert.Equal(0, InventoryManager.Instance.Products[Wanted]);
        Assert.True(customer.m_ShoppingBag.Active);
        Assert.Empty(customer.Node.GetAll<Product>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Units_that_a_customer_took_and_did_not_pay_for_are_back_on_their_slot_after_a_reload_or_the_day(
        bool dayEnds)
    {
        Slot(0, 0).Stock(Wanted, 3);
        SetPrice(chance: 100);
        var customer = Shopper(units: 2);
        // The units must be in the cart before the interruption. One is then left on the slot, and
        // 3 can be reached only if both come back.
        m_Game.Until(() => Taken(customer) == 2);

        if (dayEnds)
            DayCycleManager.Instance.FinishTheDay();
        else
            m_Game.SaveAndReload();

        Assert.Equal((Wanted, 3), (Slot(0, 0).ProductID, Slot(0, 0).Count));
        Assert.Equal(3, InventoryManager.Instance.Products[Wanted]);
        // A second reload shows that the returned units were saved on the slot, and that they are
        // not given back twice.
        m_Game.SaveAndReload();
        Assert.Equal(3, Slot(0, 0).Count);
        new Books().Check();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unpaid_units_from_a_display_that_was_boxed_up_wait_in_a_box_where_deliveries_arrive(bool dayEnds)
    {
        // Boxes already in the store are thrown away, so that the Single calls below can only find
        // the one made for the returned units.
        m_Game.Root.GetAll<Box>().ForEach(box => box.ThrowAway());
        var shelf = DisplayManager.Instance.Pieces[0];
        shelf.m_Slots[0].Stock(Wanted, 2);
        SetPrice(chance: 100);
        var customer = Shopper(units: 2);
        m_Game.Until(() => Taken(customer) == 2);
        // The display is boxed up while its units are in the cart, so there is no slot left to
        // return them to.
        m_Game.Player.WalkTo(shelf.Node.ToWorld(new(0, 0, 2))).LookAt(shelf.Node.ToWorld(Vector3.UnitY))
            .Press(ControlNames.Place).Press(ControlNames.Close);

        if (dayEnds)
            DayCycleManager.Instance.FinishTheDay();
        else
            m_Game.SaveAndReload();

        // IsRunning leaves out boxes that are no longer in use.
        var box = m_Game.Root.GetAll<Box>().Single(each => each is { IsRunning: true, Product.ID: Wanted });
        Assert.Equal(2, box.Data.ProductCount);
        m_Game.SaveAndReload();
        var saved = SaveManager.Instance.Progression.BoxDatas;
        Assert.Equal(2, saved.Single(each => each.ProductID == Wanted).ProductCount);
        new Books().Check();
    }

    /// <summary>
    /// Two units are put back one at a time, and the first box is dealt with in between. Left
    /// alone, it takes the second unit as well and holds 2. Carried, racked or moved away, it keeps
    /// its 1 and a new box gets the other. Binned, it is gone with its unit, and only the new box
    /// with 1 remains.
    /// </summary>
    [Theory]
    [InlineData("left", new[] { 2 })]
    [InlineData("carried", new[] { 1, 1 })]
    [InlineData("racked", new[] { 1, 1 })]
    [InlineData("moved", new[] { 1, 1 })]
    [InlineData("binned", new[] { 1 })]
    public void Units_left_behind_go_into_a_loose_box_at_the_delivery_point_and_never_into_one_taken_away(
        string first, int[] counts)
    {
        m_Game.Root.GetAll<Box>().ForEach(box => box.ThrowAway());
        var leftBehind = new BasketUnit { ProductID = Wanted };
        // With null for the slot, the unit goes into a box at the delivery point.
        DisplayManager.Instance.PutBack(null, leftBehind);
        var box = Assert.Single(m_Game.Boxes());
        // The data object identifies the first box later on, whatever has happened to the box
        // itself.
        var record = box.Data;
        var rack = Staging.Place<Rack>("smallRack", new(3, 0, 4.6f), yaw: 180);
        switch (first)
        {
            case "carried": m_Game.PickUp(box); break;
            case "racked": rack.m_Slots[1].AddBox(box); break;
            case "moved": box.Node.Position = new(4, 0.5f, 3); break;
            case "binned": box.ThrowAway(); break;
        }
        // Gives the box time to settle in its new place before the second unit arrives.
        m_Game.Seconds(1);

        DisplayManager.Instance.PutBack(null, leftBehind);

        var boxes = m_Game.Boxes();
        Assert.Equal(counts, boxes.Select(each => each.Data.ProductCount).Order());
        var delivery = DeliveryManager.Instance.m_DeliveryPosition.Position;
        // The first box is left out because the case may have moved it; a box made for the second
        // unit must be near the delivery point.
        Assert.All(boxes.Where(each => each.Data != record),
            each => Assert.InRange(Vector3.Distance(each.Node.Position, delivery), 0, 1));
        // The racked box must still hold 1 unit: the second must not be slipped into a box on a
        // rack.
        Assert.Equal(first == "racked" ? 1 : 0, rack.m_Slots[1].Data.TotalProductCount);
        new Books().Check();
    }

    [Fact]
    public void Paid_units_stay_sold_after_a_reload()
    {
        Slot(0, 0).Stock(Wanted, 3);
        SetPrice(chance: 100);
        var customer = Shopper(units: 2);
        m_Game.Player.Serve(CheckoutManager.Instance.Pieces[0]);
        // The customer has to be gone before saving, so that the sale is complete. Then 3 − 2 = 1
        // unit is left, and the reload must not bring the paid ones back.
        m_Game.Until(() => !customer.IsRunning, seconds: 120);

        m_Game.SaveAndReload();

        Assert.Equal(1, Slot(0, 0).Count);
    }

    [Fact]
    public void A_price_below_cost_makes_a_customer_take_more()
    {
        Slot(0, 1).Stock(Wanted);
        // At 0.01 the customer doubles the order: 2 units wanted, 4 taken.
        PriceManager.Instance.PriceSet(new Pricing(Wanted, 0.01f));
        var customer = Shopper(units: 2);

        // An empty list means that the customer has finished gathering.
        m_Game.Until(() => customer.ShoppingList.Products.Count == 0);

        Assert.Equal(4, Taken(customer));
    }

    [Fact]
    public void A_price_that_rises_between_two_slots_is_refused_and_the_first_unit_keeps_its_own()
    {
        // One unit in each slot forces a second stop, where the new price is noticed.
        Slot(0, 1).Stock(Wanted, 1);
        Slot(1, 1).Stock(Wanted, 1);
        float agreed = SetPrice(chance: 100);
        var customer = Shopper(units: 2);
        m_Game.Until(() => customer.IsShopping);

        // The price rises once the customer is picking at the first slot. That unit is still taken
        // at the agreed price, and one cent more is enough for the second to be refused.
        PriceManager.Instance.PriceSet(new Pricing(Wanted, agreed + 0.01f));

        Assert.Contains("went up", NextRemark(customer));
        Assert.Equal((1, agreed), (Taken(customer), customer.ShoppingCart.ProductPrice[Wanted]));
        Assert.False(customer.IsSatisfied);
    }

    /// <summary>
    /// An empty store counts as not finding the product and costs one penalty. A store that stocks
    /// only something else costs two. The wanted product at a hopeless price costs one and is
    /// counted as expensive instead.
    /// </summary>
    [Theory]
    [InlineData(null, "nothing to buy", 1, 0, 1)]
    [InlineData(Other, "couldn’t find", 1, 0, 2)]
    [InlineData(Wanted, "too expensive", 0, 1, 1)]
    public void A_customer_who_buys_nothing_says_why_and_costs_points(
        int? stocked, string remark, int notFound, int expensive, int penalties)
    {
        SaveManager.Instance.Progression.CurrentStorePoint = 20;
        if (stocked is { } product)
            Slot(0, 1).Stock(product);
        SetPrice(chance: 0);
        var customer = Shopper(units: 1);

        // The remark is read before waiting for the customer to leave, because the bubble hangs on
        // the customer's node.
        Assert.Contains(remark, NextRemark(customer));
        m_Game.Until(() => CustomerManager.Instance.ActiveCustomers.Count == 0);

        Assert.Equal((1, 0), (Today.TotalCustomerCount, Today.SatisfiedCustomerCount));
        Assert.Equal((notFound, expensive), (Today.CouldntFindProduct, Today.ExpensiveProducts));
        // Starting from 20 points leaves room for the loss. With two penalties the result is 20
        // minus twice the customer's own penalty value.
        Assert.Equal(20 - penalties * customer.m_StorePointPenalty, SaveManager.Instance.Progression.CurrentStorePoint);
    }

    [Fact]
    public void In_a_store_that_has_sold_out_a_customer_still_wants_something_and_is_counted_as_not_finding_it()
    {
        SaveManager.Instance.Progression.CurrentStorePoint = 20;
        // Stocking and then emptying the slot makes a store that has carried a product but has
        // none left, unlike one that was never stocked.
        Slot(0, 1).Stock(Wanted, 1);
        Slot(0, 1).Empty();
        var lists = Enumerable.Range(0, 50).Select(_ => CustomerManager.Instance.CreateShoppingList());
        Assert.All(lists, list => Assert.NotEmpty(list.Products));

        // No list is given here, so the customer goes in with whatever the manager provides.
        var customer = CustomerManager.Instance.SpawnCustomer(StorePlan.InsideDoor);
        Assert.Contains("nothing to buy", NextRemark(customer));
        m_Game.Until(() => CustomerManager.Instance.ActiveCustomers.Count == 0);

        Assert.Equal((1, 0, 1), (Today.TotalCustomerCount, Today.SatisfiedCustomerCount, Today.CouldntFindProduct));
        Assert.Equal(20 - customer.m_StorePointPenalty, SaveManager.Instance.Progression.CurrentStorePoint);
    }

    [Fact]
    public void A_customer_follows_a_display_that_is_moved_while_they_pick_from_it()
    {
        var slot = Slot(0, 2);
        slot.Stock(Wanted);
        SetPrice(chance: 100);
        var customer = Shopper(units: 3);
        m_Game.Until(() => customer.IsShopping);

        // The display moves after picking has begun, so the customer has to walk after it to reach
        // the second unit.
        m_Game.Move(slot.Display, new(2.2f, 0, 3.8f));
        m_Game.Until(() => Taken(customer) == 2);

        // Flat drops the height of the slot, leaving the distance across the floor.
        Assert.InRange(Vector3.Distance(customer.Node.Position, slot.Node.Position.Flat()), 0, 1);
    }

    [Fact]
    public void A_customer_whom_shelves_have_fenced_in_still_gets_to_the_product()
    {
        Slot(1, 2).Stock(Wanted);
        SetPrice(chance: 100);
        var customer = Shopper(units: 1);
        // The customer gets half a second to set off, so that the shelves appear when the walk is
        // already under way.
        m_Game.Seconds(0.5f);

        // Four shelves at x = 1, 3, 5 and 7 form a row across the floor.
        for (int i = 0; i < 4; i++)
            Staging.Place<Display>("doubleShelf", new(1 + i * 2, 0, 4.4f));

        m_Game.Until(() => customer.IsShopping, seconds: 10);
    }

    private static DisplaySlot Slot(int display, int slot) => DisplayManager.Instance.Pieces[display].m_Slots[slot];

    /// <summary>
    /// Gives 0 while the cart has none of the product, so it can be polled from the start.
    /// </summary>
    private static int Taken(Customer customer) => customer.ShoppingCart.Products.GetValueOrDefault(Wanted);

    /// <summary>Sets the price at which everyone buys just what they came for, or at which nobody buys.</summary>
    private static float SetPrice(int chance)
    {
        var product = IDManager.Instance.ProductSO(Wanted)!;
        // A chance of 0 sets a price of 500, and any other value sets the product's optimum price.
        // The assertion below then confirms the chance, so in practice the argument has to be 0 or
        // 100.
        float price = chance == 0 ? 500 : PriceManager.Instance.PriceAtProfitRate(Wanted, product.OptimumProfitRate);
        PriceManager.Instance.PriceSet(new Pricing(Wanted, price));
        Assert.Equal(chance, PriceEvaluationManager.Instance.PurchaseChance(Wanted));
        return price;
    }

    /// <summary>
    /// Spawns a customer just inside the door and gives them a list with the wanted product alone,
    /// so the outcome does not hang on a random list.
    /// </summary>
    private static Customer Shopper(int units)
    {
        var customer = CustomerManager.Instance.SpawnCustomer(StorePlan.InsideDoor);
        customer.StartShopping(new ItemQuantity { Products = { [Wanted] = units } });
        return customer;
    }

    /// <summary>
    /// Waits until a bubble is up and returns the text of the first one. A bubble that is already
    /// showing is returned at once.
    /// </summary>
    private string NextRemark(Customer customer)
    {
        m_Game.Until(() => customer.Node.GetAll<CustomerSpeech>().Count > 0);
        return customer.Node.GetAll<CustomerSpeech>()[0].m_SpeechText.PlainValue;
    }
}
