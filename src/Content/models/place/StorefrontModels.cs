/*
 * Builds the street side of the store as static models. Building, in store coordinates, combines
 * the flats, the storage front and the ground-floor strip of piers, panes and door frames;
 * LitFlats is laid over it to light some windows. Awning and Shutter are made for a single unit
 * about the middle of its front and have to be placed by their user. Flats and Warehouse are drawn
 * facing +Z and then turned by 180 degrees, so inside them x runs opposite to the store's x.
 */
using LarderLane.Content.Pictures;
using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>
/// The store's building from the street: three shop units under a row of flats, and the storage room beside them.
/// </summary>
internal static class StorefrontModels
{
    public const float UnitWidth = 8;
    public const float Top = 7.4f;

    /// <summary>
    /// Negative: the front wall lies between this z on the street side and z = 0, where the room
    /// begins.
    /// </summary>
    private const float Front = StreetPlan.NearFronts;
    private const float Sill = 0.55f;
    private const float Lintel = 2.7f;
    private const float Fascia = 3.85f;
    private const float StorageWidth = 11;

    /// <summary>
    /// This colour, the turn and the panel picture must be declared before Building and LitFlats,
    /// whose initialisers read them; further down they would still hold default values.
    /// </summary>
    private static readonly Color s_Trim = Palette.Green.Darker(0.2f);
    private static readonly Vector3 s_ToStreet = new(0, 180, 0);

    private static readonly Picture s_Panel = Sketch.On(96, 256, s_Trim.Darker(0.25f), pen => pen
        .Box(3, 3, 93, 253, Palette.Green.Lighter(0.15f))
        .Box(3, 3, 90, 250, s_Trim)
        .Line("M14 14H82V242H14Z", 1.5f, Palette.Amber));

    /// <summary>
    /// The middle of the flats is 12, half of three units of 8. Along x the piers and panes must
    /// join without gaps: pier 3 to 4, glass 4 to 7.75, pier 7.75 to 8.25, and so on, with the door
    /// in the gap from 1 to 3. Two panes over 3.75 and four over 7.5 give the same pane width,
    /// 1.875.
    /// </summary>
    public static readonly Model Building = new ModelBuilder()
        .Group(new(12, 0, Front), Flats, s_ToStreet)
        .Group(new(-StorageWidth / 2, 0, Front), Warehouse, s_ToStreet)
        .Pier(-0.3f, 1).Pier(3, 4).Pier(7.75f, 8.25f).Pier(15.75f, 16.25f).Pier(23.75f, 24.3f)
        .Glazing(4, 7.75f, panes: 2).Glazing(8.25f, 15.75f, panes: 4).Glazing(16.25f, 23.75f, panes: 4)
        .Block(new(1, StorePlan.DoorHeight, Front), new(3, Lintel, -0.01f), Palette.Green)
        .Group(StorePlan.Door with { Z = Front / 2 }, door => door.DoorFrame(2, s_Trim))
        .Group(StorePlan.StorageDoor with { Z = Front / 2 },
            door => door.DoorFrame(StorePlan.StorageDoorWidth, Palette.Cream))
        .Group(StorePlan.InnerDoor, door => door.DoorFrame(StorePlan.InnerDoorWidth, Palette.Wood), new(0, 90, 0))
        .Build();

    /// <summary>
    /// Uses the same origin, turn, positions and kinds as the windows in Flats, so each glowing
    /// picture covers its daytime twin. The step of Repeat is zero because FlatWindow already gives
    /// the full position.
    /// </summary>
    public static readonly Model LitFlats = new ModelBuilder()
        .Group(new(12, 0, Front), flats => flats.Repeat(9, default, (window, i) =>
        {
            // Windows 1 and 5 stay dark; the other seven are lit.
            if (i % 4 != 1)
                window.LitWindow(FlatWindow(i), i);
        }), s_ToStreet)
        .Build();

