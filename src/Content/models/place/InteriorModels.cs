/*
 * Builds the shells of the store and the storage room at their largest, and the walls that close
 * off their sections. A wall is described flat, with X along it and Z out of it, and Wall.Place
 * sets it into the room. StoreWall and StorageWall stack bands upward from the floor, while
 * StoreLintel and StorageWallWithDoor deal with openings. Partitions finds the sides of a section
 * that need a wall, and the partition arrays keep the order of the sections in StorePlan.
 */
using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>The floors, walls and ceilings of the store and the storage room.</summary>
internal static class InteriorModels
{
    /// <summary>
    /// The sizes of the openings left in the walls. FittingModels sizes the door leaves from
    /// StorePlan, so the two must agree.
    /// </summary>
    public const float DoorHeight = 2.3f;
    public const float InnerDoorWidth = 1.3f;
    public const float StorageDoorWidth = 1.4f;

    private const float Height = StorePlan.CeilingHeight;
    private const float Frieze = 2.7f;
    private const Sides Ends = Sides.Left | Sides.Right;

    /// <summary>
    /// The wall at X 0 is built in pieces around the inner door. Along Z 0 one lintel carries the
    /// frieze over the full 24, so the walls there pass no poster and the door's own lintel stops
    /// at Frieze; otherwise the frieze would be drawn twice.
    /// </summary>
    public static readonly Model Store = Shell(StorePlan.LargestRoom, Materials.FloorTiles, Materials.CeilingPanels)
        .StoreWall(Wall.AlongZ(0, StorePlan.InnerDoor.Z - InnerDoorWidth / 2, x: 0, facing: 1), poster: 0)
        .StoreLintel(new Wall(StorePlan.InnerDoor with { X = 0 }, 90, InnerDoorWidth), DoorHeight)
        .StoreWall(Wall.AlongZ(StorePlan.InnerDoor.Z + InnerDoorWidth / 2, 7, x: 0, facing: 1), poster: 5)
        .StoreWall(Wall.AlongZ(7, 16, x: 0, facing: 1), poster: 1)
        .StoreWall(Wall.AlongX(0, 24, z: 16, facing: -1), poster: 2)
        .StoreWall(Wall.AlongZ(0, 16, x: 24, facing: -1), poster: 3)
        .StoreLintel(Wall.AlongX(0, 24, z: 0, facing: 1), Frieze)
        .StoreWall(Wall.AlongX(0, 1, z: 0, facing: 1))
        .StoreWall(Wall.AlongX(3, 4, z: 0, facing: 1))
        .StoreLintel(new Wall(StorePlan.Door, 0, 2), DoorHeight, top: Frieze)
        .Quad(new(1.8f, 1), StorePlan.Door + new Vector3(0, 0.01f, 0.65f), Posters.Doormat, new(-90, 180, 0))
        .ExitSign(StorePlan.Door with { Y = 2.54f })
        .Extinguisher(new(0, 0.55f, 0.5f), yaw: 90)
        .Group(default, ceiling =>
            Array.ForEach([StorePlan.StartingRoom, .. StorePlan.Sections], room => ceiling.Vent(room)))
        .Build();

    /// <summary>
    /// The wall shared with the store has its storage face at X -0.3 and its store face at X 0, and
    /// each room draws its own.
    /// </summary>
    public static readonly Model Storage =
        Shell(StorePlan.LargestStorageRoom, Materials.Screed, Materials.Blocks(Palette.Cream))
            .StorageWallWithDoor(Wall.AlongX(-10.7f, -0.3f, z: 0, facing: 1), StorePlan.StorageDoor, StorageDoorWidth)
            .StorageWallWithDoor(Wall.AlongZ(0, 16, x: -0.3f, facing: -1), StorePlan.InnerDoor, InnerDoorWidth)
            .StorageWall(Wall.AlongX(-10.7f, -0.3f, z: 16, facing: -1))
            .StorageWall(Wall.AlongZ(0, 16, x: -10.7f, facing: 1))
            .ExitSign(StorePlan.StorageDoor with { Y = 2.6f })
            .Extinguisher(new(-0.3f, 0.75f, 1.9f), yaw: -90)
            .Pipes(StorePlan.LargestStorageRoom, x: -1)
            .Build();

    /// <summary>For each store section, the walls that close it off until it is bought.</summary>
    public static readonly Model[] StorePartitions =
    [
        .. StorePlan.Sections.Select((section, index) => Partitions(section, StorePlan.StartingRoom)
            .Aggregate(new ModelBuilder(), (model, wall) => model.StoreWall(wall, poster: index * 3)).Build()),
    ];

    public static readonly Model[] StoragePartitions =
    [
        .. StorePlan.StorageSections.Select(section => Partitions(section, StorePlan.StorageRoom)
            .Aggregate(new ModelBuilder(), StorageWall).Build()),
    ];

