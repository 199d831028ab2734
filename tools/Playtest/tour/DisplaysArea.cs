/*
 * Places one display of each further kind beside the shelves already there, stocks and prices
 * them, and pictures them together and then one by one. The whole scene is set before the first
 * picture, and the camera alone moves after that.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Records;

namespace LarderLane.Playtest.Tour;

/// <summary>Stocked displays of every kind, from near and from afar, with the racks and the ornaments.</summary>
public sealed class DisplaysArea() : TourArea("displays")
{
    public override void Visit(TourGuide tour)
    {
        StoreLightManager.Instance.TurnOn = true;
        // Copied before anything is placed, so the first two entries are displays that stood here
        // already.
        var shelves = DisplayManager.Instance.Pieces.ToList();
        Display[] displays =
        [
            shelves[0],
            Staging.Place<Display>("largeFridge", new(7.65f, 0, 5.6f), -90),
            Staging.Place<Display>("smallFridge", new(7.65f, 0, 4.45f), -90),
            Staging.Place<Display>("freezer", new(5.3f, 0, 4.4f), 180),
            Staging.Place<Display>("crates", new(2.6f, 0, 3.9f), 180),
        ];
        // The second shelf is stocked for the far view but gets no picture of its own. Skips run
        // 0, 5, 10 up to 25, so that each display starts at a different product.
        foreach (var (i, display) in displays.Append(shelves[1]).Index())
            display.Stock(skip: i * 5);
        Staging.Price(Catalogue.Products.Skip(1), timesCost: 1.7f);
        Staging.Place<Furniture>("plant", new(7.45f, 0, 6.55f));
        Staging.Place<Furniture>("lamp", new(4.3f, StorePlan.CeilingHeight, 4.4f));
        tour.Seconds(1);

        tour.LookFrom(new(1, EyeHeight, 1), new(5, 1.2f, 5.5f));
        tour.Shot("far");
        foreach (var display in displays)
        {
            // Both points are in the display's own space, so they turn with it; a freezer is seen
            // from nearer and aimed at lower down.
            var (eye, middle) = display.DisplayType == DisplayType.FREEZER
                ? (new Vector3(-0.3f, EyeHeight, 1.4f), 0.7f)
                : (new Vector3(-0.5f, EyeHeight, 2), 1.1f);
            tour.LookFrom(display.Node.ToWorld(eye), display.Node.ToWorld(new(0, middle, 0)));
            tour.Shot(Catalogue.Furniture.Single(piece => piece.ID == display.ID).LocalizedName.TableEntry);
        }
    }
}
