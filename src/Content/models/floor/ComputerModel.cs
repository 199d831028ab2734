/*
 * Builds one desk model, shared by its users, when the class is initialised. Each method draws its
 * part around a local origin, and the Model initialiser sets the parts in place, the small ones
 * standing on Top. Outline goes into a second builder as the far version, with the main masses but
 * none of the small objects. ScreenSize and ScreenCenter describe the plane of the screen, for
 * which Monitor draws only the casing, so the casing must stay behind that plane.
 */
using LarderLane.Content.Models.Place;

namespace LarderLane.Content.Models.Floor;

/// <summary>The office desk with its monitor, keyboard and mouse. It is worked from its +Z side.</summary>
public static class ComputerModel
{
    public const float Width = 1.3f;
    public const float Depth = 0.68f;
    public const float Top = 0.76f;

    public static readonly Vector2 ScreenSize = new(0.72f, 0.405f);
    public static readonly Vector3 ScreenCenter = new(0, 1.13f, -0.12f);

    private static readonly Color s_Casing = Color.Hex(0x2B353D);
    private static readonly Color s_Keys = Color.Hex(0xF7F5F0);
    private static readonly Color s_Tower = Color.Hex(0xD9DDDC);
    private static readonly Paint s_Worktop = Materials.Timber(Palette.Oak);
    private static readonly Paint s_PowerLight = Paint.Glow(Color.Hex(0x7FE0A8));

    /// <summary>
    /// This initialiser reads the static paints and ScreenCenter, so it must stay below them:
    /// static members are set in written order, and a paint declared further down would still be
    /// unset.
    /// </summary>
    public static Model Model { get; } = new ModelBuilder()
        .Group(default, Desk)
        .Group(ScreenCenter, Monitor)
        .Group(new(0.04f, Top, 0.16f), Keyboard)
        .Group(new(-0.33f, Top, 0.16f), Mouse)
        .Group(new(0.52f, Top, -0.16f), Plant)
        .Group(new(0.48f, Top, 0.15f), Mug)
        .Group(new(-0.52f, Top, -0.12f), Ledgers, angles: new(0, 8, 0))
        .Build(far: new ModelBuilder().Group(default, Outline).Build());

    /// <summary>
    /// The outer measures are repeated by hand from Desk. Change both together, or the desk will
    /// seem to shift when one version replaces the other.
    /// </summary>
    private static void Outline(ModelBuilder desk) => desk
        .Box(new(Width, 0.04f, Depth), new(0, Top - 0.02f, 0), s_Worktop)
        .Block(new(-0.62f, 0, -0.31f), new(-0.22f, Top - 0.04f, 0.3f), Palette.Green)
        .Repeat(2, new(0, 0, 0.56f), (leg, _) => leg.Post(0.045f, Top - 0.04f, new(0.59f, 0, -0.28f), Palette.Ink))
        .Box(new(0.18f, 0.38f, 0.4f), new(0.42f, 0.19f, -0.04f), s_Tower)
        .Post(0.05f, 0.2f, new(0, Top, -0.17f), Palette.Steel)
        .Box(new(ScreenSize + new Vector2(0.03f), 0.03f), ScreenCenter - new Vector3(0, 0, 0.017f), s_Casing);

    /// <summary>
    /// Drawer fronts of 0.19 at a pitch of 0.21 leave gaps of 2 cm. Their handles reach z = 0.335,
    /// just under the worktop's edge at 0.34. The tower's front is at 0.16, so vents, slot and
    /// light lie at 0.161 to show in front of it.
    /// </summary>
    private static void Desk(ModelBuilder desk) => desk
        .Box(new(Width, 0.04f, Depth), new(0, Top - 0.02f, 0), s_Worktop, bevel: 0.012f)
        .Block(new(-0.62f, 0.06f, -0.31f), new(-0.22f, Top - 0.04f, 0.3f), Palette.Green, bevel: 0.008f)
        .Block(new(-0.6f, 0, -0.29f), new(-0.24f, 0.06f, 0.26f), Palette.Ink)
        .Repeat(3, new(0, 0.21f, 0), (drawer, _) => drawer
            .Box(new(0.36f, 0.19f, 0.02f), new(-0.42f, 0.18f, 0.305f), Palette.Green.Lighter(0.1f), bevel: 0.006f)
            .Box(new(0.13f, 0.016f, 0.02f), new(-0.42f, 0.22f, 0.325f), Palette.Amber, bevel: 0.005f))
        .Repeat(2, new(0, 0, 0.56f), (leg, _) => leg
            .Box(new(0.045f, Top - 0.04f, 0.045f), new(0.59f, Top / 2 - 0.02f, -0.28f), Palette.Ink, bevel: 0.008f))
        .Box(new(0.03f, 0.04f, 0.54f), new(0.59f, 0.14f, 0), Palette.Ink)
        .Block(new(-0.22f, 0.42f, -0.3f), new(0.58f, Top - 0.04f, -0.28f), Palette.Cream)
        .Box(new(0.18f, 0.38f, 0.4f), new(0.42f, 0.19f, -0.04f), s_Tower, bevel: 0.012f)
        .Repeat(5, new(0, 0.025f, 0), (vent, _) => vent.Quad(new(0.12f, 0.01f), new(0.42f, 0.06f, 0.161f), s_Casing))
        .Quad(new(0.12f, 0.025f), new(0.42f, 0.33f, 0.161f), s_Casing)
        .Quad(new(0.018f, 0.018f), new(0.42f, 0.27f, 0.161f), s_PowerLight);

