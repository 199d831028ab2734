using static LarderLane.Content.Models.Checkouts.CounterPlan;

namespace LarderLane.Content.Models.Checkouts;

/// <summary>The counter itself: cabinet, worktop, belt, scanner and change tray.</summary>
public static class CounterModel
{
    private const float End = Length / 2;
    private const float Side = Depth / 2;
    private const float Underside = Height - 0.045f;

    private static readonly Paint s_Steel = Paint.Metal(Palette.Steel);
    private static readonly Color s_Rubber = Color.Hex(0x30363B);

    public static Model Counter { get; } = new ModelBuilder().Group(default, Whole).Build();

    /// <summary>The counter with its register on it, from the cashier's side, for the catalogue.</summary>
    public static Model Showpiece { get; } = new ModelBuilder()
        .Group(default, counter => Whole(counter
            .Group(Register, RegisterModel.Casing, new(0, 180, 0))
            .Group(Register + RegisterModel.Display, LitMonitor, new(0, 180, 0))
            .Group(Screen, LitMonitor, new(0, 180, 0), scale: new(1.4f))), new(0, 180, 0))
        .Build();

    private static void LitMonitor(ModelBuilder monitor) => monitor
        .Box(new(0.49f, 0.33f, 0.03f), default, Palette.Ink)
        .Quad(new(0.44f, 0.28f), new(0, 0, 0.02f), Palette.Green.Lighter(0.7f));

    private static void Whole(ModelBuilder counter) => counter
        .Group(default, Cabinet)
        .Group(default, Worktop)
        .Group(default, Conveyor)
        .Group(CounterPlan.Scanner, Scanner)
        .Group(Tray, ChangeTray)
        .Group(Screen + new Vector3(0.025f, 0, 0.05f), pole => pole
            .Rod(default, new(0, Height - Screen.Y, 0), 0.018f, s_Steel, sides: 8));

    private static void Cabinet(ModelBuilder cabinet) => cabinet
        .Block(new(-End + 0.07f, 0, -Side + 0.08f), new(End - 0.07f, 0.1f, Side - 0.08f), Palette.Ink,
            without: Sides.Top | Sides.Bottom)
        .Block(new(-End + 0.02f, 0.1f, -Side + 0.02f), new(End - 0.02f, BagWell.Min.Y, Side - 0.02f), Palette.Green)
        .AroundTheWell(inset: 0.02f, BagWell.Min.Y, Underside, Palette.Green, bevel: 0)
        // Slats and a trolley rail on the customers' side.
        .Repeat(21, new(0.108f, 0, 0), (slat, i) => slat.Box(new(0.088f, 0.52f, 0.016f),
            new(-1.08f, 0.4f, Side - 0.012f), Palette.Wood.Lighter(i % 3 * 0.05f), without: Sides.Back | Sides.Bottom))
        .Block(new(-End + 0.01f, 0.7f, Side - 0.03f), new(End - 0.01f, 0.745f, Side + 0.012f), Palette.Amber, 0.012f)
        .Mirrored(end => end
            .Box(new(0.016f, 0.62f, 0.6f), new(End - 0.018f, 0.48f, 0), Palette.Green.Lighter(0.1f), 0.007f))
        .Group(new(-0.85f, 0, 0), Door)
        .Group(new(0.22f, 0, 0), Door)
        .Group(new(0.82f, 0, 0), Door);

    private static void Door(ModelBuilder door) => door
        .Box(new(0.55f, 0.66f, 0.018f), new(0, 0.48f, -Side + 0.016f), Palette.Green.Lighter(0.1f), 0.008f)
        .Box(new(0.16f, 0.016f, 0.024f), new(0, 0.73f, -Side), s_Steel, 0.006f);

    private static void Worktop(ModelBuilder top) => top
        .AroundTheWell(inset: 0, Underside, Height, Palette.Cream, bevel: 0.008f)
        .Block(BagWell.Min + new Vector3(0, 0, 0.01f), BagWell.Max with { Y = Bag.Y }, s_Steel, without: Sides.Bottom);

    /// <summary>One layer of the counter, as three blocks that leave the bag's recess open.</summary>
    private static ModelBuilder AroundTheWell(
        this ModelBuilder layer, float inset, float bottom, float top, Paint paint, float bevel) => layer
        .Block(new(inset - End, bottom, inset - Side), new(BagWell.Min.X, top, Side - inset), paint, bevel)
        .Block(new(BagWell.Max.X, bottom, inset - Side), new(End - inset, top, Side - inset), paint, bevel)
        .Block(new(BagWell.Min.X - 2 * bevel, bottom, BagWell.Max.Z), new(BagWell.Max.X + 2 * bevel, top, Side - inset),
            paint, bevel);

    private static void Conveyor(ModelBuilder conveyor) => conveyor
        .Block(Belt.Min, Belt.Max, s_Rubber, without: Sides.Bottom)
        .Repeat(7, new(BeltCell, 0, 0), (seam, _) => seam.Quad(new(0.004f, Belt.Size.Z),
            new(Belt.Min.X + 0.14f, Belt.Max.Y + 0.001f, Belt.Center.Z), s_Rubber.Lighter(0.1f), new(-90, 0, 0)))
        .Group(Belt.Center, frame => frame
            .Mirrored(ends => ends.Box(new(0.035f, 0.022f, Belt.Size.Z), new(Belt.Size.X / 2, 0, 0), s_Steel, 0.008f))
            .Box(new(Belt.Size.X + 0.04f, 0.035f, 0.025f), new(0, 0.005f, -Belt.Size.Z / 2), s_Steel, 0.01f)
            .Box(new(Belt.Size.X + 0.04f, 0.07f, 0.025f), new(0, 0.025f, Belt.Size.Z / 2), s_Steel, 0.01f)
            // The bar that parts one customer's shopping from the next, parked on its ledge.
            .Box(new(0.3f, 0.035f, 0.035f), new(0.32f, 0.012f, Belt.Size.Z / 2 + 0.06f), Palette.Amber, 0.01f));

    private static void Scanner(ModelBuilder scanner) => scanner
        .Box(new(0.24f, 0.016f, 0.34f), new(0, 0.004f, 0), s_Steel, 0.006f)
        .Box(new(0.15f, 0.004f, 0.17f), new(0, 0.012f, -0.03f), Palette.Ink.Darker(0.4f))
        .Group(new(0, 0.015f, -0.03f), glass => glass
            .Around(3, 0, beam => beam.Box(new(0.003f, 0.001f, 0.13f), default, Paint.Glow(Palette.Red))))
        .Box(new(0.2f, 0.06f, 0.055f), new(0, 0.035f, 0.135f), Palette.Ink, 0.014f, new(12, 0, 0))
        .Box(new(0.14f, 0.022f, 0.004f), new(0, 0.042f, 0.107f), Paint.Glow(Palette.Red), angles: new(12, 0, 0));

    private static void ChangeTray(ModelBuilder tray) => tray
        .Box(new(0.34f, 0.008f, 0.27f), new(0, 0.004f, 0), Palette.Green.Darker(0.35f), without: Sides.Bottom)
        .Mirrored(rim => rim.Box(new(0.018f, 0.024f, 0.288f), new(0.17f, 0.012f, 0), Palette.Wood, 0.007f))
        .Repeat(2, new(0, 0, 0.27f), (rim, _) => rim
            .Box(new(0.34f, 0.024f, 0.018f), new(0, 0.012f, -0.135f), Palette.Wood, 0.007f));
}
