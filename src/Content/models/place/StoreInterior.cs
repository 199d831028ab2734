/*
 * Builds the inside of the store once, as static models in store coordinates whose x and z start
 * at 0. Shell joins the ceiling, the entrance corner and the floors with the remaining outer
 * walls; Partitions has one model per section, in the order of Sections. The methods pass Wall
 * values to the extension methods at the end, which draw in the wall's own frame through
 * Wall.Place. Plain, Cornice and Decorated look up their Decor from the wall itself, so a wall's
 * position also decides its look.
 */
using static LarderLane.Content.Scenes.StorePlan;

namespace LarderLane.Content.Models.Place;

/// <summary>The floors, walls and ceiling of the store, each part in its own <see cref="Decor"/>.</summary>
internal static class StoreInterior
{
    private const float Height = CeilingHeight;
    /// <summary>
    /// Equals the height at which the shop windows end in StorefrontModels, so the cornice over the
    /// front starts right above the glass.
    /// </summary>
    private const float Frieze = 2.7f;
    private const Sides Ends = Sides.Left | Sides.Right;
    private const Sides Unseen = Ends | Sides.Bottom;

    /// <summary>
    /// Must stay above Shell: static initialisers run from top to bottom, and Ceiling would
    /// otherwise read a size of zero. It doubles as the far corner of the store, which holds
    /// because the rooms start at x = 0 and z = 0.
    /// </summary>
    private static readonly Vector3 s_Size = LargestRoom.Size;

    public static Model Shell { get; } = new ModelBuilder()
        .Group(default, Ceiling).Group(default, Entrance).Group(default, FloorsAndOuterWalls).Build();

    /// <summary>For each section, the walls that close it off until it is bought.</summary>
    public static Model[] Partitions { get; } =
    [
        .. Sections.Select(section => Wall.Closing(section, StartingRoom)
            .Aggregate(new ModelBuilder(), Decorated).Build()),
    ];

    /// <summary>Boards on joists that pass between the lamps, and a beam wherever two sections meet.</summary>
    private static void Ceiling(ModelBuilder ceiling)
    {
        // A quad faces +Z, so the turn of 90 degrees about X makes it face down into the room.
        ceiling.Quad(new(s_Size.X, s_Size.Z), new(s_Size.X / 2, Height, s_Size.Z / 2), Materials.CeilingBoards,
            new(90, 0, 0));
        // Joists lie at x = 1, 3, 5 and so on, which leaves the even positions free.
        for (float x = 1; x < s_Size.X; x += 2)
        {
            ceiling.Block(new(x - 0.06f, Height - 0.1f, 0), new(x + 0.06f, Height, s_Size.Z), Palette.Oak,
                without: Sides.Top | Sides.Front | Sides.Back);
        }
        // Sections that end at the same z would give coinciding beams, hence Distinct. The added 0
        // gives a beam along the front, which Max cuts to half its width so that it does not reach
        // out through the wall.
        foreach (float z in Sections.Select(section => section.Max.Z).Append(0).Distinct())
        {
            ceiling.Block(new(0, Height - 0.16f, MathF.Max(z - 0.1f, 0)), new(s_Size.X, Height, z + 0.1f), Palette.Oak,
                without: Sides.Top | Ends);
        }
    }

    private static void Entrance(ModelBuilder model)
    {
        // The left wall is drawn in two stretches that leave the inner door open, with a lintel
        // over the gap and one cornice along the whole length. The front wall is likewise left
        // open from x = 1 to 3, the width of 2 given to the lintel at Door.
        float door = InnerDoor.Z;
        model.Plain(Wall.AlongZ(0, door - InnerDoorWidth / 2, x: 0, facing: 1))
            .Plain(Wall.AlongZ(door + InnerDoorWidth / 2, StartingRoom.Max.Z, x: 0, facing: 1))
            .Lintel(new Wall(InnerDoor with { X = 0 }, 90, InnerDoorWidth))
            .Cornice(Wall.AlongZ(0, StartingRoom.Max.Z, x: 0, facing: 1))
            .Plain(Wall.AlongX(0, 1, z: 0, facing: 1))
            .Plain(Wall.AlongX(3, 4, z: 0, facing: 1))
            .Lintel(new Wall(Door, 0, 2))
            .Quad(new(0.66f, 0.9f), new(0.01f, 1.95f, 1.5f), Posters.Of("cereal", variant: 3), new(0, 90, 0))
            .Quad(new(1.14f, 0.76f), new(0.01f, 1.95f, Computer.Position.Z), Posters.NoticeBoard,
                new(0, 90, 0))
            .Quad(new(1.8f, 1), Door + new Vector3(0, 0.01f, 0.65f), ShopSigns.Doormat, new(-90, 180, 0))
            .ExitSign(Door with { Y = 2.54f })
            .Extinguisher(new(0, 0.55f, 0.5f), yaw: 90);
    }

