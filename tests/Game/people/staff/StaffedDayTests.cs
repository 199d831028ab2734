/*
 * Runs a whole trading day with a full staff and checks that goods, money and workers add up at
 * closing time. The constructor enlarges and furnishes the store, fills racks and displays, hires
 * everybody and opens the doors, so a test starts with the day already running. One test leaves
 * the staff alone; the other keeps disturbing the restockers at chosen steps, which it recognises
 * by their log messages. Both end in the same closing check, which weighs the stock that is gone
 * against the checkout income. A test that changes stock by hand must therefore correct the
 * expected worth too.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Restockers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest;

namespace LarderLane.Tests.Game.People.Staff;

[Trait("Speed", "Slow")]
public sealed class StaffedDayTests : IDisposable
{
    /// <summary>
    /// Product ids run from 1 to this number. The expression id % Products + 1 steps through them
    /// in a ring: 1 becomes 2, and 6 becomes 1.
    /// </summary>
    private const int Products = 6;

    private readonly TestGame m_Game = FloorMoves.EmptyStore();
    private readonly Rack m_NearRack;
    private readonly Books m_Books = new();
    private readonly int m_OpeningBoxes;
    private float m_WorthToSell;

    public StaffedDayTests()
    {
        StoreLevelManager.Instance.CurrentLevel = 22;
        Staging.OpenStorageRoom();
        for (int section = 0; section < 3; section++)
            SectionManager.Instance.UpgradeStore();
        SectionManager.Instance.PlayAnimations();
        // The new sections need this time to finish their animations before furniture is placed in
        // the enlarged store.
        m_Game.Seconds(8);

        foreach (var place in new Vector3[] { new(10, 0, 1.9f), new(13.5f, 0, 1.9f), new(10, 0, 5) })
            Staging.Place<Checkout>("counter", place);
        m_NearRack = Staging.Place<Rack>("largeRack", new(14.4f, 0, 9.5f), -90);
        Staging.Place<Rack>("largeRack", new(-3, 0, 4.6f), 180);
        // Rack slot i and display slot i get the same product, so each stocked display has
        // reserves: slots 0 and 6 both hold product 1, slot 5 holds product 6. There must be at
        // least as many display slots as rack slots, or the index runs out of range.
        foreach (var (i, slot) in RackManager.Instance.Pieces.SelectMany(rack => rack.m_Slots).Index())
        {
            int product = i % Products + 1;
            Slots[i].Stock(product, count: 3);
            while (!slot.Full)
                slot.AddBox(Staging.Box(product));
        }

        foreach (var cashier in Catalogue.Cashiers)
            EmployeeManager.Instance.HireCashier(cashier.ID, hiringCost: 0);
        foreach (var restocker in Catalogue.Restockers)
            EmployeeManager.Instance.HireRestocker(restocker.ID, hiringCost: 0);
        m_Game.Player.WalkTo(new(12, 0, 8.5f));
        (m_WorthToSell, m_OpeningBoxes) = (StockWorth, m_Game.Boxes().Count);
        StoreStatus.Instance.IsOpen = true;
    }

    /// <summary>
    /// The list is built anew at each read, from the furniture that stands in the store at that
    /// moment.
    /// </summary>
    private static List<DisplaySlot> Slots => [.. DisplayManager.Instance.Pieces.SelectMany(each => each.m_Slots)];
    private static List<Restocker> Restockers => EmployeeGenerator.Instance.Node.GetAll<Restocker>();
    private static DailyStatisticsData Today => DailyStatisticsManager.Instance.DailyStatisticsData;

    /// <summary>What everything in the boxes and on the displays would sell for.</summary>
    private float StockWorth => m_Game.Boxes().Select(box => (box.Data.ProductID, Count: box.Data.ProductCount))
        .Concat(Slots.Select(slot => (slot.ProductID, slot.Count)))
        .Where(lot => lot.Count > 0)
        .Sum(lot => lot.Count * PriceManager.Instance.SellingPrice(lot.ProductID));

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_staff_run_the_store_all_day_while_the_player_stands_still()
    {
        m_Game.Until(() => DayCycleManager.Instance.m_EndOfDay, seconds: 700);

        AssertDayEndsInOrder();
    }

    [Fact]
    public void The_staff_cope_with_a_player_who_moves_furniture_relabels_slots_and_takes_their_boxes()
    {
        var shelf = DisplayManager.Instance.Pieces[0];
        // Each turn can wait up to 20 seconds at each of four steps, and the end of the day is
        // looked at only between turns. The turn's parity moves the furniture to and fro: the rack
        // between z 8.3 and 9.5, the shelf between 9.6 and 10.4.
        for (int turn = 0; !DayCycleManager.Instance.m_EndOfDay; turn++)
        {
            if (Next("Going to target rack slot"))
                m_Game.Move(m_NearRack, new(14.4f, 0, 8.3f + turn % 2 * 1.2f));
            if (Next("Going to target display slot"))
                m_Game.Move(shelf, new(10.2f, 0, 9.6f + turn % 2 * 0.8f));
            if (Next("Started restocking..."))
                Relabel(Slots.MinBy(NearestCarrier)!);
            // With its three dots this matches a narrower message than the first wait of the turn,
            // whose shorter prefix matches both.
            if (Next("Going to target rack slot..."))
                TakeAWantedBox();
            m_Books.Check();
        }

        // These three checks prove that the disturbances took effect: a restocker found its rack
        // moved away, another found its display slot gone, and at least three boxes lie loose.
        Assert.Contains("but target rack slot is still too far away", m_Game.Messages);
        Assert.Contains("but the target display slot is deactive", m_Game.Messages);
        Assert.True(m_Game.Boxes().Count(box => !box.Body.IsKinematic) >= 3);
        AssertDayEndsInOrder();
    }

    /// <summary>
    /// Casting to a nullable float makes the minimum of an empty sequence null instead of an
    /// exception. With nobody carrying a box each slot scores 0, and MinBy picks the first.
    /// </summary>
    private static float NearestCarrier(DisplaySlot slot) => Restockers.Where(each => each.CarryingBox)
        .Min(each => (float?)Vector3.Distance(each.Node.Position, slot.Node.Position)) ?? 0;

    private void Relabel(DisplaySlot slot)
    {
        float before = StockWorth;
        slot.Empty();
        slot.Stock(slot.ProductID % Products + 1, count: 1);
        // Keeps the closing sum valid. Swapping 3 units at 2.00 for 1 unit at 5.00 changes the
        // stock by -1.00 without a sale, so the expected worth falls by 1.00 as well. No game time
        // passes in between that could mix a sale into the difference.
        m_WorthToSell += StockWorth - before;
    }

    private void TakeAWantedBox()
    {
        var wanted = Catalogue.Products.Where(product => EmployeeManager.Instance.IsProductOccupied(product.ID))
            .Select(product => RackManager.Instance.GetRackSlotThatHas(product.ID)).OfType<RackSlot>();
        // Prefers the slot with the fewest boxes, where taking one hurts a restocker most. The
        // comparison with true covers both no wanted slot (null) and a refused interaction
        // (false).
        if (wanted.MinBy(slot => slot.Data.BoxCount)?.InstantInteract() != true)
            return;

        m_Game.Seconds(2);
        m_Game.Player.LookAt(new Vector3(12.6f, 1, 4)).Press(ControlNames.Throw);
    }

    /// <summary>Waits a while for a restocker to take a step, and says whether one did.</summary>
    private bool Next(string step)
    {
        // Remembers the length of the log first, so that a message from before the call cannot
        // satisfy the wait.
        int read = m_Game.Messages.Count;
        return m_Game.Within(20, () => m_Game.Messages.FindIndex(read, line => line.StartsWith(step)) >= 0);
    }

    private void AssertDayEndsInOrder()
    {
        // Customers must be gone before the restockers are judged, as each sale can give them new
        // work. Restockers are paired with their waiting spots by order.
        m_Game.Until(() => CustomerManager.Instance.ActiveCustomers.Count == 0, seconds: 120);
        m_Game.Until(() => Restockers.Zip(StorePlan.RestockerSpots).All(each => each.First.State == RestockerState.IDLE
            && Vector3.Distance(each.First.Node.Position, each.Second.Position) < 0.3f), seconds: 240);

        m_Books.Check();
        Assert.InRange(Today.TotalCustomerCount, 50, 120);
        // What left the stock has to equal what the checkouts took; the tolerance absorbs the
        // rounding of many float additions.
        Assert.Equal(m_WorthToSell - StockWorth, Today.CheckoutIncome, tolerance: 0.05f);
        Assert.InRange(m_Game.Boxes().Count, 0, m_OpeningBoxes - 10);
        Assert.DoesNotContain(Catalogue.Products, product => EmployeeManager.Instance.IsProductOccupied(product.ID));
        // A slot may stay under half full only if no rack holds its product. With room for 12, 5
        // units fail (10 < 12) and 6 pass. A slot without a product compares with null, which is
        // false, so it passes.
        Assert.DoesNotContain(Slots, slot => slot.Count * 2 < slot.Product?.GridLayoutInStorage.productCount
            && RackManager.Instance.GetRackSlotThatHas(slot.ProductID) is not null);
    }
}
