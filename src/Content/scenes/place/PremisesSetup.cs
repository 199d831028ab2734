/*
 * Builds the store's premises under the root: the outer shell, then a "Premises" node that holds
 * the lamps, the sections that can be opened, the storage doors and a reflection probe. Add runs
 * the private helpers in turn, and they pass finished nodes to the game's components through their
 * fields. A section is set up as two states: the nodes to disable, which start in view, and a Room
 * to enable, which starts inactive. The storage lamps are made before the doors because the
 * street-side door keeps a reference to them.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.Place;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.People.Street;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The store and the storage room, with their lamps, doors and the sections they can grow by.</summary>
internal static class PremisesSetup
{
    // The walls of a bought section rise into the floor above, and its lamps come down from there.
    private const float Loft = StorePlan.CeilingHeight + 0.1f;
    private const float OpeningSeconds = 2.2f;
    private const float OpeningInterval = 0.8f;

    public static void Add(Node root)
    {
        Building.AddShell(root);

        var store = root.AddChild("Premises");
        store.Add(new StoreLightManager());
        Lamps.AddPendants(store, StorePlan.StartingRoom);
        // Starts inactive, so the storage room is dark until something activates this node; the
        // storage door gets it as m_Lamps.
        var storageLamps = store.AddChild(new Node("Storage Lamps") { Active = false });
        Lamps.AddStripLights(storageLamps, StorePlan.StorageRoom);
        AddSections(store.AddChild("Sections"));
        AddStorageSections(store.AddChild("Storage Sections"));
        AddStorageDoors(store, storageLamps);

        var probe = store.AddChild("Reflections", StorePlan.StartingRoom.Center).Add(new ReflectionProbe());
        probe.Node.Add(new ReflectionProbeRefresh
        {
            m_ReflectionProbe = probe,
            m_HourToStartRefreshing = ClockHour.PM(5),
            m_RefreshRate = 20,
        });
    }

    private static void AddSections(Node sections)
    {
        sections.Add(new SectionManager { m_SectionAnimationInterval = OpeningInterval });
        // Zip pairs the three lists by position and stops at the shortest. They must keep the same
        // order and length, or a section gets another's walls, or is left out without an error.
        foreach (var (record, decor, walls) in Catalogue.Sections.Zip(Decor.Sections, StoreInterior.Partitions))
        {
            var area = decor.Room;
            var section = sections.AddChild("Section");
            var room = AddRoom(section, area, Lamps.AddPendants);
            room.AddHangingSign(record.LocalizedName, decor);
            List<Node> closed = [Building.AddPartition(section, area, walls)];
            if (Building.IsShopUnit(area))
            {
                closed.Add(Building.AddShutter(section, area));
                // The awning hangs under the room, so it stays hidden with it until the section
                // opens, while the shutter belongs to the closed state.
                Building.AddAwning(room, area);
            }

            section.Add(new Section
            {
                m_ToBeDisabled = [.. closed],
                m_ToBeEnabled = [room],
                m_AnimationHeightDifference = Loft,
                m_Speed = OpeningSeconds,
            });
        }
    }

    private static void AddStorageSections(Node sections)
    {
        sections.Add(new StorageSectionManager { m_SectionAnimationInterval = OpeningInterval });
        // Paired by position as well: a storage area without its entry in Partitions is never
        // built.
        foreach (var (area, walls) in StorePlan.StorageSections.Zip(StorageInterior.Partitions))
        {
            var section = sections.AddChild("Section");
            section.Add(new StorageSection
            {
                m_ToBeDisabled = [Building.AddPartition(section, area, walls)],
                m_ToBeEnabled = [AddRoom(section, area, Lamps.AddStripLights)],
                m_AnimationHeightDifference = Loft,
                m_Speed = OpeningSeconds,
            });
        }
    }

    private static Node AddRoom(Node section, Bounds area, Action<Node, Bounds> addLamps)
    {
        // Lamps and signs become children of this inactive node, so activating it brings the whole
        // room into view at once.
        var room = section.AddChild(new Node("Room") { Active = false });
        room.Add(new Room { m_Bounds = area });
        addLamps(room, area);
        return room;
    }

    private static void AddStorageDoors(Node store, Node storageLamps)
    {
        var (streetLeaf, notice) = Building.AddStorageDoor(store);
        streetLeaf.Add(new StorageDoor { m_Notice = notice, m_Lamps = storageLamps });

        // Its +Z points into the storage room, which is the way that it opens.
        const float Width = StorePlan.InnerDoorWidth;
        var doorway = store.AddChild("Inner Doorway", StorePlan.InnerDoor, new(0, -90, 0));
        // The leaf's origin sits half a width to the side, at the hinge edge, so that turning the
        // node swings the door about that edge and not about its middle.
        var leaf = Building.AddLeaf(doorway, FittingModels.InnerDoor, new(-Width / 2, 0, 0.13f), Width);
        // Half a width along the leaf cancels the hinge's offset (-Width / 2 + Width / 2 = 0),
        // which centres the sign in the closed doorway.
        var locked = leaf.AddChild("Locked", new(Width / 2, 1.6f, 0));
        locked.AddSign("locked", new(0.6f, 0.28f), Palette.Ink, new(0, 0, 0.04f));
        locked.AddSign("locked", new(0.6f, 0.28f), Palette.Ink, new(0, 0, -0.04f), yaw: 180);
        // Fixed to the doorway and not to the leaf, so it stays put when the door swings. Negative
        // Z is the store's side, hence the half turn.
        doorway.AddSign("storage", new(0.8f, 0.24f), Palette.Green, new(0, 2.54f, -0.165f), yaw: 180);
        doorway.Add(new DoorToStore
        {
            m_LockedText = locked,
            m_Door = leaf,
            m_OpenDoorAngle = -95,
            m_DoorAnimationDuration = 1.2f,
            m_SectionIndexToOpenDoor = StorePlan.InnerDoorSection,
        });
    }
}
