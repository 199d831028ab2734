/*
 * Checks that bought store and storage sections open up, in the right order and for good.
 * Purchases are made on the section managers directly, and the result is read from the physics
 * world: a section or door counts as open when nothing blocks a sphere at its centre. Tests about
 * lasting changes save one game, dispose of it and start a second one on the same folder, so the
 * save is all that links the two.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.Floor.Expansion;

public sealed class ExpansionTests
{
    [Fact]
    public void Bought_sections_open_in_turn_after_the_computer_is_left_and_stay_open()
    {
        using var folder = new TempFolder();
        // This block ends before the second game starts, so that two stores never run on the same
        // folder at once.
        using (var game = TestGame.InStore(platform: new Platform(folder.Path)))
        {
            game.Player.SitDown();
            SectionManager.Instance.UpgradeStore();
            SectionManager.Instance.UpgradeStore();
            game.Seconds(4);
            // Both sections are paid for, but nothing may open while the player sits at the
            // computer, even after four seconds.
            Assert.Equal(0, OpenCount(StorePlan.Sections));

            game.Player.StandUp();
            game.Until(() => IsOpen(StorePlan.Sections[0]), 5);
            // Checked at the moment the first one is open: the second has to wait its turn.
            Assert.False(IsOpen(StorePlan.Sections[1]));
            game.Seconds(4);
            game.Player.WalkTo(StorePlan.Sections[1].Center);
            // Walking there and having the eyes inside the bounds shows that the way in is really
            // passable, not just that the centre is clear.
            Assert.True(StorePlan.Sections[1].Contains(game.Player.Eyes.Position));
            Assert.All(Stage.Current.Rooms, room => Assert.Equal(0, room.Node.Position.Y, 0.001f));

            // This one is never seen to open.
            SectionManager.Instance.UpgradeStore();
            // Saved with no time in between, so the third section has had no opening; after the
            // reload it must stand open all the same.
            SaveManager.Instance.Save();
        }

        using var reloaded = TestGame.InStore(platform: new Platform(folder.Path));
        Assert.Equal(3, OpenCount(StorePlan.Sections));
    }

    [Fact]
    public void Everything_in_the_catalogue_can_be_bought_and_no_more()
    {
        using var game = TestGame.InStore();
        List<int> store = [], storage = [];
        SectionManager.Instance.onSectionPurchased += store.Add;
        StorageSectionManager.Instance.onStorageSectionPurchased += storage.Add;

        // Ten purchases are tried on each manager. The recorded IDs must match the catalogue in
        // content and order, so a purchase that still goes through after the last section would
        // add an ID and fail.
        for (int i = 0; i < 10; i++)
        {
            SectionManager.Instance.UpgradeStore();
            StorageSectionManager.Instance.UpgradeStore();
        }
        // Nobody sits down at or leaves the computer here, so the openings are started by hand.
        SectionManager.Instance.PlayAnimations();
        StorageSectionManager.Instance.PlayAnimations();
        game.Seconds(10);

        Assert.Equal(Catalogue.Sections.Select(section => section.ID), store);
        Assert.Equal(Catalogue.StorageSections.Select(section => section.ID), storage);
        Assert.All(StorePlan.Sections, area => Assert.Equal(Tags.Floor, TagUnder(area)));
        Assert.All(StorePlan.StorageSections, area => Assert.Equal(Tags.StorageFloor, TagUnder(area)));
        Assert.All(StorePlan.Sections.Concat(StorePlan.StorageSections), area => Assert.True(IsOpen(area)));
    }

    [Fact]
    public void The_street_door_opens_with_the_storage_room_and_the_inner_door_with_its_first_section()
    {
        using var folder = new TempFolder();
        using (var game = TestGame.InStore(platform: new Platform(folder.Path)))
        {
            Assert.Equal((false, false), OpenDoors());

            // Stands in for buying the room: the flag is set before the event is raised, so a
            // listener that reads it finds it already true.
            SaveManager.Instance.Storage.Purchased = true;
            StorageSectionManager.Instance.RaiseStoragePurchased();
            Assert.Equal((true, false), OpenDoors());
            // The inner door is still shut, so reaching the room shows that the street door lets
            // the player through.
            game.Player.WalkTo(StorePlan.StorageRoom.Center);
            Assert.True(StorePlan.StorageRoom.Contains(game.Player.Eyes.Position));

            StorageSectionManager.Instance.UpgradeStore();
            game.Seconds(2);
            Assert.Equal((true, true), OpenDoors());
            SaveManager.Instance.Save();
        }

        using var reloaded = TestGame.InStore(platform: new Platform(folder.Path));
        Assert.Equal((true, true), OpenDoors());
    }

    /// <summary>
    /// The height of the given point is replaced by 1.2, so the centre of an area and a point on
    /// the floor are tested alike. A sphere of radius 0.3 there meets walls and doors but stays
    /// clear of the ground.
    /// </summary>
    private static bool IsClear(Vector3 point) =>
        !PhysicsWorld.Current.CheckSphere(point with { Y = 1.2f }, 0.3f, LayerMask.Default);

    private static bool IsOpen(Bounds area) => IsClear(area.Center);

    private static int OpenCount(Bounds[] areas) => areas.Count(IsOpen);

    private static (bool Street, bool Inner) OpenDoors() =>
        (IsClear(StorePlan.StorageDoor), IsClear(StorePlan.InnerDoor));

    /// <summary>
    /// Looks straight down from the centre and gives the tag of the first thing hit, or null when
    /// there is nothing within 3, so a missing floor fails the comparison too.
    /// </summary>
    private static string? TagUnder(Bounds area) =>
        PhysicsWorld.Current.Raycast(area.Center, -Vector3.UnitY, 3, LayerMask.All)?.Collider.Node.Tag;
}
