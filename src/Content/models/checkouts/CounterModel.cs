/*
 * Builds the checkout counter from the positions in CounterPlan, so the models follow when the
 * plan changes. Whole joins the detailed parts; the far version reuses Cabinet, AroundTheWell and
 * Pole but draws the rest more simply or not at all. Showpiece adds a register and lit screens to
 * Whole and turns everything half round. The pictures and colours must stay above the models that
 * use them, since static initialisers run in order.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Checkouts.CounterPlan;

namespace LarderLane.Content.Models.Checkouts;

/// <summary>The counter itself: cabinet, worktop, belt, scanner and change tray.</summary>
public static class CounterModel
{
    /// <summary>
    /// End and Side are half sizes, 1.2 and 0.4, because the counter is centred on the origin in X
    /// and Z.
    /// </summary>
    private const float End = Length / 2;
    private const float Side = Depth / 2;
    /// <summary>
    /// The worktop is 0.045 thick. The cabinet ends at this height, 0.855, and the worktop begins
    /// there, so both must use the same value.
    /// </summary>
    private const float Underside = Height - 0.045f;

    /// <summary>
    /// Middles of the doors along X, shared by Cabinet and Handles so that each handle stays on its
    /// door. Doors are 0.55 wide, so the first ends at -0.575 and the second starts at -0.055,
    /// which leaves the stretch below the bag's recess without a door.
    /// </summary>
    private static readonly float[] s_Doors = [-0.85f, 0.22f, 0.82f];
    private static readonly Paint s_Steel = Paint.Metal(Palette.Steel);
    private static readonly Color s_Rubber = Color.Hex(0x30363B);

    private static readonly Picture s_Front = Sketch.On(512, 128, Palette.Green.Darker(0.3f), pen =>
    {
        // Planks are 21 pixels wide and 24.2 apart, so the dark ground shows between them as
        // joints. The last one runs from 487 to 508 and stays inside the 512 pixels. Their shades
        // repeat every three planks.
        for (int i = 0; i < 21; i++)
            pen.Box(3 + i * 24.2f, 0, 21, 128, Palette.Wood.Lighter(i % 3 * 0.06f));
        pen.Disc(256, 64, 50, Palette.Green).At(256, 64, 0.9f, ShopSigns.Badge);
    });

    /// <summary>
    /// The last box is slightly smaller than the dark one under it and leaves 3 pixels of it at the
    /// top, 2 at the left and 1 on the other sides, which makes the panel look sunk.
    /// </summary>
    private static readonly Picture s_Door = Sketch.On(128, 152, Palette.Green.Darker(0.3f), pen => pen
        .Box(2, 2, 124, 148, Palette.Green.Lighter(0.1f), corner: 3)
        .Box(14, 32, 100, 106, Palette.Green.Darker(0.12f), corner: 3)
        .Box(16, 35, 97, 102, Palette.Green.Lighter(0.04f), corner: 2));

    /// <summary>
    /// From afar the worktop loses its bevel and the belt is a bare block; handles, scanner, tray
    /// and the steel plate under the bag are left out.
    /// </summary>
    public static Model Counter { get; } = new ModelBuilder().Group(default, Whole).Build(far: new ModelBuilder()
        .Group(default, Cabinet)
        .AroundTheWell(inset: 0, Underside, Height, Palette.Cream, bevel: 0)
        .Block(Belt.Min, Belt.Max, s_Rubber, without: Sides.Bottom)
        .Group(default, Pole)
        .Build());

    /// <summary>The counter with its register on it, from the cashier's side, for the catalogue.</summary>
    public static Model Showpiece { get; } = new ModelBuilder()
        .Group(default, counter => Whole(counter
            .Group(Register, RegisterModel.Casing, new(0, 180, 0))
            .Group(Register + RegisterModel.Display, LitMonitor, new(0, 180, 0))
            .Group(Screen, LitMonitor, new(0, 180, 0), scale: new(1.4f))), new(0, 180, 0))
        .Build();

    /// <summary>
    /// The bright face lies at Z = 0.02, 5 mm in front of the case, whose front is at 0.015.
    /// Showpiece turns it by 180 degrees toward the cashier's side.
    /// </summary>
    private static void LitMonitor(ModelBuilder monitor) => monitor
        .Box(new(0.49f, 0.33f, 0.03f), default, Palette.Ink)
        .Quad(new(0.44f, 0.28f), new(0, 0, 0.02f), Palette.Green.Lighter(0.7f));

    /// <summary>
    /// CounterPlan.Scanner needs its full name, because the method Scanner in this class hides the
    /// field that the static using brings in.
    /// </summary>
    private static void Whole(ModelBuilder counter) => counter
        .Group(default, Cabinet)
        .Group(default, Handles)
        .Group(default, Worktop)
        .Group(default, Conveyor)
        .Group(CounterPlan.Scanner, Scanner)
        .Group(Tray, ChangeTray)
        .Group(default, Pole);

    /// <summary>
    /// The post is 1.27 - 0.9 - 0.16 = 0.21 high, so it ends 0.16 below the middle of the screen.
    /// It stands 0.04 nearer the customers, behind the screen's picture.
    /// </summary>
    private static void Pole(ModelBuilder pole) => pole
        .Post(0.035f, Screen.Y - Height - 0.16f, Screen with { Y = Height } + new Vector3(0, 0, 0.04f), Palette.Ink);

    private static void Cabinet(ModelBuilder cabinet)
    {
        // The solid body stops at the floor of the bag's recess, 0.66; from there up to the
        // worktop only the ring of AroundTheWell is built, or the recess would be filled. The
        // pictures lie 5 mm outside the body so that they don't coincide with its faces.
        cabinet.Block(new(-End + 0.07f, 0, -Side + 0.08f), new(End - 0.07f, 0.1f, Side - 0.08f), Palette.Ink,
                without: Sides.Top | Sides.Bottom)
            .Block(new(-End + 0.02f, 0.1f, -Side + 0.02f), new(End - 0.02f, BagWell.Min.Y, Side - 0.02f), Palette.Green)
            .AroundTheWell(inset: 0.02f, BagWell.Min.Y, Underside, Palette.Green, bevel: 0)
            .Quad(new(2.24f, 0.54f), new(0, 0.4f, Side - 0.015f), s_Front)
            .Ledge(new(Length - 0.02f, 0.045f, 0.032f), new(0, 0.72f, Side - 0.02f), Palette.Amber)
            .Mirrored(end => end.Quad(new(0.6f, 0.66f), new(End - 0.015f, 0.48f, 0), s_Door, new(0, 90, 0)));
        foreach (float x in s_Doors)
            cabinet.Quad(new(0.55f, 0.66f), new(x, 0.48f, -Side + 0.015f), s_Door, new(0, 180, 0));
    }

    private static void Handles(ModelBuilder handles)
    {
        // Each handle reaches from Z = -0.415 to -0.385, exactly the plane of the doors, so its +Z
        // side is hidden and left out.
        foreach (float x in s_Doors)
            handles.Box(new(0.16f, 0.016f, 0.03f), new(x, 0.74f, -Side), Palette.Amber, without: Sides.Front);
    }

    /// <summary>
    /// The steel plate fills the recess from 0.66 to 0.67, the height at which the bag stands. With
    /// a bevel of 0.008, the strip of AroundTheWell on the customers' side runs 0.016 into both
    /// neighbours, so its rounded ends lie inside them and the top stays level across the joint.
    /// </summary>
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

    /// <summary>
    /// The seven seams run from X = 0.29 to 1.01 in steps of BeltCell, which leaves 0.14 at both
    /// ends of the belt, and lie 1 mm above the rubber. The frame is placed from the belt's centre
    /// instead of the counter's origin.
    /// </summary>
    private static void Conveyor(ModelBuilder conveyor) => conveyor
        .Block(Belt.Min, Belt.Max, s_Rubber, without: Sides.Bottom)
        .Repeat(7, new(BeltCell, 0, 0), (seam, _) => seam.Quad(new(0.004f, Belt.Size.Z),
            new(Belt.Min.X + 0.14f, Belt.Max.Y + 0.001f, Belt.Center.Z), s_Rubber.Lighter(0.1f), new(-90, 0, 0)))
        .Group(Belt.Center, frame => frame
            .Mirrored(ends => ends.Box(new(0.035f, 0.022f, Belt.Size.Z), new(Belt.Size.X / 2, 0, 0), s_Steel))
            .Box(new(Belt.Size.X + 0.04f, 0.035f, 0.025f), new(0, 0.005f, -Belt.Size.Z / 2), s_Steel)
            .Box(new(Belt.Size.X + 0.04f, 0.07f, 0.025f), new(0, 0.025f, Belt.Size.Z / 2), s_Steel)
            // The bar that parts one customer's shopping from the next, parked on its ledge.
            .Box(new(0.3f, 0.035f, 0.035f), new(0.32f, 0.012f, Belt.Size.Z / 2 + 0.06f), Palette.Amber));

    /// <summary>
    /// Layers rise in small steps so that none coincide: the plate's top is at 0.012, the glass's
    /// at 0.014, and the beams are centred at 0.015. Three bars turned around one point, at radius
    /// 0, cross as a star.
    /// </summary>
    private static void Scanner(ModelBuilder scanner) => scanner
        .Box(new(0.24f, 0.016f, 0.34f), new(0, 0.004f, 0), s_Steel)
        .Box(new(0.15f, 0.004f, 0.17f), new(0, 0.012f, -0.03f), Palette.Ink.Darker(0.4f))
        .Group(new(0, 0.015f, -0.03f), glass => glass
            .Around(3, 0, beam => beam.Box(new(0.003f, 0.001f, 0.13f), default, Paint.Glow(Palette.Red))))
        .Box(new(0.2f, 0.06f, 0.055f), new(0, 0.035f, 0.135f), Palette.Ink, 0.014f, new(12, 0, 0))
        .Box(new(0.14f, 0.022f, 0.004f), new(0, 0.042f, 0.107f), Paint.Glow(Palette.Red), angles: new(12, 0, 0));

    /// <summary>
    /// The side rims are 0.27 + 0.018 long and cover the corners; the other two are 0.34 - 0.018
    /// long and fit exactly between them. Repeat moves the second from Z = -0.135 to 0.135.
    /// </summary>
    private static void ChangeTray(ModelBuilder tray) => tray
        .Box(new(0.34f, 0.008f, 0.27f), new(0, 0.004f, 0), Palette.Green.Darker(0.35f), without: Sides.Bottom)
        .Mirrored(rim => rim.Box(new(0.018f, 0.024f, 0.288f), new(0.17f, 0.012f, 0), Palette.Wood))
        .Repeat(2, new(0, 0, 0.27f), (rim, _) => rim
            .Box(new(0.322f, 0.024f, 0.018f), new(0, 0.012f, -0.135f), Palette.Wood));
}
