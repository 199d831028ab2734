using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.People.Traffic;

namespace LarderLane.Playtest.Tour;

/// <summary>The street, and the store and the storage room as they grow.</summary>
public sealed class PlaceArea() : TourArea("place")
{
    private const float Eyes = 1.62f;

    public override void Visit(TourGuide tour)
    {
        void Shot(string name, Vector2 from, Vector3 target)
        {
            tour.LookFrom(new(from.X, Eyes, from.Y), target);
            tour.Shot(name);
        }

        Shot("smallest", new(7.5f, 5.5f), new(1, 1.4f, 0.5f));
        Shot("delivery-bay", new(3.5f, -5.6f), new(-1, 1.6f, 0));
        Shot("garden", new(3, -12.5f), new(2, 2, -22));
        var cars = tour.Root.GetAll<Lane>()[1].Cars;
        tour.Until(() => cars.Any(car => car.Node.Position.X is > 5 and < 9), seconds: 120);
        Shot("street", new(1.5f, -5), new(20, 1.5f, -11));

        Staging.OpenStorageRoom();
        Shot("storage-smallest", new(-0.8f, 4.6f), new(-5, 1.3f, 0));

        Grow(tour, sections: 3, storageSections: 1);
        Shot("middle", new(15, 10.5f), new(4, 1.3f, 0));

        Grow(tour, StorePlan.Sections.Length - 3, StorePlan.StorageSections.Length - 1);
        Shot("largest", new(1, 1), new(20, 1.3f, 12));
        Shot("largest-outside", new(-4, -13.5f), new(9, 3, 0));
        Shot("storage-largest", new(-10, 15), new(-2, 1.3f, 2));
    }

    private static void Grow(TourGuide tour, int sections, int storageSections)
    {
        for (int i = 0; i < sections; i++)
            SectionManager.Instance.UpgradeStore();
        for (int i = 0; i < storageSections; i++)
            StorageSectionManager.Instance.UpgradeStore();

        SectionManager.Instance.PlayAnimations();
        StorageSectionManager.Instance.PlayAnimations();
        tour.Seconds(8);
    }
}
