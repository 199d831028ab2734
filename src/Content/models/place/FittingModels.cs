/*
 * Builds the store's small fixtures once, as shared static models, each about an origin that suits
 * how it is placed: lamps hang down from theirs, and a door leaf starts at its hinge. DoorFrame
 * differs in that it adds to a builder the caller is filling. Leaves and frame take their height
 * from the same constant, and the frame's overlaps match the gaps around a leaf.
 */
using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>Lamps, doors and the light switch.</summary>
internal static class FittingModels
{
    private const float Height = StorePlan.DoorHeight;

    /// <summary>
    /// Must stay above Pendant and SwitchRocker, which read it while the static fields are being
    /// set in written order.
    /// </summary>
    private static readonly Color s_Warm = Color.Hex(0xFFF4D6);

    /// <summary>
    /// Cord and shade hang down from Y 0. The lit part is given as a function of its paint, and it
    /// closes the shade at the same rim, radius 0.29 at Y -0.47.
    /// </summary>
    public static readonly LampModel Pendant = LampModel.Of(
        new ModelBuilder()
            .Lathe([new(0, -0.03f), new(0.07f, -0.03f), new(0.07f, 0)], default, Palette.Ink, sides: 6)
            .Lathe([new(0.008f, -0.3f), new(0.008f, 0)], default, Palette.Ink, sides: 4)
            .Lathe([new(0.29f, -0.47f), new(0.21f, -0.33f), new(0, -0.26f)], default, Palette.Amber),
        s_Warm,
        paint => new ModelBuilder().Lathe([new(0, -0.54f), new(0.29f, -0.47f)], default, paint));

    public static readonly LampModel StripLight = LampModel.Of(
        new ModelBuilder().Box(new(1.3f, 0.06f, 0.22f), new(0, -0.03f, 0), Palette.Steel, without: Sides.Top),
        Color.Hex(0xF4FAFF),
        paint => new ModelBuilder().Box(new(1.22f, 0.05f, 0.15f), new(0, -0.085f, 0), paint, without: Sides.Top));

    /// <summary>What the faces of the open and closed sign are shown on, hung from a nail.</summary>
    public static readonly Model SignBoard = new ModelBuilder()
        .Box(new(0.7f, 0.38f, 0.025f), default, Palette.Wood, bevel: 0.01f)
        .Mirrored(side => side.Rod(new(0.27f, 0.19f, 0), new(0, 0.38f, 0), 0.005f, Palette.Wood.Darker(0.3f), sides: 4))
        .Sphere(0.018f, new(0, 0.38f, 0), Paint.Metal(Palette.Amber), sides: 6)
        .Build();

    /// <summary>
    /// The cords hang from Y 0 down to -0.3, at 0.7 to either side of the origin.
    /// </summary>
    public static readonly Model SignCords = new ModelBuilder()
        .Mirrored(side => side.TwoSided(new(0.016f, 0.3f), new(0.7f, -0.15f, 0), Palette.Ink))
        .Build();

    /// <summary>
    /// The white box stands 0.007 in front of the green one, which shows around it as a border of
    /// 0.025.
    /// </summary>
    public static readonly Model SwitchPlate = new ModelBuilder()
        .Box(new(0.2f, 0.26f, 0.02f), new(0, 0, 0.005f), Palette.Green, bevel: 0.008f)
        .Box(new(0.15f, 0.21f, 0.02f), new(0, 0, 0.012f), Color.White, bevel: 0.008f)
        .Build();

    /// <summary>
    /// Kept apart from the plate and centred on its own origin, so that it can be tilted in place.
    /// </summary>
    public static readonly Model SwitchRocker = new ModelBuilder()
        .Box(new(0.075f, 0.12f, 0.03f), default, Palette.Amber, bevel: 0.008f)
        .Quad(new(0.03f, 0.012f), new(0, 0.035f, 0.016f), Paint.Glow(s_Warm))
        .Build();

    /// <summary>Half of the store's door, from the middle of the doorway toward +X.</summary>
    public static readonly Model SlidingLeaf = new ModelBuilder()
        .TwoSided(new(1, Height), new(0.5f, Height / 2, 0), Materials.Glass)
        .Post(0.06f, Height, new(0.03f, 0, 0), Palette.Green)
        .Post(0.06f, Height, new(0.96f, 0, 0), Palette.Green)
        .Box(new(1, 0.26f, 0.05f), new(0.5f, 0.13f, 0), Palette.Green)
        .Box(new(1, 0.1f, 0.05f), new(0.5f, Height - 0.05f, 0), Palette.Green)
        .Box(new(1, 0.06f, 0.03f), new(0.5f, 1.05f, 0), Palette.Amber)
        .Build();

    public static readonly Model InnerDoor = DoorLeaf(StorePlan.InnerDoorWidth, Palette.Green);
    public static readonly Model StorageDoor = DoorLeaf(StorePlan.StorageDoorWidth, Palette.Slate);

    /// <summary>The lining of a doorway through a wall that runs along X, centred on the origin.</summary>
    public static ModelBuilder DoorFrame(this ModelBuilder model, float width, Paint paint)
    {
        // The lining stands 0.035 out from the wall on each face.
        const float Depth = StorePlan.WallThickness + 0.07f;
        // Jambs and head reach 0.02 into the opening, which covers the gap of 0.02 that DoorLeaf
        // leaves at the sides and the top. The head is 0.16 wider than the opening because each
        // jamb ends 0.08 outside it.
        return model
            .Mirrored(side => side.Box(new(0.1f, Height, Depth), new(width / 2 + 0.03f, Height / 2, 0), paint))
            .Box(new(width + 0.16f, 0.1f, Depth + 0.04f), new(0, Height + 0.03f, 0), paint)
            .Box(new(width, 0.016f, Depth), default, Palette.Steel, without: Sides.Bottom);
    }

    /// <summary>A door that reaches from its hinge, at the origin, toward +X.</summary>
    private static Model DoorLeaf(float width, Color color) => new ModelBuilder()
        .Block(new(0.02f, 0.02f, -0.025f), new(width - 0.02f, Height - 0.02f, 0.025f), color)
        .Group(new(width / 2, 0, 0), leaf => leaf
            .Box(new(width - 0.12f, 0.28f, 0.06f), new(0, 0.2f, 0), Paint.Metal(Palette.Steel))
            .Box(new(width - 0.4f, 0.5f, 0.06f), new(0, 0.72f, 0), color.Lighter(0.1f))
            .Box(new(width - 0.4f, 0.9f, 0.06f), new(0, 1.6f, 0), color.Lighter(0.1f))
            .Box(new(0.03f, 0.3f, 0.16f), new(width / 2 - 0.12f, 1.08f, 0), Paint.Metal(Palette.Steel), bevel: 0.01f))
        .Build();
}
