/*
 * Fills a storage rack, leaves one shelf slot short and hires restockers, then follows the work
 * through waiting, carrying and filling. The rack and the shelf must be ready before the hiring,
 * and the pictures wait on the state of the work instead of on fixed times.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Restockers;
using LarderLane.Game.People.Staff;
using LarderLane.Game.Shell.Lighting;

namespace LarderLane.Playtest.Tour;

/// <summary>A restocker waits, fetches a box from the storage room and fills a shelf.</summary>
public sealed class RestockersArea() : TourArea("restockers")
{
    public override void Visit(TourGuide tour)
    {
        StoreLightManager.Instance.TurnOn = true;
        Staging.OpenStorageRoom();
        var rack = Staging.Place<Rack>("largeRack", new(-3, 0, 4.6f), 180);
        foreach (var (i, slot) in rack.RackSlots.Index())
        {
            // Slot i holds three boxes of product i + 1, so slot 2 has the product 3 that the
            // shelf slot below is short of.
            for (int box = 0; box < 3; box++)
                slot.AddBox(Staging.Box(productID: i + 1));
        }

        DisplayManager.Instance.Pieces[1].Stock(skip: 8);
        var shelf = DisplayManager.Instance.Pieces[0].m_Slots[2];
        shelf.Stock(productID: 3, count: 1);
        for (int id = 1; id <= 3; id++)
            EmployeeManager.Instance.HireRestocker(id, hiringCost: 0);
        var restocker = EmployeeGenerator.Instance.Node.GetAll<Restocker>()[0];

        tour.LookFrom(new(-2, EyeHeight, 3), new(-2.2f, 1.1f, 0.6f));
        tour.Seconds(1);
        tour.Shot("idle");

        tour.LookFrom(new(-0.6f, EyeHeight, 2), new(-3, 1.1f, 4));
        tour.Until(() => restocker.CarryingBox);
        tour.Seconds(1.1f);
        tour.Shot("fetching");

        // The slot started with one, so more than four means that filling is well under way.
        tour.Until(() => shelf.Count > 4);
        // The view is worked out from where the restocker stands at this moment, and doesn't
        // follow afterwards.
        tour.LookFrom(restocker.Node.ToWorld(new(1.9f, EyeHeight, -0.1f)), restocker.Node.ToWorld(new(0, 1.2f, 0.3f)));
        tour.Shot("filling");
    }
}
