/*
 * Derives a house from its plot and number. Model and LitWindows are built on first use and then
 * kept, and both place their windows by Windows, so that the lit ones land on those of the front.
 * AddShapes describes both the near and the far version. The front is at Z 0 with the house behind
 * it, and a shop, if there is one, takes over the ground floor.
 */
using LarderLane.Content.Pictures;
using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>A town house of three bays. Its number decides its colours, its height and its roof.</summary>
internal sealed class House(Plot plot, int number, Shop? shop)
{
    private const float Storey = 2.9f;

    /// <summary>
    /// The order counts: AddShapes makes the walls at index 1 and 6 of brick.
    /// </summary>
    private static readonly Color[] s_Walls =
        Colors(0xF0C987, 0xC9705A, 0x9CC3D5, 0xF2E6D0, 0xA8C69F, 0xE5A08E, 0xB08A78);

    private static readonly Color[] s_Accents = Colors(0x2F6690, 0x2F7D5B, 0xC4473C, 0x3B4A55, 0xE0A030);
    private static readonly Color[] s_Roofs = Colors(0xB8573F, 0x5A6B78, 0x8F4E3E, 0xC9744A);

    public Plot Plot => plot;
    /// <summary>
    /// The part above the storeys is 0.5 to 0.9, less than one storey, so Windows gets the number
    /// of storeys back by dividing and cutting off. Number 8 has three: 8.7 + 0.5 + 0.4 = 9.6, and
    /// 9.6 / 2.9 is cut to 3.
    /// </summary>
    public float Height => (number % 5 is 1 or 3 ? 3 : 2) * Storey + 0.5f + number % 3 * 0.2f;
    public Model Model => field ??= Describe(near: true).Build(far: Describe(near: false).Build());

    /// <summary>The windows behind which somebody is at home in the evening.</summary>
    public Model LitWindows => field ??= Windows().Where(window => Sketch.Scatter(number, window.Kind) < 0.6f)
        .Aggregate(shop?.AddLitWindow(new(), plot.Width, plot.Door.X) ?? new(),
            (model, window) => model.LitWindow(window.At, window.Kind))
        .Build();

    private static Color[] Colors(params uint[] values) => [.. values.Select(Color.Hex)];

    /// <summary>
    /// The ground floor has windows only without a shop, and none in the bay of the door. No two
    /// windows of a house share a kind, because a storey adds 4 and a bay only 0 to 2.
    /// </summary>
    private IEnumerable<(Vector3 At, int Kind)> Windows() =>
        from storey in Enumerable.Range(0, (int)(Height / Storey))
        from bay in Enumerable.Range(-1, 3)
        where storey > 0 || shop is null && bay != plot.DoorBay
        select (new Vector3(plot.MiddleOf(bay), 0.9f + storey * Storey, 0), number + storey * 4 + bay + 1);

    private ModelBuilder Describe(bool near) => new ModelBuilder().Group(default, house => AddShapes(house, near));

    private void AddShapes(ModelBuilder house, bool near)
    {
        // The remainders serve as indexes, so number must not be negative.
        var color = s_Walls[number % s_Walls.Length];
        var accent = s_Accents[number % s_Accents.Length];
        var wall = number % s_Walls.Length is 1 or 6 ? Materials.Bricks(color) : Materials.Grainy(color.Lighter(0.1f));
        var trim = Color.Hex(0xFBF7EE);
        float width = plot.Width;

        house.Block(new(-width / 2, 0, -RoofModels.Depth), new(width / 2, Height, 0), wall, without: Sides.Bottom)
            .Ledge(new(width, 0.55f, 0.04f), new(0, 0.275f, 0), Materials.Blocks(color.Darker(0.3f)), Sides.Bottom)
            .Ledge(new(width, 0.14f, 0.07f), new(0, Storey + 0.2f, 0), trim)
            .Ledge(new(width, 0.24f, 0.2f), new(0, Height - 0.12f, 0), trim)
            .Ledge(new(0.09f, Height, 0.1f), new(width / 2 - 0.1f, Height / 2, 0), Palette.Steel, Sides.Bottom)
            .FrontDoor(plot.Door, accent, trim)
            .Group(new(0, Height, 0), roof => AddRoof(roof, wall, color, trim));

        shop?.AddFront(house, width, plot.Door.X);
        foreach (var (at, kind) in Windows())
        {
            if (near)
                house.Window(at, kind, trim);
            else
                house.Pane(at, kind);

            // At.Y is 0.9, 3.8 or 6.7, so the limit of 5.8 below keeps flower boxes to the lower
            // two storeys.
            if (number % 2 == 0)
                house.WindowShutters(at, accent);
            else if (near && at.Y < Storey * 2 && kind % 2 == 0)
                house.FlowerBox(at);
        }
    }

    private void AddRoof(ModelBuilder roof, Paint wall, Color color, Color trim)
    {
        var tiles = s_Roofs[number % s_Roofs.Length];
        // Tested before number % 3, so number 3 gets this flat roof and not a gable. A remainder
        // of 3 also gives three storeys.
        if (number % 5 == 3)
        {
            roof.Block(new(-plot.Width / 2, 0, -0.3f), new(plot.Width / 2, 0.7f, 0), wall, without: Sides.Bottom)
                .Ledge(new(plot.Width, 0.12f, 0.45f), new(0, 0.76f, -0.35f), trim)
                .Chimney(new(-1.5f, 0, -2));
        }
        else if (number % 3 == 0)
        {
            roof.GabledRoof(plot.Width, tiles, wall);
        }
        else
        {
            roof.PitchedRoof(plot.Width, tiles, color).Dormer(default, tiles);
        }
    }
}
