/*
 * Assembles one static bin model from boxes, with a picture of arrows on its front and a pair of
 * wheels mirrored to both sides.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The wheeled bin for empty boxes. Its lid stands open, and flattened cardboard sticks out.</summary>
internal static class BinModel
{
    /// <summary>
    /// Its X and Z are those of the rim. The lid and the cardboard rise above its Y, the lid to
    /// about 1.48.
    /// </summary>
    public static readonly Vector3 Size = new(1.1f, 1.1f, 0.72f);

    private static readonly Color s_Plastic = Color.Hex(0x3F7FB5);
    private static readonly Color s_Cardboard = Color.Hex(0xC9A06A);

    /// <summary>
    /// Drawn on the plastic's own colour, so that the square doesn't stand out from the body. One
    /// arrow is repeated three times around (64, 68).
    /// </summary>
    private static readonly Picture s_Arrows = Sketch.On(128, 128, s_Plastic, pen => pen
        .Around(3, 64, 68, arrow => arrow
            .Line("M46 46L60 23Q64 18 68 23L78 40", 11, Color.White)
            .Fill("M65 47L91 32L89 58Z", Color.White)));

    /// <summary>
    /// The rim's top is at 1.005, and the dark ground lies just above it at 1.008, so that the
    /// solid box looks open.
    /// </summary>
    public static readonly Model Bin = new ModelBuilder()
        .Box(new(1.02f, 0.84f, 0.64f), new(0, 0.56f, 0), s_Plastic, bevel: 0.06f)
        .Box(new(1.1f, 0.09f, 0.72f), new(0, 0.96f, 0), s_Plastic.Darker(0.15f), bevel: 0.02f)
        .Ground(new(-0.49f, -0.3f), new(0.49f, 0.3f), 1.008f, Palette.Ink)
        .Quad(new(0.5f), new(0, 0.57f, 0.325f), s_Arrows)
        .Box(new(1.08f, 0.5f, 0.05f), new(0, 1.23f, -0.37f), s_Plastic.Darker(0.15f), bevel: 0.02f, new(-8, 0, 0))
        .Box(new(0.45f, 0.4f, 0.02f), new(-0.18f, 1.03f, -0.1f), s_Cardboard, angles: new(-18, 8, 12))
        .Box(new(0.4f, 0.34f, 0.02f), new(0.2f, 1, 0.05f), s_Cardboard.Darker(0.1f), angles: new(-25, -12, -16))
        .Mirrored(side => side.Repeat(2, new(0, 0, 0.44f), (corner, _) => corner
            .Cylinder(0.08f, 0.06f, new(0.4f, 0.08f, -0.22f), Palette.Ink, sides: 8, new(0, 0, 90))))
        .Build();
}
