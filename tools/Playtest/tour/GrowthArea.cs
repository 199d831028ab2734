/*
 * Grows one store through three sizes and pictures it trading at each. Trade raises the level, has
 * Furnish fill whatever room the last growth added, and then sends in shoppers. Everything carries
 * over from one size to the next, so the growing must come before the Trade that furnishes it, and
 * the levels must rise from call to call.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Campaign;

namespace LarderLane.Playtest.Tour;

/// <summary>The store and its storage room, stocked and busy, at their smallest, a middle and their largest.</summary>
public sealed class GrowthArea() : TourArea("growth")
{
    private static readonly (string Key, Lot Lot)[] s_Displays =
    [
        ("doubleShelf", FloorPlan.Shelves), ("largeFridge", FloorPlan.Fridges), ("freezer", FloorPlan.Freezers),
        ("crates", FloorPlan.Crates),
    ];

    public override void Visit(TourGuide tour)
    {
        StoreLightManager.Instance.TurnOn = true;
        Staging.Price(Catalogue.Products, timesCost: 1.8f);
        Staging.OpenStorageRoom();
        DayCycleManager.Instance.StartDayCycle();
        Trade(tour, level: 3, shoppers: 4);
        tour.Shot("smallest", from: new(1.3f, 1.2f), toward: new(5, 1.3f, 5.6f));
        tour.Shot("storage-smallest", from: new(-0.8f, 0.6f), toward: new(-4, 1.3f, 3.4f));

        SectionManager.Instance.UpgradeStore();
        SectionManager.Instance.PlayAnimations();
        tour.Seconds(1.6f);
        tour.Shot("opening", from: new(1.3f, 2.5f), toward: new(4, 1.6f, 7));

        // The upgrade above opened one section, so these two make three.
        tour.Game.Grow(sections: 2, storageSections: 1);
        Trade(tour, level: 12, shoppers: 10);
        tour.Shot("middle", from: new(15.4f, 3.3f), toward: new(8, 1.3f, 5.2f));

        // Adds all that is left: the 3 sections and 1 storage section bought so far are taken off
        // the totals.
        tour.Game.Grow(StorePlan.Sections.Length - 3, StorePlan.StorageSections.Length - 1);
        Trade(tour, level: 29, shoppers: 26);
        tour.Shot("largest", from: new(22.9f, 2.6f), toward: new(12, 1.2f, 6));
        tour.Shot("largest-aisle", from: new(15.6f, 9.9f), toward: new(4, 1.2f, 9.3f));
        tour.Shot("largest-back", from: new(18.5f, 12.8f), toward: new(8, 1.3f, 15));
        tour.Shot("largest-outside", from: new(-4, -13.5f), toward: new(9, 3, 0));
        tour.Shot("storage-largest", from: new(-4.6f, 15.3f), toward: new(-4, 1.3f, 2));
    }

    private static void Trade(TourGuide tour, int level, int shoppers)
    {
        MoneyManager.Instance.MoneyTransition(level * 87.35f, MoneyManager.TransitionType.CHECKOUT_INCOME);
        // Adds points 20 at a time until the level is reached, and none if the store is there
        // already; it cannot lower a level.
        while (StoreLevelManager.Instance.CurrentLevel < level)
            StoreLevelManager.Instance.AddPoint(20);
        Furnish();

        // Gathered after Furnish, so that shoppers also want what the new displays hold.
        var slots = DisplayManager.Instance.Pieces.SelectMany(display => display.m_Slots).ToList();
        for (int i = 0; i < shoppers; i++)
        {
            var list = new ItemQuantity();
            // The bound runs 0, 2, 4, 6 over each four shoppers, which makes 1, 3, 5 or 7 draws. A
            // product drawn twice is still wanted just 2 times, so a list may come out shorter.
            for (int wish = 0; wish <= i % 4 * 2; wish++)
                list.Products[Dice.Pick(slots).ProductID] = 2;
            CustomerManager.Instance.SpawnCustomer(Dice.Pick(slots).InteractionPosition).StartShopping(list);
        }
        tour.Seconds(16);
    }

    /// <summary>Fills every free place of the floor plan, and every counter with a cashier.</summary>
    private static void Furnish()
    {
        foreach (var (key, lot) in s_Displays)
        {
            // Each piece placed uses up a spot, and the loop ends when the lot has none to give.
            while (lot.FreeSpot is { } spot)
                Staging.Place<Display>(key, spot.Position, spot.Yaw);
        }
        Staging.StockDisplays();

        while (FloorPlan.Counters.FreeSpot is { } spot)
            Staging.Place<Checkout>("counter", spot.Position, spot.Yaw);
        // Counts the counters after the new ones are placed. If the catalogue has fewer cashiers
        // than that, the remaining counters stay without one.
        foreach (var cashier in Catalogue.Cashiers.Take(CheckoutManager.Instance.Pieces.Count))
        {
            // Furnish runs once for each size, so the earlier cashiers come round again here.
            if (!EmployeeManager.Instance.IsCashierHired(cashier.ID))
                EmployeeManager.Instance.HireCashier(cashier.ID, hiringCost: 0);
        }

        while (FloorPlan.Racks.FreeSpot is { } spot)
        {
            // Only racks placed just now are filled; those from a smaller size keep what they
            // have.
            foreach (var slot in Staging.Place<Rack>("largeRack", spot.Position, spot.Yaw).RackSlots)
            {
                int product = Dice.Pick(Catalogue.Products).ID;
                // A slot holds boxes of one product, and stops short of the number drawn once it
                // is full.
                for (int boxes = Dice.Range(1, 5); boxes > 0 && !slot.Full; boxes--)
                    slot.AddBox(Staging.Box(product));
            }
        }
    }
}
