/*
 * Gives each furniture key one design object, from which pieces of that kind are built by id. The
 * factories turn a count of bays or boards into a size, slot positions and the box to aim at,
 * reading them largely from the model classes that also draw the frame, so the two must change
 * together. Stacked lists rows from the highest down and InColumns splits each row from the left;
 * a built piece keeps its slots in that order.
 */
using LarderLane.Content.Models.Floor;
using LarderLane.Content.Templates.Checkouts;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;
using static LarderLane.Content.Templates.Floor.SlottedDesign;

namespace LarderLane.Content.Templates.Floor;

/// <summary>The design behind each key of <c>furniture.yaml</c>.</summary>
internal static class FurnitureDesigns
{
    /// <summary>
    /// Filled once, when the class is first used. The slotted designs sculpt their frame and tray
    /// models in their constructors, so pieces of one key share those models.
    /// </summary>
    public static IReadOnlyDictionary<string, FurnitureDesign> All { get; } = new Dictionary<string, FurnitureDesign>
    {
        ["doubleShelf"] = Shelf(bays: 2),
        ["singleShelf"] = Shelf(bays: 1),
        ["largeFridge"] = Fridge(boards: 5, ExpenseType.LARGE_FRIDGE),
        ["smallFridge"] = Fridge(boards: 3, ExpenseType.SMALL_FRIDGE),
        ["freezer"] = Freezer(),
        ["crates"] = Crates(),
        ["smallRack"] = Rack(bays: 1),
        ["largeRack"] = Rack(bays: 2),
        ["lamp"] = new LampDesign(),
        ["plant"] = new PlantDesign(),
        ["counter"] = new CounterDesign(),
    };

    /// <summary>
    /// Two bays give 4 rows of 2, so eight slots; the top row comes first, at x = +BayWidth / 2 and
    /// then -BayWidth / 2.
    /// </summary>
    private static DisplayDesign Shelf(int bays) => new(
        (model, fine) => ShelfModels.Frame(model, bays, fine), ShelfModels.Board,
        new(new(0, -0.032f, 0.236f), ShelfModels.BayWidth, Tilt: 12, Palette.Green))
    {
        // The opening runs from 0.07 below a board to 0.07 below the next, so the openings of
        // neighbouring boards meet without overlapping.
        Type = DisplayType.SHELF,
        Darkness = 0.3f,
        Size = new(bays * ShelfModels.BayWidth + ShelfModels.Cheek * 2, ShelfModels.Height, ShelfModels.Depth),
        Slots = InColumns(bays, ShelfModels.BayWidth, Stacked(4, ShelfModels.LowestBoard, ShelfModels.BoardPitch)),
        Opening = OpenFront(ShelfModels.BayWidth, ShelfModels.BoardPitch),
    };

    /// <summary>
    /// The board count sets the height and the slots alike: with 5, the first slot is at
    /// LowestBoard + 4 * BoardPitch and the last at LowestBoard.
    /// </summary>
    private static DisplayDesign Fridge(int boards, ExpenseType power) => new(
        (model, fine) => ColdModels.Fridge(model, boards, fine), ColdModels.Board,
        new(new(0, -0.03f, 0.236f), 0.95f, Tilt: 12, ColdModels.Blue))
    {
        Type = DisplayType.FRIDGE,
        Darkness = 0.25f,
        Power = power,
        Size = new(ColdModels.FridgeWidth, ColdModels.FridgeHeight(boards), ColdModels.FridgeDepth),
        Slots = [.. Stacked(boards, ColdModels.LowestBoard, ColdModels.BoardPitch, z: 0.04f)],
        Opening = OpenFront(ColdModels.FridgeWidth, ColdModels.BoardPitch),
    };

    /// <summary>
    /// Both wells share one floor height, so this is a single row of two slots whose openings meet
    /// in the middle.
    /// </summary>
    private static DisplayDesign Freezer() => new(
        ColdModels.Freezer, ColdModels.Well, new(new(0, -0.075f, 0.39f), 0.47f, Tilt: 16, ColdModels.Blue))
    {
        Type = DisplayType.FREEZER,
        Power = ExpenseType.FREEZER,
        Size = ColdModels.FreezerSize,
        Slots = InColumns(2, ColdModels.WellWidth, [new(0, ColdModels.WellFloor, 0)]),
        Opening = new(new(-ColdModels.WellWidth / 2, -0.12f, -0.39f), new(ColdModels.WellWidth / 2, 0.3f, 0.39f)),
    };

    /// <summary>
    /// The solids are added before MakeMovable looks for one, so it adds no box over the whole
    /// body. Only the back half is solid up to 0.9; the front stops at 0.5, which leaves the
    /// leaning crates open to aim at.
    /// </summary>
    private static DisplayDesign Crates() => new(
        CrateModels.Stand, CrateModels.Crate, new(new(0, 0.035f, 0.25f), 0.45f, Tilt: 26, Palette.Ink))
    {
        Type = DisplayType.CRATE,
        Size = CrateModels.Size,
        Slots = InColumns(2, CrateModels.CrateWidth, CrateModels.Tiers),
        Lean = CrateModels.Lean,
        Opening = Bounds.Around(new(0, 0.06f, 0.02f), new(CrateModels.CrateWidth, 0.24f, 0.48f)),
        Solids =
        [
            Bounds.Standing(CrateModels.Size with { Y = 0.5f }),
            new(-CrateModels.Size.Flat() / 2, new(CrateModels.Size.X / 2, 0.9f, 0)),
        ],
    };

    /// <summary>
    /// The opening is in plain numbers, not derived from BayWidth and DeckPitch, so check it
    /// whenever those change.
    /// </summary>
    private static RackDesign Rack(int bays) => new((model, fine) => RackModels.Frame(model, bays, fine))
    {
        Size = new(bays * RackModels.BayWidth + RackModels.Upright, RackModels.Height, RackModels.Depth),
        Slots = InColumns(bays, RackModels.BayWidth, Stacked(3, RackModels.LowestDeck, RackModels.DeckPitch)),

        // The beams and the uprights are left over, to take hold of the rack by.
        Opening = new(new(-0.57f, 0, -0.3f), new(0.57f, 0.72f, 0.3f)),
    };

    /// <summary>The front of a slot, from its rail up to the next one's.</summary>
    private static Bounds OpenFront(float width, float pitch) =>
        new(new(-width / 2, -0.07f, -0.2f), new(width / 2, pitch - 0.07f, 0.27f));
}
