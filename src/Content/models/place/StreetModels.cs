/*
 * Holds the street furniture as static models, built once from lathed outlines, boxes and posts
 * about an origin on the ground. LanternLit is the exception: it is centred on its own middle and
 * meant to be laid over the lamp post at LanternHeight. The painted bay takes its size from
 * StorePlan, so it follows the plan when that changes.
 */
using LarderLane.Content.Pictures;
using LarderLane.Content.Scenes;

namespace LarderLane.Content.Models.Place;

/// <summary>What stands on the pavements.</summary>
internal static class StreetModels
{
    /// <summary>
    /// The middle of the lamp's glass, which reaches from 3.68 to 4.12. The lit lantern placed here
    /// covers just that span.
    /// </summary>
    public const float LanternHeight = 3.9f;

    private static readonly Color s_Iron = Color.Hex(0x2B4440);

    /// <summary>
    /// The grey box leaves 12 of the amber ground showing on every side as a border. Must be
    /// declared before DeliveryBay, which reads it.
    /// </summary>
    private static readonly Picture s_Bay = Sketch.On(420, 340, Palette.Amber, pen => pen
        .Box(12, 12, 396, 316, Color.Hex(0x8A8E90))
        .At(210, 170, 1.5f, parcel => parcel
            .Line("M50 6L90 26V72L50 92L10 72V26ZM10 26L50 46L90 26M50 46V92M30 16L70 36V52", 6, Palette.Amber)));

    public static readonly Model LampPost = new ModelBuilder()
        .Lathe([new(0.13f, 0), new(0.1f, 0.8f), new(0.05f, 0.95f), new(0.04f, 3.55f), new(0.17f, 3.68f)], default,
            s_Iron, sides: 6)
        .Lathe([new(0.15f, 3.68f), new(0.24f, 4.12f)], default, Color.Hex(0xDDE6E6), sides: 6)
        .Lathe([new(0, 4.12f), new(0.32f, 4.12f), new(0.06f, 4.32f), new(0, 4.48f)], default, s_Iron, sides: 6)
        .Build();

    /// <summary>
    /// With radii 0.01 larger than the glass of LampPost and the same six sides, it encloses the
    /// glass without sharing its surface. Change both together.
    /// </summary>
    public static readonly Model LanternLit = new ModelBuilder()
        .Lathe([new(0.16f, -0.22f), new(0.25f, 0.22f)], default, Paint.Glow(Color.Hex(0xFFE6A8)), sides: 6)
        .Build();

    /// <summary>
    /// The seat slats are 0.13 deep at steps of 0.15, leaving gaps of 0.02. Each back board sits
    /// higher and slightly farther back than the one below, in line with its tilt.
    /// </summary>
    public static readonly Model Bench = new ModelBuilder()
        .Repeat(3, new(0, 0, 0.15f),
            (slat, _) => slat.Box(new(1.7f, 0.04f, 0.13f), new(0, 0.45f, -0.13f), Palette.Wood))
        .Repeat(2, new(0, 0.17f, -0.03f),
            (slat, _) => slat.Box(new(1.7f, 0.14f, 0.04f), new(0, 0.64f, -0.22f), Palette.Wood, angles: new(-10, 0, 0)))
        .Mirrored(side => side
            .Post(0.06f, 0.64f, new(0.75f, 0, 0.2f), s_Iron)
            .Post(0.06f, 0.88f, new(0.75f, 0, -0.29f), s_Iron)
            .Box(new(0.07f, 0.04f, 0.55f), new(0.75f, 0.65f, -0.03f), s_Iron))
        .Build();

    /// <summary>
    /// The dark foot ends at radius 0.24 and height 0.27, exactly where the red body starts, so no
    /// gap shows.
    /// </summary>
    public static readonly Model PostBox = new ModelBuilder()
        .Lathe([new(0.27f, 0), new(0.27f, 0.25f), new(0.24f, 0.27f)], default, Palette.Ink, sides: 10)
        .Lathe([new(0.24f, 0.27f), new(0.24f, 1.2f), new(0.29f, 1.22f), new(0.2f, 1.35f), new(0, 1.4f)], default,
            Palette.Red, sides: 10)
        .Ledge(new(0.24f, 0.05f, 0.05f), new(0, 1.06f, 0.2f), Palette.Ink)
        .Ledge(new(0.16f, 0.2f, 0.04f), new(0, 0.8f, 0.205f), Palette.Cream)
        .Build();

    /// <summary>The paint on the pavement that marks the delivery bay, about the delivery point.</summary>
    public static readonly Model DeliveryBay =
        new ModelBuilder().Quad(new(StorePlan.DeliveryBay.Size.X, StorePlan.DeliveryBay.Size.Z), new(0, 0.012f, 0),
            s_Bay, new(-90, 180, 0)).Build();
}
