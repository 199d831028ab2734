/*
 * Builds the storage room once as a fixed shell, and one model of closing walls for each section.
 * Shell covers the largest size the room can reach, so only the partitions change as sections are
 * bought. Both use Plain for the painted wall, and WithDoor calls it for the pieces on either side
 * of an opening. The room and girder colour are declared first, as the static initialisers below
 * read them.
 */
using static LarderLane.Content.Scenes.StorePlan;

namespace LarderLane.Content.Models.Place;

/// <summary>The floor, walls and ceiling of the storage room.</summary>
internal static class StorageInterior
{
    private const float Height = CeilingHeight;

    private static readonly Bounds s_Room = LargestStorageRoom;
    private static readonly Color s_Girder = Color.Hex(0x5C819B);

    /// <summary>
    /// The floor starts at z = 0, the wall with the storage door. Three girders follow at z = 5, 10
    /// and 15, without the faces that the ceiling and the side walls hide. Pictures on the walls
    /// stand off by 0.01 so that they don't flicker.
    /// </summary>
    public static Model Shell { get; } = new ModelBuilder()
        .Ground(new(s_Room.Min.X, 0), new(s_Room.Max.X, s_Room.Max.Z), height: 0, Materials.Screed)
        .Quad(new(s_Room.Size.X, s_Room.Size.Z), s_Room.Center with { Y = Height }, Materials.Decking, new(90, 0, 0))
        .Repeat(3, new(0, 0, 5), (girder, _) => girder.Block(new(s_Room.Min.X, Height - 0.2f, 4.9f),
            new(s_Room.Max.X, Height, 5.1f), s_Girder, without: Sides.Top | Sides.Left | Sides.Right))
        .WithDoor(Wall.AlongX(s_Room.Min.X, s_Room.Max.X, z: 0, facing: 1), StorageDoor, StorageDoorWidth)
        .WithDoor(Wall.AlongZ(0, s_Room.Max.Z, s_Room.Max.X, facing: -1), InnerDoor, InnerDoorWidth)
        .Plain(Wall.AlongX(s_Room.Min.X, s_Room.Max.X, s_Room.Max.Z, facing: -1))
        .Plain(Wall.AlongZ(0, s_Room.Max.Z, s_Room.Min.X, facing: 1))
        .Quad(new(1.44f, 0.6f), new(-2.2f, 2.3f, 0.01f), Posters.SafetyRules)
        .Quad(new(1.14f, 0.76f), new(s_Room.Max.X - 0.01f, 1.85f, 1), Posters.NoticeBoard, new(0, -90, 0))
        .Group(StorageDoor, KeepClear)
        .Group(InnerDoor with { X = s_Room.Max.X }, KeepClear, new(0, -90, 0))
        .ExitSign(StorageDoor with { Y = 2.6f })
        .Extinguisher(new(s_Room.Max.X, 0.75f, 1.9f), yaw: -90)
        .Pipes(s_Room, x: -1)
        .Build();

    /// <summary>For each section, the walls that close it off until it is bought.</summary>
    public static Model[] Partitions { get; } =
    [
        .. StorageSections.Select(section => Wall.Closing(section, StorageRoom)
            .Aggregate(new ModelBuilder(), Plain).Build()),
    ];

    /// <summary>
    /// Drawn for a door that faces +Z, so the inner door's group turns it by -90 degrees to point
    /// into the room. The 0.008 keeps it above the floor.
    /// </summary>
    private static void KeepClear(ModelBuilder floor) =>
        floor.Ground(new(-0.7f, 0.05f), new(0.7f, 0.45f), height: 0.008f, Materials.Hatching);

    /// <summary>
    /// The bands meet exactly at 0.12, 1.2 and 1.3, so a changed height must be changed in both
    /// neighbours. Its signature also lets Aggregate fold a list of walls into one builder.
    /// </summary>
    private static ModelBuilder Plain(this ModelBuilder model, Wall wall) => wall.Place(model, face => face
        .Ledge(new(wall.Length, 0.12f, 0.02f), new(0, 0.06f, 0), Palette.Ink, Sides.Left | Sides.Right | Sides.Bottom)
        .Band(wall.Length, 0.12f, 1.2f, Materials.Blocks(Color.Hex(0x7C9AA6)))
        .Band(wall.Length, 1.2f, 1.3f, Palette.Amber)
        .Band(wall.Length, 1.3f, Height, Materials.Blocks(Palette.Cream)));

    private static ModelBuilder WithDoor(this ModelBuilder model, Wall wall, Vector3 door, float width) =>
        wall.Place(model, face =>
        {
            // Turns the door's position into the wall's own frame, where X runs along the wall
            // from its middle. On a wall 10 long, a door 2 wide at x = 1 leaves pieces from -5 to
            // 0 and from 2 to 5, and only the strip above DoorHeight between them.
            float x = Rotations.Yaw(-wall.Yaw).Rotate(door - wall.Middle).X;
            face.Plain(Wall.AlongX(-wall.Length / 2, x - width / 2, z: 0, facing: 1))
                .Plain(Wall.AlongX(x + width / 2, wall.Length / 2, z: 0, facing: 1))
                .Group(new(x, 0, 0), above => above.Band(width, DoorHeight, Height, Materials.Blocks(Palette.Cream)));
        });
}
