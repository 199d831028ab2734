/*
 * Builds the store's shell, its invisible colliders, and the pieces that differ from section to
 * section. AddShell lays out walls and floors for the largest store that can be reached, so
 * sections not yet bought lie inside them and are blocked by the solid from AddPartition. The
 * other methods return the node they make, so that the caller can move or remove it. Measures such
 * as Door and WallThickness come from StorePlan through the static using.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Templates;
using LarderLane.Game;
using static LarderLane.Content.Scenes.StorePlan;

namespace LarderLane.Content.Scenes.Place;

/// <summary>The parts of the store's building that never change, and those that a section swaps.</summary>
internal static class Building
{
    /// <summary>
    /// Depth of the outer side and back walls, which grow outward from the rooms and so take no
    /// floor space.
    /// </summary>
    private const float Thick = 1;

    public static void AddShell(Node root)
    {
        var building = root.AddFixed("Building", StorefrontModels.Building);
        building.AddFixed("Store", StoreInterior.Shell).Add(new Room { m_Bounds = StartingRoom });
        building.AddFixed("Storage Room", StorageInterior.Shell).Add(new Room { m_Bounds = StorageRoom });
        AddAwning(building, StartingRoom);
        building.AddSign("storage", new(1.5f, 0.45f), Palette.Slate, new(StorageDoor.X, 2.95f, -0.32f), yaw: 180);
        building.AddSign("deliveries", new(1.7f, 0.5f), Palette.Green, new(DeliveryPoint.X, 2, -0.32f), yaw: 180);

        // The left edge comes from the largest storage room, the right and back edges from the
        // largest shop.
        var (left, right, back) = (LargestStorageRoom.Min.X, LargestRoom.Max.X, LargestRoom.Max.Z);
        // The floors are slabs 2 deep with their tops at height 0. They meet at the inner door's
        // X, where the tag changes from shop to storage.
        building.AddSurface(Tags.Floor, new(InnerDoor.X, -2, 0), new(right, 0, back));
        building.AddSurface(Tags.StorageFloor, new(left, -2, 0), new(InnerDoor.X, 0, back));
        building.AddSurface(Tags.Ceiling, new(left, CeilingHeight, 0), new(right, StorefrontModels.Top, back));

        AddWall(building, new(left - Thick, 0), new(left, back));
        AddWall(building, new(right, 0), new(right + Thick, back));
        AddWall(building, new(left - Thick, back), new(right + Thick, back + Thick));

        // Two pieces leave the doorway free between them. The third runs the whole length but
        // starts at DoorHeight, so it closes the wall above the opening.
        const float Inner = InnerDoorWidth / 2;
        AddWall(building, new(-WallThickness, 0), new(0, InnerDoor.Z - Inner));
        AddWall(building, new(-WallThickness, InnerDoor.Z + Inner), new(0, back));
        AddWall(building, new(-WallThickness, 0), new(0, back), bottom: DoorHeight);

        // Three pieces leave two gaps, one for the storage door and one for the entrance. This
        // holds only while the storage door lies to the left of the entrance; the last piece
        // bridges both gaps from DoorHeight up.
        const float Outer = StorageDoorWidth / 2;
        AddWall(building, new(left - Thick, -WallThickness), new(StorageDoor.X - Outer, 0));
        AddWall(building, new(StorageDoor.X + Outer, -WallThickness), new(Door.X - DoorWidth / 2, 0));
        AddWall(building, new(Door.X + DoorWidth / 2, -WallThickness), new(right + Thick, 0));
        AddWall(building, new(left, -WallThickness), new(right, 0), bottom: DoorHeight);
    }

    /// <summary>What fills a section until it is bought: a solid block faced with walls.</summary>
    public static Node AddPartition(Node parent, Bounds section, Model walls)
    {
        var partition = parent.AddLoose("Partition", walls);
        partition.Add(Collider.Between(section.Min, section.Max));
        return partition;
    }

    public static Node AddShutter(Node parent, Bounds section)
    {
        var shutter = parent.AddLoose("Shutter", StorefrontModels.Shutter, FrontOf(section), yaw: 180);
        shutter.AddSign("toLet", new(1.5f, 0.7f), Palette.Red, new(0, 1.7f, -0.015f));
        return shutter;
    }

    /// <summary>
    /// True for a section that starts at the front line and to the right of X 0. One starting at X
    /// 8, Z 0 counts, while one at X 8, Z 6 lies further back and gets no shutter. The zero is
    /// compared exactly, so the plan must use 0 itself.
    /// </summary>
    public static bool IsShopUnit(Bounds section) => section.Min.Z == 0 && section.Min.X > 0;

    /// <summary>Returns the leaf, closed, and the notice on it.</summary>
    public static (Node Leaf, Node Notice) AddStorageDoor(Node root)
    {
        const float Width = StorageDoorWidth;
        // The hinge is half a width left of the doorway's centre, because the leaf reaches toward
        // +X; closed, it is centred on the opening.
        var leaf = AddLeaf(root, FittingModels.StorageDoor, StorageDoor - new Vector3(Width / 2, 0, 0.03f), Width);
        return (leaf, leaf.AddSign("toLet", new(0.8f, 0.38f), Palette.Red, new(Width / 2, 1.6f, -0.04f), yaw: 180));
    }

    /// <summary>A door that reaches from its hinge toward its parent's +X.</summary>
    public static Node AddLeaf(Node parent, Model model, Vector3 hinge, float width)
    {
        var leaf = parent.AddLoose("Door", model, hinge);
        // In the leaf's own space, so the collider turns with the door.
        leaf.Add(Collider.Between(new(0, 0, -0.04f), new(width, DoorHeight, 0.04f)));
        return leaf;
    }

    public static Node AddAwning(Node parent, Bounds section) =>
        parent.AddLoose("Awning", StorefrontModels.Awning, FrontOf(section), yaw: 180);

    private static Vector3 FrontOf(Bounds section) => new(section.Center.X, 0, StreetPlan.NearFronts);

    /// <summary>
    /// The vectors are floor plans: their Y is the world's Z. The wall rises from bottom to the top
    /// of the storefront.
    /// </summary>
    private static void AddWall(Node building, Vector2 from, Vector2 to, float bottom = 0) =>
        building.Add(Collider.Between(new(from.X, bottom, from.Y), new(to.X, StorefrontModels.Top, to.Y)));
}