    /// <summary>What a unit shows once it is part of the store. It faces +Z from the middle of its front.</summary>
    public static readonly Model Awning = new ModelBuilder()
        .Group(new(0, 2.92f, 0.1f), cloth => cloth.Awning(7.6f, reach: 1.1f, Palette.Green))
        .Mirrored(side => side.Rod(new(3.79f, 2.3f, -0.1f), new(3.79f, 2.51f, 1.19f), 0.015f, Palette.Ink, sides: 4))
        .Ledge(new(5.2f, 0.84f, 0.05f), new(0, 3.39f, 0.1f), Palette.Amber)
        .Quad(new(5.12f, 0.8f), new(0, 3.39f, 0.16f), new(Color.Hex(0xF2F2F2), Finish.Glow, ShopSigns.Name))
        .Build();

    /// <summary>The roller shutter of a unit that is still to let.</summary>
    public static readonly Model Shutter = new ModelBuilder()
        .Band(7.5f, 0.1f, Lintel, Mural.Countryside, z: -0.03f)
        .Band(7.5f, 0, 0.1f, Palette.Ink, z: -0.03f)
        .Build();

    /// <summary>
    /// Three windows per unit, centred on the row: index 0 is at x = -10.67, index 4 at 0 and index
    /// 8 at 10.67.
    /// </summary>
    private static Vector3 FlatWindow(int index) => new((index - 4) * UnitWidth / 3, 4.75f, 0);

    private static void Flats(ModelBuilder front)
    {
        // Three units of 8 plus 0.3 at both ends, matching the outer edges of the first and last
        // pier.
        const float Width = 24.6f;
        // The brick starts at the fascia. The green ledge covers the strip between lintel and
        // fascia, and the quad of depth -Front, turned to face down, closes the underside above
        // the windows and doors.
        front.Block(new(-Width / 2, Fascia, -16.6f), new(Width / 2, Top, 0), Materials.Bricks(Color.Hex(0xD98B66)))
            .Ledge(new(Width, Fascia - Lintel, 0.1f), new(0, (Fascia + Lintel) / 2, 0), Palette.Green)
            .Ledge(new(Width + 0.1f, 0.14f, 0.24f), new(0, Fascia + 0.07f, 0), Palette.Cream)
            .Quad(new(Width, -Front), new(0, Lintel, Front / 2), s_Trim, new(90, 0, 0))
            .Ledge(new(Width + 0.2f, 0.3f, 0.3f), new(0, Top - 0.1f, 0), Palette.Cream)
            .Group(new(0, Top, 0), roof => roof.PitchedRoof(Width, Color.Hex(0x56707C), Color.Hex(0xD98B66)))
            .Repeat(3, new(UnitWidth, 0, 0), (unit, _) => unit.Dormer(new(-UnitWidth, Top, 0), Color.Hex(0x56707C)));
        for (int i = 0; i < 9; i++)
        {
            front.Window(FlatWindow(i), i, Palette.Cream).WindowShutters(FlatWindow(i), Palette.Green);
            // Leaves out the middle window of each unit: 1, 4 and 7.
            if (i % 3 != 1)
                front.FlowerBox(FlatWindow(i));
        }
    }

