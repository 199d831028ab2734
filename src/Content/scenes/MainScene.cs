using LarderLane.Content.Scenes.People;
using LarderLane.Content.Scenes.Place;
using LarderLane.Content.Screens;
using LarderLane.Content.Screens.Controls;
using LarderLane.Content.Screens.Tutorial;
using LarderLane.Content.Sounds;
using LarderLane.Content.Templates.Floor;

namespace LarderLane.Content.Scenes;

/// <summary>The store and its street. Things are created, and then started, in the order of this list.</summary>
public static class MainScene
{
    public static void Build(Node root, GameSetup setup)
    {
        // The save file and the managers that work on it.
        StateSetup.AddRecords(root);
        EconomySetup.Build(root);

        // The place.
        Outdoors.Add(root);
        Premises.Add(root);
        Entrance.Add(root);
        DoorZones.Add(root);

        // The player.
        ControlsSetup.Add(root);
        PlayerTemplate.Add(root);
        PeopleSetup.AddWalkableGround(root);

        // Furniture and stock.
        FloorSetup.AddStock(root);
        FloorSetup.AddFurniture(root);

        // The counters, the staff and the customers.
        CheckoutSetup.AddCounters(root);
        CheckoutSetup.AddStaff(root);
        CustomerSetup.Add(root);

        // The computer and its apps.
        ComputerSetup.Build(root);

        // Street life.
        PeopleSetup.AddPedestrians(root);
        RoadTraffic.Add(root);

        // What lies over the picture.
        Overlays.Add(root);

        // The tutorial and the objectives, which need everything else to have started.
        TutorialSetup.Add(root, setup.SkipOnboarding);

        // The platform.
        SoundEffects.Build(root);
        AchievementsSetup.Add(root, setup.Publisher);
    }
}
