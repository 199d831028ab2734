/*
 * Lists fixed positions and turns for each kind of furniture, built from rows along x and columns
 * along z. Their order matters: Lot.FreeSpot takes the first one that is inside an owned room and
 * unoccupied, so earlier entries fill first.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.State.Records;

namespace LarderLane.Playtest.Campaign;

/// <summary>
/// Where furniture goes as the store grows. Shelves and freezers stand against the walls that sections take away, and
/// then back to back, so that nothing ever has to move.
/// </summary>
public static class FloorPlan
{
    private const float North = 0, East = 90, South = 180, West = -90;

    private static readonly float[] s_ShelfColumns = [3.4f, 5.8f, 9.6f, 11.6f, 13.6f, 17.4f, 19.4f, 21.4f];
    private static readonly float[] s_FreezerColumns = [3.3f, 4.95f, 6.6f, 9.9f, 11.55f, 13.2f, 17.7f, 19.35f, 21];

    /// <summary>
    /// The two rows stand 0.52 apart. Lot.IsFree wants more than 0.4 between a spot and any piece,
    /// so a smaller gap would make one row block the other.
    /// </summary>
    public static Lot Shelves { get; } =
        new("doubleShelf", [.. Row(s_ShelfColumns, 6.6f, South), .. Row(s_ShelfColumns, 7.12f, North)]);

    /// <summary>
    /// Seven places along the wall, z from 7.55 to 14.15, come before twelve along x, from 1.95 to
    /// 14.05.
    /// </summary>
    public static Lot Fridges { get; } = new("largeFridge",
        [.. Column(0.35f, Steps(7.55f, 1.1f, 7), East), .. Row(Steps(1.95f, 1.1f, 12), 15.65f, South)]);

    public static Lot Freezers { get; } =
        new("freezer", [.. Row(s_FreezerColumns, 11, South), .. Row(s_FreezerColumns, 11.76f, North)]);

    public static Lot Crates { get; } =
        new("crates", [.. Row([.. Steps(9.5f, 1.4f, 4), .. Steps(17.3f, 1.4f, 4)], 4.4f, South)]);

    public static Lot Counters { get; } = new("counter", [.. Row([5.6f, 9.6f, 13.4f, 17.6f], 1.9f, North)]);

    /// <summary>
    /// The pairs at x -3.5 and -2.9, and at -6 and -6.6, are back to back, 0.6 apart.
    /// </summary>
    public static Lot Racks { get; } = new("largeRack",
    [
        .. Column(-3.5f, [3.3f, 7.5f, 12.9f], West), .. Column(-2.9f, [3.3f, 7.5f, 12.9f], East),
        .. Column(-6, [3.3f, 7.5f, 12.9f], East), .. Column(-0.6f, [7.5f, 12.9f], West),
        .. Column(-6.6f, [3.3f, 7.5f], West),
    ]);

    /// <summary>
    /// Display types not named here share the shelves' places.
    /// </summary>
    public static Lot For(DisplayType type) => type switch
    {
        DisplayType.FRIDGE => Fridges,
        DisplayType.FREEZER => Freezers,
        DisplayType.CRATE => Crates,
        _ => Shelves,
    };

    private static IEnumerable<float> Steps(float first, float step, int count) =>
        Enumerable.Range(0, count).Select(i => first + step * i);

    private static IEnumerable<Spot> Row(IEnumerable<float> columns, float z, float yaw) =>
        columns.Select(x => new Spot(new(x, 0, z), yaw));

    private static IEnumerable<Spot> Column(float x, IEnumerable<float> rows, float yaw) =>
        rows.Select(z => new Spot(new(x, 0, z), yaw));
}
