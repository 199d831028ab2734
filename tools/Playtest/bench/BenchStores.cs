/*
 * Brings a newly started game to one of two repeatable states for BenchScenario to measure. Both
 * setups stock the displays, then open the store and let it trade for a while; the full one first
 * grows the building and adds furniture, boxes and staff. All of it works on the current scene
 * through static managers and Staging, whose helpers throw when a step does not take, so a store
 * that was set up only in part is not measured. FillWithCustomers can be called again later to
 * make up for shoppers who have left.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Bench;

/// <summary>Sets up the smallest and the largest store, both stocked and trading.</summary>
public static class BenchStores
{
    private const int Boxes = 150;
    private const int Customers = 40;

    public static void SetUpStarting(SteppedGame game)
    {
        foreach (var display in DisplayManager.Instance.Pieces)
            display.Stock();
        Open(game);
        for (int i = 0; i < 3; i++)
            CustomerManager.Instance.SpawnCustomer();
        game.Seconds(15);
    }

    public static void SetUpFull(SteppedGame game, int units)
    {
        Staging.OpenStorageRoom();
        // The sections open before any furniture is placed, because Place throws when a piece does
        // not end up where it was put.
        game.Grow(StorePlan.Sections.Length, StorePlan.StorageSections.Length);
        // The existing displays are copied to a list first; AddRange then places the new ones one
        // by one as it reads the query.
        var displays = DisplayManager.Instance.Pieces.ToList();
        displays.AddRange(Floorplan().Select(each => Staging.Place<Display>(each.Key, each.At, each.Yaw)));
        Stock(displays, units);
        AddBoxes();
        HireEveryone();
        Open(game);
        FillWithCustomers(game);
    }

    /// <summary>Brings in shoppers with long lists, so that they stay for a while.</summary>
    public static void FillWithCustomers(SteppedGame game)
    {
        var slots = DisplayManager.Instance.Pieces.SelectMany(display => display.m_Slots)
            .Where(slot => slot.Count > 0).ToList();
        // Only the shortfall is spawned: with 33 active, 7 come in. The loop relies on each spawn
        // raising the active count.
        while (CustomerManager.Instance.ActiveCustomers.Count < Customers)
        {
            var list = new ItemQuantity();
            // Eight picks give at most eight products, since picking the same product twice sets
            // its count to 1 again.
            for (int i = 0; i < 8; i++)
                list.Products[Dice.Pick(slots).ProductID] = 1;
            CustomerManager.Instance.SpawnCustomer(Dice.Pick(slots).InteractionPosition).StartShopping(list);
        }
        game.Seconds(5);
    }

    private static void HireEveryone()
    {
        // Starts at 1 because the spot at offset 0 is the store's own counter; the next go 4.8 and
        // 9.6 along. Counters precede the hiring, as a cashier without one has to wait.
        for (int i = 1; i < Catalogue.Cashiers.Count; i++)
            Staging.Place<Checkout>("counter", StorePlan.Counter.Position + new Vector3(i * 4.8f, 0, 0));
        foreach (var cashier in Catalogue.Cashiers)
            EmployeeManager.Instance.HireCashier(cashier.ID, hiringCost: 0);
        foreach (var restocker in Catalogue.Restockers)
            EmployeeManager.Instance.HireRestocker(restocker.ID, hiringCost: 0);
    }

    private static void Open(SteppedGame game)
    {
        StoreLightManager.Instance.TurnOn = true;
        Staging.Price(Catalogue.Products, timesCost: 1.2f);
        DayCycleManager.Instance.StartDayCycle();
        game.Seconds(30);
    }

    // Fridges along the back wall, freezers and crates along the side, and aisles of shelves that stand back to back.
    private static IEnumerable<(string Key, Vector3 At, float Yaw)> Floorplan() =>
    [
        .. Enumerable.Range(0, 8).Select(i => ("largeFridge", new Vector3(8 + i * 1.2f, 0, 15.6f), 180f)),
        .. Enumerable.Range(0, 6).Select(i => (i < 3 ? "crates" : "freezer", new Vector3(23.4f, 0, 4 + i * 2), -90f)),
        .. from aisle in Enumerable.Range(0, 4)
           from along in Enumerable.Range(0, 4)
           from side in new[] { -1, 1 }
           select ("doubleShelf", new Vector3(9 + aisle * 3.4f + side * 0.26f, 0, 6 + along * 2), side * 90f),
    ];

    /// <summary>
    /// Spends units as a budget across the slots. With 5 left, a slot with room for 12 gets 5, and
    /// later slots get none. If the slots fill up first, the rest of the budget goes unused.
    /// </summary>
    private static void Stock(List<Display> displays, int units)
    {
        foreach (var (i, display) in displays.Index())
        {
            var products = Catalogue.ProductsFor(display.DisplayType);
            foreach (var (place, slot) in display.m_Slots.Index())
            {
                // Each display starts 8 products after the one before: display 2, place 3, with 10
                // products takes (16 + 3) % 10 = 9.
                slot.Stock(products[(i * 8 + place) % products.Count].ID, units);
                units -= slot.Count;
            }
        }
    }

    private static void AddBoxes()
    {
        // Integer division makes three columns of four racks: rack 7 is in column 1, row 3, at x
        // -6.3 and z 13.8.
        var slots = Enumerable.Range(0, 12)
            .Select(i => Staging.Place<Rack>("largeRack", new(-9.5f + i / 4 * 3.2f, 0, 6 + i % 4 * 2.6f), 90))
            .SelectMany(rack => rack.m_Slots).ToList();
        for (int i = 0; i < Boxes; i++)
        {
            var slot = slots[i % slots.Count];
            // The product follows from the slot's index, so a slot that comes round again is
            // offered the product it already holds.
            int product = Catalogue.Products[i % slots.Count % Catalogue.Products.Count].ID;
            // Boxes spawn in layers of 24, six across and four deep: box 31 is in layer 1, at x
            // -4.3 and z 2.2. One that its slot refuses stays loose there.
            var box = Staging.Box(product, new(-5 + i % 6 * 0.7f, 0.3f + i / 24 * 0.4f, 1.5f + i / 6 % 4 * 0.7f));
            if (slot.Refusal(box) is null)
                slot.AddBox(box);
        }
    }
}
