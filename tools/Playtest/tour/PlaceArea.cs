/*
 * Photographs an untouched new store and its surroundings from standing eye height, then the
 * street once a car is in view.
 */
using LarderLane.Game.People.Traffic;

namespace LarderLane.Playtest.Tour;

/// <summary>The store as a new game finds it, and its street.</summary>
public sealed class PlaceArea() : TourArea("place")
{
    public override void Visit(TourGuide tour)
    {
        tour.Shot("first-sight");
        tour.Shot("entrance", from: new(7.5f, 5.5f), toward: new(1, 1.4f, 0.5f));
        tour.Shot("delivery-bay", from: new(3.5f, -5.6f), toward: new(-1, 1.6f, 0));
        tour.Shot("garden", from: new(3, -12.5f), toward: new(2, 2, -22));
        var cars = tour.Root.GetAll<Lane>()[1].Cars;
        // The car must be between X 5 and 9, ahead of a camera at X 1.5 that looks towards X 20.
        tour.Until(() => cars.Any(car => car.Node.Position.X is > 5 and < 9), seconds: 120);
        tour.Shot("street", from: new(1.5f, -5), toward: new(20, 1.5f, -11));
    }
}
