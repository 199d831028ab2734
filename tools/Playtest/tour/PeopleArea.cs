/*
 * Sets up a stocked and priced store, then photographs people in four settings: a posed group,
 * customers at chosen slots, a crowd and the street. Posed figures are removed after their
 * pictures, whereas the customers sent to the shelves stay in the game when the crowd is spawned.
 * Views are taken through the tour's own camera, which each LookFrom replaces.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Pedestrians;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Tour;

/// <summary>People close up, at the shelves, remarking on a price, in a crowd and out in the street.</summary>
public sealed class PeopleArea() : TourArea("people")
{
    public override void Visit(TourGuide tour)
    {
        StoreLightManager.Instance.TurnOn = true;
        Staging.StockDisplays();
        Staging.Price(Catalogue.Products, timesCost: 1.2f);

        tour.Seconds(1);
        GroupPortrait(tour);
        AtTheShelves(tour);

        for (int i = 0; i < 12; i++)
        {
            // One customer enters every 1.2 seconds, so the first has been there for about 21
            // seconds when the crowd is photographed.
            CustomerManager.Instance.SpawnCustomer(StreetPlan.TutorialCustomer.Position);
            tour.Seconds(1.2f);
        }
        tour.Seconds(7);
        tour.LookFrom(new(0.6f, EyeHeight, 3.2f), new(5, 1.1f, 4.4f));
        tour.Shot("crowd");

        // Waits for a pedestrian beyond the near kerb, between X 4 and 6 and heading towards
        // greater X, which is towards the camera placed at X 9.
        tour.Until(() => NPCTrafficManager.Instance.ActiveNPCs.Any(npc =>
            npc.Node.Position is { X: > 4 and < 6, Z: > StreetPlan.NearKerb } && npc.Node.Forward.X > 0), 300);
        tour.LookFrom(new(9, EyeHeight, -2.6f), new(0, 1.3f, -6));
        tour.Shot("street");
    }

    private static void GroupPortrait(TourGuide tour)
    {
        var group = tour.Root.AddChild("Group", new(1, 0, StreetPlan.NearWalk + 2));
        foreach (var (i, figure) in Cast.Neighbours.Index())
            figure.AddTo(group.AddChild("Sitter", new(i * 0.33f, 0, i % 2 * 0.7f), new(0, 180, 0)), Moves.Pedestrian);
        tour.LookFrom(group.ToWorld(new(3.5f, EyeHeight, -3.8f)), group.ToWorld(new(3.5f, 1.1f, 0)));
        tour.Shot("neighbours");
        tour.LookFrom(group.ToWorld(new(0.7f, EyeHeight, -1)), group.ToWorld(new(0.7f, 1.4f, 0)));
        tour.Shot("close");
        group.Destroy();
    }

    private static void AtTheShelves(TourGuide tour)
    {
        var (left, right) = (DisplayManager.Instance.Pieces[0].m_Slots, DisplayManager.Instance.Pieces[1].m_Slots);
        // The second slot from the end gets a price of 99 against 1.2 times cost elsewhere, which
        // gives its customer something to remark on.
        var dear = right[^2];
        PriceManager.Instance.PriceSet(new Pricing(dear.ProductID, 99));
        foreach (var slot in new[] { left[0], left[^1], right[2], dear })
        {
            // Each customer starts at the slot itself and wants four of its product, so the
            // displays must already be stocked.
            CustomerManager.Instance.SpawnCustomer(slot.InteractionPosition)
                .StartShopping(new ItemQuantity { Products = { [slot.ProductID] = 4 } });
        }

        tour.LookFrom(new(1, EyeHeight, 5), new(4.2f, 1.1f, 6.2f));
        tour.Seconds(2);
        tour.Shot("shopping");
        tour.LookFrom(new(7.4f, EyeHeight, 4.4f), new(5, 1.4f, 6.2f));
        tour.Seconds(0.1f);
        tour.Shot("remark");
    }
}