    private static void FloorsAndOuterWalls(ModelBuilder model)
    {
        foreach (var decor in Decor.All)
        {
            var (min, max) = (decor.Room.Min, decor.Room.Max);
            model.Ground(new(min.X, min.Z), new(max.X, max.Z), height: 0, decor.Floor);
            // A room on the street side gets just a cornice, as its front is glazed below. The
            // else keeps the left wall of such a room from being drawn here, since Entrance
            // already draws it around the inner door.
            if (min.Z == 0)
                model.Cornice(Wall.AlongX(min.X, max.X, z: 0, facing: 1));
            else if (min.X == 0)
                model.Decorated(Wall.AlongZ(min.Z, max.Z, x: 0, facing: 1));
            // The comparison is exact, so a room must share its edge value with the largest room
            // to get this wall.
            if (max.X == s_Size.X)
                model.Decorated(Wall.AlongZ(min.Z, max.Z, max.X, facing: -1));
            if (max.Z == s_Size.Z)
                model.Decorated(Wall.AlongX(min.X, max.X, max.Z, facing: -1));
        }
    }

    /// <summary>A whole side of a room: with a banner if it faces the street, and else with two posters.</summary>
    private static ModelBuilder Decorated(this ModelBuilder model, Wall wall) =>
        wall.Place(model.Plain(wall).Cornice(wall), face =>
        {
            var decor = Decor.Before(wall);
            // Walls facing right (yaw 90) show goods 2 and 3, those facing left (yaw -90) goods 0
            // and 1, so facing walls of a room differ. Goods therefore needs four entries.
            int first = wall.Yaw > 0 ? 2 : 0;
            if (wall.Yaw == 180)
            {
                face.Quad(new(4.8f, 0.54f), new(-0.6f, 2.38f, 0.01f), Posters.Banner(decor));
                return;
            }

            // The first poster hangs 0.2 of the length left of the middle and the second 0.4
            // further on: at -1.6 and 1.6 on a wall of 8.
            face.Repeat(2, new(wall.Length * 0.4f, 0, 0), (poster, i) => poster.Quad(new(0.74f, 1),
                new(-wall.Length * 0.2f, 1.95f, 0.01f),
                Posters.Of(decor.Goods[first + i], variant: (int)wall.Middle.Z + first + i)));
        });

    private static ModelBuilder Plain(this ModelBuilder model, Wall wall) => wall.Place(model, face =>
    {
        var decor = Decor.Before(wall);
        // From the floor up: skirting to 0.12, tiles to 1, wallpaper to the frieze. The wooden
        // rail spans 0.995 to 1.045 and so covers the seam between tiles and paper.
        face.Ledge(new(wall.Length, 0.12f, 0.02f), new(0, 0.06f, 0), decor.Accent.Darker(0.4f), Unseen)
            .Band(wall.Length, 0.12f, 1, Materials.WallTiles(decor.Tint))
            .Ledge(new(wall.Length, 0.05f, 0.025f), new(0, 1.02f, 0), Palette.Wood, Unseen)
            .Band(wall.Length, 1, Frieze, Materials.Wallpaper);
    });

    private static ModelBuilder Lintel(this ModelBuilder model, Wall wall) =>
        wall.Place(model, face => face.Band(wall.Length, DoorHeight, Frieze, Materials.Wallpaper));

    /// <summary>
    /// Kept apart from Plain so that it can run on above doors and windows, where there is no wall
    /// below.
    /// </summary>
    private static ModelBuilder Cornice(this ModelBuilder model, Wall wall) => wall.Place(model, face => face
        .Band(wall.Length, Frieze, Frieze + 0.06f, Palette.Amber)
        .Band(wall.Length, Frieze + 0.06f, Height, Decor.Before(wall).Accent));
}