    private static void Warehouse(ModelBuilder front)
    {
        const float Half = StorageWidth / 2;
        const float Door = StorePlan.DoorHeight;
        const float Eaves = 6.7f;
        var bricks = Materials.Bricks(Color.Hex(0xE2CBA4));
        // Converts the door's x to this turned group, whose origin is at x = -Half: a door at
        // store x = -3 would come to -5.5 + 3 = -2.5.
        float door = -Half - StorePlan.StorageDoor.X;
        float doorHalf = StorePlan.StorageDoorWidth / 2;

        // The wall is split to leave the doorway open. It starts 0.3 in from the end because the
        // flats reach that far past x = 0; the upper block and the ledges, shifted by 0.15, keep
        // to the same edge.
        foreach (var (from, to) in new[] { (-Half + 0.3f, door - doorHalf), (door + doorHalf, Half) })
        {
            front.Group(new((from + to) / 2, 0, 0), wall => wall.Band(to - from, 0, Door, bricks)
                .Ledge(new(to - from, 0.5f, 0.03f), new(0, 0.25f, 0), Materials.Blocks(Color.Hex(0x8D9296))));
        }
        // Runs across the doorway too, as it begins at door height.
        front.Band(StorageWidth, Door, Fascia, bricks)
            .Block(new(-Half + 0.3f, Fascia, -16.6f), new(Half, Eaves, 0), bricks)
            .Ledge(new(StorageWidth - 0.3f, 0.14f, 0.1f), new(0.15f, Fascia + 0.07f, 0), Palette.Cream)
            .Ledge(new(StorageWidth - 0.3f, 0.25f, 0.2f), new(0.15f, Eaves, 0), Palette.Cream)
            .Repeat(4, new(2.6f, 0, 0), (bay, i) => bay.Window(new(-3.75f, 4.45f, 0), 1, Palette.Cream))
            .Ledge(new(2, 0.08f, 0.6f), new(door, Door + 0.25f, 0), Palette.Slate)
            .Rod(new(Half - 0.2f, 0, 0.08f), new(Half - 0.2f, Eaves, 0.08f), 0.05f, Palette.Steel)
            .Ledge(new(1.5f, 1.5f, 0.04f), new(2.9f, 2.1f, 0), Palette.Cream)
            .Quad(new(1.4f, 1.4f), new(2.9f, 2.1f, 0.05f), ShopSigns.Emblem);
    }

    /// <summary>A panelled stretch of the front wall. The wide ones are lined like any other wall inside.</summary>
    private static ModelBuilder Pier(this ModelBuilder model, float from, float to) => model
        .Block(new(from, 0, Front - 0.04f), new(to, Lintel, -0.004f), Palette.Green, without: Sides.Bottom | Sides.Top)
        .Group(new((from + to) / 2, 0, Front - 0.04f), pier => pier
            .Ledge(new(to - from + 0.02f, 0.25f, 0.03f), new(0, 0.125f, 0), s_Trim, Sides.Bottom)
            .Band(to - from - 0.24f, 0.42f, Lintel - 0.4f, s_Panel, z: 0.005f), s_ToStreet);

    /// <summary>
    /// The window is not turned to the street, so its +Z is the room side, and the bunting hangs
    /// inside. Its wall is 0.24 deep about z = -0.12 and so ends flush with the room at z = 0. The
    /// panes need one bar more than their number; with the bar width taken off before dividing, the
    /// outer bars end flush with the opening. For a width of 3.75 and two panes they stand at
    /// -1.84, 0 and 1.84. At least one pane is needed, as the step divides by it.
    /// </summary>
    private static ModelBuilder Glazing(this ModelBuilder model, float from, float to, int panes)
    {
        const float Z = -0.12f;
        float width = to - from;
        return model.Group(new((from + to) / 2, 0, Z), window => window
            .Box(new(width, Sill, 0.24f), new(0, Sill / 2, 0), Materials.WallTiles(Palette.Green.Lighter(0.1f)))
            .Box(new(width, 0.05f, 0.28f), new(0, Sill + 0.025f, 0.01f), Palette.Wood)
            .TwoSided(new(width, Lintel - Sill), new(0, (Lintel + Sill) / 2, 0), Materials.Glass)
            .Box(new(width, 0.05f, 0.06f), new(0, 2.25f, 0), Palette.Cream)
            .Box(new(width, 0.06f, 0.06f), new(0, Lintel - 0.03f, 0), Palette.Cream)
            .Bunting(width, new(0, Lintel - 0.04f, 0.1f))
            .Repeat(panes + 1, new((width - 0.07f) / panes, 0, 0),
                (bar, _) => bar.Post(0.07f, Lintel - Sill, new(0.035f - width / 2, Sill, 0), Palette.Cream)));
    }
}