    /// <summary>
    /// The casing's front is 2 mm behind the screen plane at z = 0. Being 0.045 taller than the
    /// screen and 0.0075 lower, it leaves a border of 1.5 cm above and 3 cm below, where the light
    /// sits. The foot finds the desk through Top - ScreenCenter.Y = -0.37, but the neck gets there
    /// by fixed numbers, -0.2 - 0.17, and must be changed by hand if the screen moves.
    /// </summary>
    private static void Monitor(ModelBuilder monitor) => monitor
        .Box(new(ScreenSize + new Vector2(0.03f, 0.045f), 0.03f), new(0, -0.0075f, -0.017f), s_Casing, bevel: 0.007f)
        .Box(new(0.3f, 0.22f, 0.04f), new(0, -0.02f, -0.045f), s_Casing, bevel: 0.015f)
        .Box(new(0.07f, 0.34f, 0.02f), new(0, -0.2f, -0.07f), Paint.Metal(Palette.Steel), bevel: 0.006f)
        .Box(new(0.26f, 0.014f, 0.18f), new(0, Top - ScreenCenter.Y + 0.007f, -0.03f), Paint.Metal(Palette.Steel),
            bevel: 0.006f)
        .Quad(new(0.012f, 0.003f), new(-0.33f, -0.214f, -0.001f), s_PowerLight);

    /// <summary>
    /// Rows count from the far edge, so (2, 0) is the left key of the third row. The space bar and
    /// its two mirrored neighbours form a fourth row, which ends at 0.191, almost level with the
    /// 0.1925 of the keys behind.
    /// </summary>
    private static void Keyboard(ModelBuilder keyboard) => keyboard
        .Box(new(0.42f, 0.016f, 0.14f), new(0, 0.008f, 0), Palette.Steel, bevel: 0.006f)
        .Repeat(3, new(0, 0, 0.03f), (row, line) => row.Repeat(13, new(0.03f, 0, 0), (key, column) => key
            .Box(new(0.025f, 0.008f, 0.025f), new(-0.18f, 0.02f, -0.045f),
                (line, column) == (2, 0) ? Palette.Amber : s_Keys, without: Sides.Bottom | Sides.Back)))
        .Box(new(0.2f, 0.008f, 0.025f), new(0, 0.02f, 0.045f), s_Keys, without: Sides.Bottom)
        .Mirrored(key => key.Box(new(0.082f, 0.008f, 0.025f), new(0.15f, 0.02f, 0.045f), s_Keys));

    private static void Mouse(ModelBuilder mouse) => mouse
        .Box(new(0.2f, 0.004f, 0.22f), new(0, 0.002f, 0), Palette.Green, without: Sides.Bottom)
        .Ellipsoid(new(0.031f, 0.024f, 0.052f), new(0, 0.01f, 0), s_Keys)
        .Box(new(0.006f, 0.01f, 0.018f), new(0, 0.029f, -0.022f), s_Casing);

    private static void Plant(ModelBuilder plant) => plant
        .Cylinder(0.04f, 0.09f, new(0, 0.045f, 0), Color.Hex(0xC9714B), topRadius: 0.055f)
        .Ellipsoid(new(0.016f, 0.075f, 0.016f), new(0, 0.15f, 0), Color.Hex(0x5DAE6B), sides: 6)
        .Around(6, 0.035f, leaf => leaf
            .Ellipsoid(new(0.02f, 0.06f, 0.008f), new(0, 0.135f, 0), Color.Hex(0x4A9A5E), sides: 6, new(28, 0, 0)));

    /// <summary>
    /// The drink lies 1 mm above the cylinder's closed top, which would otherwise hide it. The
    /// handle's three rods overlap at the bends and start inside the wall, so no gaps show.
    /// </summary>
    private static void Mug(ModelBuilder mug) => mug
        .Cylinder(0.038f, 0.09f, new(0, 0.045f, 0), Palette.Amber)
        .Cylinder(0.032f, 0.002f, new(0, 0.09f, 0), Color.Hex(0x4A2E1C))
        .Rod(new(0.035f, 0.075f, 0), new(0.064f, 0.062f, 0), 0.006f, Palette.Amber)
        .Rod(new(0.062f, 0.066f, 0), new(0.06f, 0.032f, 0), 0.006f, Palette.Amber)
        .Rod(new(0.062f, 0.036f, 0), new(0.035f, 0.02f, 0), 0.006f, Palette.Amber);

    /// <summary>
    /// The pages stick out 1 mm from the cover at the right and at both ends, but stay 9 mm inside
    /// it at the left, which makes that side the spine.
    /// </summary>
    private static void Ledgers(ModelBuilder pile) => pile.Repeat(2, new(0.008f, 0.034f, -0.01f), (book, i) => book
        .Box(new(0.18f, 0.034f, 0.25f), new(0, 0.017f, 0), i == 0 ? Palette.Red : Palette.Ink, bevel: 0.003f)
        .Box(new(0.172f, 0.022f, 0.252f), new(0.005f, 0.017f, 0), Palette.Cream));
}
