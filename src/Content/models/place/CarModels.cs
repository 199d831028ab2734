/*
 * Builds the car models from a shared lower body and a cabin shaped by a few numbers. Each car
 * starts with Body, which brings the lamps, bumpers and wheels; Cabin then adds to the same
 * builder, and Van sets a cargo box over the back. The front points toward +Z, and Y 0 is the
 * road.
 */
namespace LarderLane.Content.Models.Place;

/// <summary>The cars on the lane. They differ in colour and cabin, and share one size, so one collider fits.</summary>
internal static class CarModels
{
    private const float Waist = 0.95f;

    public static readonly Vector3 Size = new(1.75f, 1.55f, 4);

    private static readonly Color s_Rubber = Color.Hex(0x25292E);
    private static readonly Paint s_Window = Paint.Metal(Color.Hex(0x4A6678));

    /// <summary>
    /// Must come after the fields above, because the methods it calls read Size, s_Rubber and
    /// s_Window while it is being set.
    /// </summary>
    public static readonly Model[] All =
    [
        Hatchback(Palette.Red), Hatchback(Color.Hex(0x7FC4B4)), Hatchback(Color.Hex(0xF4C542)),
        Saloon(Color.Hex(0x3F78B5)), Saloon(Color.Hex(0xE9E6DF)), Van(Color.Hex(0xEE8F4A)), Van(Color.Hex(0x6FA3C7)),
    ];

    private static Model Hatchback(Color color) =>
        Body(color).Cabin(color, Palette.Cream, back: -1.85f, front: 1, rake: 0.4f, height: 0.58f).Build();

    private static Model Saloon(Color color) =>
        Body(color).Cabin(color, color, back: -1.35f, front: 0.95f, rake: 0.5f, height: 0.52f).Build();

    /// <summary>
    /// The cargo box hides the cabin behind Z 0.2. The stripe is 0.01 wider than the box on each
    /// side, so that it shows.
    /// </summary>
    private static Model Van(Color color) => Body(color)
        .Cabin(color, color, back: -0.6f, front: 1.35f, rake: 0.35f, height: 0.72f)
        .Block(new(-0.86f, 0.8f, -1.98f), new(0.86f, 2, 0.2f), Palette.Cream, bevel: 0.12f)
        .Block(new(-0.87f, 1.2f, -1.8f), new(0.87f, 1.45f, 0), color)
        .Quad(new(0.02f, 0.9f), new(0, 1.4f, -1.985f), Palette.Ink, new(0, 180, 0))
        .Build();

    private static ModelBuilder Body(Color color) => new ModelBuilder()
        .Block(new(-Size.X / 2, 0.25f, -1.95f), new(Size.X / 2, Waist, 1.95f), color, bevel: 0.17f)
        .Ledge(new(0.66f, 0.15f, 0.01f), new(0, 0.67f, 1.95f), Materials.Slats(Palette.Ink))
        .Group(default, Bumper)
        .Group(default, Bumper, new(0, 180, 0))
        .Mirrored(side => side
            .Cylinder(0.11f, 0.08f, new(0.56f, 0.67f, 1.93f), Paint.Glow(Color.Hex(0xFFF6D8)), sides: 8, new(90, 0, 0))
            .Box(new(0.26f, 0.12f, 0.04f), new(0.56f, 0.7f, -1.95f), Paint.Glow(Color.Hex(0xD83A30)))
            .Box(new(0.16f, 0.1f, 0.06f), new(0.88f, 1.02f, 0.72f), color)
            .Quad(new(0.16f, 0.035f), new(Size.X / 2 + 0.004f, 0.73f, 0), Palette.Ink, new(0, 90, 0))
            .Group(new(Size.X / 2, 0.34f, 1.22f), Wheel, new(0, 0, -90))
            .Group(new(Size.X / 2, 0.34f, -1.22f), Wheel, new(0, 0, -90)));

    private static void Bumper(ModelBuilder end) => end
        .Box(new(1.62f, 0.17f, 0.2f), new(0, 0.4f, 1.91f), Paint.Metal(Palette.Steel), bevel: 0.05f)
        .Quad(new(0.42f, 0.11f), new(0, 0.41f, 2.015f), Color.Hex(0xF7E9A8));

    /// <summary>
    /// Described lying down with its outer face up; the turn of -90 about Z in Body points that
    /// face outward. Its radius of 0.34 equals the height at which Body places it, so it touches
    /// the road.
    /// </summary>
    private static void Wheel(ModelBuilder wheel) => wheel
        .Lathe([new(0, -0.2f), new(0.34f, -0.2f), new(0.34f, 0.01f), new(0.2f, 0.04f)], default, s_Rubber)
        .Lathe([new(0.2f, 0.04f), new(0, 0.06f)], default, Palette.Steel.Lighter(0.4f));

    /// <summary>A cabin whose ends lean in by the rake. Its windows are slabs that just show through it.</summary>
    private static ModelBuilder Cabin(
        this ModelBuilder car, Color color, Color roof, float back, float front, float rake, float height)
    {
        // These give points as Z and height. Up runs from 0 at the waist to 1 at the roof, and a
        // positive inset moves inward. For the hatchback at up 1, the rear is at -1.85 + 0.4 =
        // -1.45 and the front at 1 - 0.52 = 0.48.
        Vector2 Rear(float up, float inset) => new(back + rake * up + inset, Waist + height * up);
        Vector2 Fore(float up, float inset) => new(front - rake * 1.3f * up - inset, Waist + height * up);
        Vector2 Pillar(float up, float side) => new((back + front) / 2 + side * 0.04f, Waist + height * up);
        // The turn of -90 makes the outline's X the car's Z. The prism is added to the car itself,
        // so callers can drop the result.
        ModelBuilder Slab(float width, Paint paint, params Vector2[] outline) =>
            car.Prism(outline, width, default, paint, new(0, -90, 0));

        // Starts below the waist, so that it sinks into the body and leaves no gap.
        Slab(1.46f, color, Rear(-0.1f, 0), Fore(-0.1f, 0), Fore(1, 0), Rear(1, 0));
        // Narrower than the cabin but 0.012 longer at each end, so it shows only as the front and
        // rear windows.
        Slab(1.28f, s_Window, Rear(0.12f, -0.012f), Fore(0.12f, -0.012f), Fore(0.9f, -0.012f), Rear(0.9f, -0.012f));
        // This slab and the next are 0.01 wider than the cabin on each side, and the pillar leaves
        // 0.08 of body colour between them.
        Slab(1.48f, s_Window, Rear(0.1f, 0.16f), Pillar(0.1f, -1), Pillar(0.86f, -1), Rear(0.86f, 0.16f));
        Slab(1.48f, s_Window, Pillar(0.1f, 1), Fore(0.1f, 0.12f), Fore(0.86f, 0.12f), Pillar(0.86f, 1));
        return car.Block(new(-0.75f, Waist + height - 0.04f, Rear(1, -0.06f).X),
            new(0.75f, Waist + height + 0.06f, Fore(1, -0.06f).X), roof, bevel: 0.045f);
    }
}