    /// <summary>The sides of a section that face the room it grows from.</summary>
    private static IEnumerable<Wall> Partitions(Bounds section, Bounds first)
    {
        // A section from X 10 to 17, beside a first room from X 0 to 10 and starting at the same
        // Z, gets one wall, at X 10 and facing -X. One that starts further on in both X and Z gets
        // two.
        if (section.Min.Z > first.Min.Z)
            yield return Wall.AlongX(section.Min.X, section.Max.X, section.Min.Z, facing: -1);
        if (section.Min.X > first.Min.X)
            yield return Wall.AlongZ(section.Min.Z, section.Max.Z, section.Min.X, facing: -1);
        if (section.Max.X < first.Max.X)
            yield return Wall.AlongZ(section.Min.Z, section.Max.Z, section.Max.X, facing: 1);
    }

    private static ModelBuilder Shell(Bounds room, Paint floor, Paint ceiling) => new ModelBuilder()
        .Quad(new(room.Size.X, room.Size.Z), room.Center.Flat(), floor, new(-90, 0, 0))
        .Quad(new(room.Size.X, room.Size.Z), room.Center with { Y = Height }, ceiling, new(90, 0, 0));

    /// <param name="poster">The first of the posters along it. A wall without any leaves the frieze to another.</param>
    private static ModelBuilder StoreWall(this ModelBuilder model, Wall wall, int? poster = null) =>
        wall.Place(model, face =>
        {
            face.Ledge(new(wall.Length, 0.12f, 0.02f), new(0, 0.06f, 0), Palette.Green.Darker(0.4f), Ends)
                .Band(wall.Length, 0.12f, 1, Materials.WallTiles(Color.Hex(0xA9D3BC)))
                .Ledge(new(wall.Length, 0.05f, 0.025f), new(0, 1.02f, 0), Palette.Wood, Ends)
                .Band(wall.Length, 1, Frieze, Palette.Cream);
            if (poster is not { } first)
                return;

            // The face is already in the wall's own coordinates, so the lintel gets a wall at the
            // origin without a turn.
            face.StoreLintel(new Wall(default, 0, wall.Length), Frieze);
            // One poster for each full 2.5, evenly spread: a wall of 9 gets three, at -3, 0 and 3.
            // A wall shorter than 2.5 gets the frieze but no posters.
            int count = (int)(wall.Length / 2.5f);
            for (int i = 0; i < count; i++)
            {
                var at = new Vector3(((i + 0.5f) / count - 0.5f) * wall.Length, 2.05f, 0);
                // The partitions of one section share the same first poster, so the shift of 3
                // keeps a wall with yaw 180 from starting like one with another yaw. The remainder
                // brings a large sum back into the list.
                var picture = Posters.All[(first + i + (wall.Yaw == 180 ? 0 : 3)) % Posters.All.Length];
                face.Ledge(new(0.72f, 0.94f, 0.02f), at, Palette.Wood)
                    .Quad(new(0.66f, 0.88f), at with { Z = 0.024f }, picture);
            }
        });

    /// <summary>The wall above an opening, with the frieze if it reaches the ceiling.</summary>
    private static ModelBuilder StoreLintel(this ModelBuilder model, Wall wall, float bottom, float top = Height) =>
        wall.Place(model, face =>
        {
            face.Band(wall.Length, bottom, Frieze, Palette.Cream);
            if (top > Frieze)
            {
                // The bands need top to be more than 0.14 above Frieze, or the green one would
                // have no height left.
                face.Band(wall.Length, Frieze, Frieze + 0.06f, Palette.Amber)
                    .Band(wall.Length, Frieze + 0.06f, top - 0.08f, Palette.Green)
                    .Band(wall.Length, top - 0.08f, top, Color.White);
            }
        });

    private static ModelBuilder StorageWall(this ModelBuilder model, Wall wall) => wall.Place(model, face => face
        .Ledge(new(wall.Length, 0.12f, 0.02f), new(0, 0.06f, 0), Palette.Ink, Ends)
        .Band(wall.Length, 0.12f, 1.2f, Materials.Blocks(Color.Hex(0x7C9AA6)))
        .Band(wall.Length, 1.2f, 1.3f, Palette.Amber)
        .Band(wall.Length, 1.3f, Height, Materials.Blocks(Palette.Cream)));

    private static ModelBuilder StorageWallWithDoor(this ModelBuilder model, Wall wall, Vector3 door, float width) =>
        wall.Place(model, face =>
        {
            // The door's place along the wall, from the wall's middle. Undoing the yaw and keeping
            // only X drops the door's distance from the face. With yaw 0, a wall from -10.7 to
            // -0.3 and a door at -8, this is -8 + 5.5 = -2.5.
            float x = Rotations.Yaw(-wall.Yaw).Rotate(door - wall.Middle).X;
            // These pieces are in the wall's own coordinates, so they face 1 whichever way the
            // whole wall is turned.
            face.StorageWall(Wall.AlongX(-wall.Length / 2, x - width / 2, z: 0, facing: 1))
                .StorageWall(Wall.AlongX(x + width / 2, wall.Length / 2, z: 0, facing: 1))
                .Group(new(x, 0, 0), above => above.Band(width, DoorHeight, Height, Materials.Blocks(Palette.Cream)));
        });
}
