using LarderLane.Content.Scenes.Floor;
using LarderLane.Content.Scenes.People;
using LarderLane.Content.Scenes.Place;
using LarderLane.Content.Scenes.Shell;
using LarderLane.Content.Scenes.State;

namespace LarderLane.Content.Scenes;

/// <summary>The store and its street. Things are created, and then started, in the order of this list.</summary>
public static class MainScene
{
    public static void Build(Node root, GameSetup setup)
    {
        // The save file comes first, since everything else restores itself from it.
        RecordsSetup.Add(root);
        EconomySetup.Add(root);

        // The place.
        StreetSetup.Add(root);
        PremisesSetup.Add(root);
        EntranceSetup.Add(root);
        DoorZonesSetup.Add(root);

        // The player, and the ground that everyone walks on.
        var keys = ControlsSetup.Add(root);
        PlayerSetup.Add(root);
        WalkingSetup.Add(root);

        // What stands in the store, and who works and shops there. Saved cashiers go to counters that have started.
        StockSetup.Add(root);
        FurnitureSetup.Add(root);
        CheckoutSetup.Add(root);
        StaffSetup.Add(root);
        CustomerSetup.Add(root);
        ComputerSetup.Add(root);

        // Street life.
        PedestrianSetup.Add(root);
        TrafficSetup.Add(root);

        // What lies over the picture. The tutorial needs everything before it to have started.
        var readOuts = OverlaysSetup.Add(root);
        TutorialSetup.Add(root, setup.SkipOnboarding, keptClear: [.. keys, readOuts]);

        // The platform.
        SoundSetup.Add(root);
        AchievementsSetup.Add(root);
    }
}
