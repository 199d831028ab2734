/*
 * Builds the register, its separate drawer and the casing of a screen. The drawer's walls and the
 * bounds that Compartment returns are worked out from the same constants, but some depths and
 * heights are repeated as plain numbers in both and must be changed together. Casing is open to
 * other models so that the counter's showpiece can include the register, and Stand serves both the
 * detailed and the far version.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Checkouts;

/// <summary>The cash register and its drawer. Their fronts, the cashier's side, are their +Z.</summary>
public static class RegisterModel
{
    /// <summary>
    /// Columns in one row of the drawer. Denomination.All lists five notes and then five coins, so
    /// its indices 0 to 9 fit the two rows; another note would push the coins out of step.
    /// </summary>
    public const int Compartments = 5;
    /// <summary>
    /// Five of these make 0.56, which leaves 1 cm at either end of the drawer's width of 0.58.
    /// </summary>
    public const float CompartmentWidth = 0.112f;
    public const float DrawerTravel = 0.37f;

    public static readonly Vector3 DrawerSize = new(0.58f, 0.07f, 0.39f);
    public static readonly Vector3 Display = new(0, 0.315f, -0.06f);

    private static readonly Color s_Casing = Palette.Ink.Lighter(0.1f);
    private static readonly Color s_Lining = Palette.Ink.Lighter(0.2f);

    /// <summary>What customers see of a screen.</summary>
    private static readonly Picture s_Back = Sketch.On(240, 160, Palette.Green, pen => pen
        .Line("M9 9H231V151H9Z", 3, Palette.Amber)
        .At(120, 62, 0.8f, ShopSigns.Badge)
        .Write(LarderLaneGame.Title, 120, 124, 28, Palette.Cream, maxWidth: 200));

    /// <summary>
    /// Seven columns by three rows, 36 pixels apart. The last column starts at 228 and ends at 260,
    /// which leaves the same margin of 12 as on the left.
    /// </summary>
    private static readonly Picture s_Keys = Sketch.On(272, 120, Palette.Cream, pen =>
    {
        Color[] lastColumn = [Palette.Red, Palette.Amber, Palette.Green];
        for (int key = 0; key < 21; key++)
        {
            // Key 9, for example, is row 1, column 2.
            var (row, column) = Math.DivRem(key, 7);
            var color = column == 6 ? lastColumn[row] : column < 3 ? Color.Hex(0xA9D3BC) : Palette.Steel;
            var (x, y) = (12 + column * 36, 8 + row * 36);
            // The lighter box is 6 pixels shorter than the dark one behind it, which shows below
            // as the front of the key.
            pen.Box(x, y, 32, 33, color.Darker(0.35f), corner: 5).Box(x + 1, y, 30, 27, color, corner: 5);
            // Digits fill columns 3 to 5 with the highest on top: row 0 gives 7, 8, 9 and row 2
            // gives 1, 2, 3.
            if (column is >= 3 and < 6)
                pen.Write($"{column + 4 - row * 3}", x + 16, y + 14, 19, Palette.Ink, maxWidth: 28);
        }
    });

    /// <summary>
    /// From afar the casing has no bevel, the keyboard is a level box painted with the keys, and
    /// the drawer's opening and the printer are left out.
    /// </summary>
    public static Model Register { get; } = new ModelBuilder().Group(default, Casing).Build(far: new ModelBuilder()
        .Box(new(0.62f, 0.105f, 0.4f), new(0, 0.0525f, 0), s_Casing, without: Sides.Bottom)
        .Box(new(0.34f, 0.03f, 0.15f), new(-0.09f, 0.118f, 0.1f), s_Keys, without: Sides.Bottom)
        .Group(default, Stand)
        .Build());

    /// <summary>An open tray: long compartments for notes at the back, and cups for coins in front.</summary>
    public static Model Drawer { get; } = new ModelBuilder()
        .Box(DrawerSize with { Y = 0.006f }, new(0, 0.015f, 0), Palette.Ink)
        .Repeat(Compartments + 1, new(CompartmentWidth, 0, 0), (wall, _) => wall.Box(
            new(0.007f, 0.04f, DrawerSize.Z), new(-CompartmentWidth * Compartments / 2, 0.038f, 0), s_Lining,
            without: Sides.Bottom))
        .Box(new(0.56f, 0.04f, 0.007f), new(0, 0.038f, 0.055f), s_Lining, without: Sides.Bottom)
        .Box(new(0.6f, 0.062f, 0.018f), new(0, 0.04f, 0.208f), Palette.Steel, 0.006f)
        .Cylinder(0.012f, 0.006f, new(0, 0.04f, 0.218f), Paint.Metal(Palette.Amber), sides: 10, new(90, 0, 0))
        .Build(far: new ModelBuilder().Quad(new(0.6f, 0.062f), new(0, 0.04f, 0.217f), Palette.Steel).Build());

    /// <summary>The inside of a compartment of the drawer: the notes' from left to right, then the coins'.</summary>
    public static Bounds Compartment(int index)
    {
        // Left is the larger X, as seen from the cashier's side. Index 0 spans 0.168 to 0.28 and
        // index 4 spans -0.28 to -0.168; index 5 has the same X as 0, one row nearer the front.
        // Dividing by 2f matters, since a whole-number 2 would shift everything by half a
        // compartment. The index isn't checked: 10 would give the bounds of 5 again.
        float left = CompartmentWidth * (Compartments / 2f - index % Compartments);
        // The rows meet at 0.055, where Drawer puts its cross wall. The bottom, 0.018, is the top
        // of the drawer's base.
        var (back, front) = index < Compartments ? (-0.19f, 0.055f) : (0.055f, 0.215f);
        return new(new(left - CompartmentWidth, 0.018f, back), new(left, 0.062f, front));
    }

    /// <summary>The casing of a screen of this size, whose picture lies on its origin.</summary>
    public static Model Monitor(Vector2 screen) => new ModelBuilder()
        .Box(new(screen + new Vector2(0.032f), 0.028f), new(0, 0, -0.016f), Palette.Ink, 0.011f)
        .Quad(screen, new(0, 0, -0.032f), s_Back, new(0, 180, 0))
        .Build();

    /// <summary>
    /// No hole is cut for the drawer: a black sheet 1 mm in front of the casing stands for its
    /// opening.
    /// </summary>
    internal static void Casing(ModelBuilder casing) => casing
        .Box(new(0.62f, 0.105f, 0.4f), new(0, 0.0525f, 0), s_Casing, 0.014f)
        .Quad(new(0.585f, 0.06f), new(0, 0.042f, 0.201f), Color.Black)
        .Group(default, Stand)
        .Group(new(-0.09f, 0.118f, 0.1f), Keyboard, new(10, 0, 0))
        .Group(new(0.2f, 0.105f, 0.08f), Printer);

    /// <summary>
    /// Built around its own middle, so that Casing can tilt box and keys together by 10 degrees.
    /// </summary>
    private static void Keyboard(ModelBuilder keyboard) => keyboard
        .Box(new(0.34f, 0.03f, 0.15f), default, Palette.Cream, 0.008f)
        .Quad(new(0.324f, 0.136f), new(0, 0.016f, 0), s_Keys, new(-90, 0, 0));

    /// <summary>
    /// Starts at 0.1, which is 5 mm inside the casing, so that no gap shows at its foot.
    /// </summary>
    private static void Stand(ModelBuilder stand) => stand.Post(0.05f, 0.07f, new(0, 0.1f, -0.045f), Palette.Ink);

    /// <summary>
    /// The origin is the top of the casing, and the body sinks 2 mm into it. The dark slot stands 2
    /// mm above the body, and the paper leans by 20 degrees.
    /// </summary>
    private static void Printer(ModelBuilder printer) => printer
        .Box(new(0.14f, 0.06f, 0.17f), new(0, 0.028f, 0), Palette.Cream, 0.016f)
        .Box(new(0.1f, 0.004f, 0.012f), new(0, 0.058f, 0.03f), Palette.Ink)
        .Box(new(0.08f, 0.045f, 0.002f), new(0, 0.078f, 0.022f), Color.White, angles: new(-20, 0, 0));
}
