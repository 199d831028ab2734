/*
 * Builds the meshes of a figure's trunk, arms and legs from its `Look`. Each method hands
 * `Details.Build` a callback that models the part for the given `Detail`; `detail.Of` picks its
 * values in the order near, middle, far. Limbs hang down the negative y axis from their joint,
 * with lengths from `Anatomy`, so that the next part can be attached at their end. `Trunk` keeps
 * torso, hips and apron in the same proportions, and `Limb` shapes most arm and leg pieces.
 */
namespace LarderLane.Content.Models.People;

/// <summary>The trunk and the limbs of a figure, each about the joint that it turns on.</summary>
internal static class BodyParts
{
    public static Model Torso(Look look)
    {
        var top = Tops.Paint(look);
        return Details.Build((model, detail) =>
        {
            // Points are radius and height. The near profile stays open at the top, where the neck
            // goes in; the other two close at radius 0.
            Vector2[] profile = detail.Of<Vector2[]>(
                [new(0.15f, -0.03f), new(0.182f, 0), new(0.176f, 0.16f), new(0.19f, 0.36f), new(0.155f, 0.455f),
                    new(0.055f, Anatomy.Torso)],
                [new(0.18f, -0.03f), new(0.19f, 0.37f), new(0.15f, 0.46f), new(0, Anatomy.Torso)],
                [new(0.195f, -0.03f), new(0.2f, 0.43f), new(0, Anatomy.Torso)]);
            model.Group(default, trunk => trunk.Lathe(profile, default, top, detail.Of(10, 8, 5)), scale: Trunk(look));
            // The neck starts at 0.48, below the torso's top at 0.5, so the two overlap.
            if (detail != Detail.Far)
                model.Lathe([new(0.06f, 0.48f), new(0.055f, 0.56f)], default, look.Skin, detail.Of(8, 4, 4));
        });
    }

    public static Model Hips(Look look) => Details.Build((model, detail) =>
    {
        int sides = detail.Of(10, 8, 5);
        var (style, color) = look.Legs;
        // A skirt flares to 0.27 at its hem and then turns inwards and up to the axis, which
        // closes it from below.
        Vector2[] profile = style == LegStyle.Skirt
            ? [new(0, -0.2f), new(0.27f, -0.28f), new(0.2f, -0.04f), new(0.152f, 0.07f), new(0.13f, 0.12f)]
            : [new(0, -0.1f), new(0.178f, -0.04f), new(0.14f, 0.12f)];
        var scale = Trunk(look) * new Vector3(1, 1, style == LegStyle.Skirt ? 1.12f : 1);
        model.Group(default, hips => hips.Lathe(profile, default, color, sides), scale: scale);
        if (look.Top.Style != TopStyle.Apron)
            return;

        // Maps u across and v down onto a curved front: u 0.5 faces straight ahead and the edges
        // lie 76.5 degrees to either side. Height falls from 0.1 to -0.26 while the cloth widens.
        Vector3 Apron(float u, float v, float lift) => Trunk(look) * new Vector3(
            float.SinPi((u - 0.5f) * 0.85f) * (0.18f + v * 0.06f), 0.1f - v * 0.36f,
            float.CosPi((u - 0.5f) * 0.85f) * (0.182f + v * 0.1f + lift));
        model.Sheet(detail.Of(6, 4, 2), 1, Palette.Green, (u, v) => Apron(u, v, 0));
        // The darker patch covers the middle third and is lifted by 0.006 so that it does not
        // coincide with the apron.
        if (detail == Detail.Near)
            model.Sheet(2, 1, Palette.Green.Darker(0.18f), (u, v) => Apron((1 + u) / 3, 0.3f + v * 0.36f, 0.006f));
    });

    public static Model UpperArm(Look look) => Details.Build((model, detail) =>
    {
        // From far away even a short-sleeved arm is one piece in the sleeve colour.
        if (look.HasLongSleeves || detail == Detail.Far)
        {
            Limb(model, detail, look.Sleeves, Anatomy.UpperArm, 0.064f, 0.052f);
            return;
        }

        // The sleeve is wider than the arm, so its end is closed. The arm starts at -0.12, inside
        // a sleeve that ends at -0.15.
        Limb(model, detail, look.Sleeves, 0.15f, 0.066f, 0.062f, closed: true);
        model.Lathe([new(0.044f, -Anatomy.UpperArm), new(0.048f, -0.12f)], default, look.Skin, detail.Of(7, 5, 3));
    });

    /// <summary>With the hand, whose palm faces the body and whose thumb points forward.</summary>
    public static Model Forearm(Look look) => Details.Build((model, detail) =>
    {
        var (color, radius) = look.HasLongSleeves ? (look.Sleeves, 0.053f) : (look.Skin, 0.045f);
        // The far model has no hand, so the forearm grows by 0.08 to stand in for it.
        Limb(model, detail, color, Anatomy.Forearm + detail.Of(0, 0, 0.08f), radius, radius * 0.8f,
            closed: look.HasLongSleeves);
        if (detail != Detail.Far)
        {
            model.Ellipsoid(new(0.037f, 0.064f, 0.05f), new(0, -Anatomy.Forearm - 0.04f, 0), look.Skin,
                detail.Of(6, 4, 4));
        }
        if (detail == Detail.Near)
        {
            model.Ellipsoid(new(0.019f, 0.036f, 0.019f), new(0, -Anatomy.Forearm - 0.032f, 0.047f), look.Skin, 3,
                new(-35, 0, 0));
        }
    });

    public static Model Thigh(Look look) => Details.Build((model, detail) => model.Lathe(
        [new(0.072f, -Anatomy.Thigh), new(0.088f, 0.03f)], default, look.Legs.Color, detail.Of(7, 5, 4)));

    public static Model Shin(Look look) => Details.Build((model, detail) =>
    {
        // Bare legs, under shorts or a skirt, run 0.02 past the ankle to sink into the shoe.
        if (look.Legs.Style == LegStyle.Trousers)
            Limb(model, detail, look.Legs.Color, Anatomy.Shin, 0.072f, 0.06f);
        else
            Limb(model, detail, look.Skin, Anatomy.Shin + 0.02f, 0.062f, 0.042f);
    });

    public static Model Shoe(Look look) => Details.Build((model, detail) =>
        model.Group(new(0, -Anatomy.AnkleHeight, 0.04f), shoe =>
        {
            int sides = detail.Of(8, 6, 4);
            if (detail == Detail.Near)
                shoe.Lathe([new(0, 0), new(1, 0), new(1, 0.024f)], default, Palette.Cream, sides);
            // Radii are in units of the shoe's scale, which makes the round shape an oval of 0.072
            // by 0.132. The near upper starts at 0.024, on top of the sole; the others have no
            // sole and start at 0.
            shoe.Lathe(detail.Of<Vector2[]>([new(1, 0.024f), new(0.82f, 0.075f), new(0, 0.105f)],
                [new(1, 0), new(0.85f, 0.07f), new(0, 0.105f)], [new(1.2f, 0), new(0, 0.15f)]),
                default, look.Shoes, sides);
        }, scale: new(0.072f, 1, 0.132f)));

    /// <summary>
    /// Depth grows with the square of girth: 1.1 gives a width of 1.1 but a depth of 0.87, so stout
    /// figures gain more at the belly than at the sides.
    /// </summary>
    private static Vector3 Trunk(Look look) => new(look.Girth, 1, 0.72f * look.Girth * look.Girth);

    /// <summary>A tapering limb that hangs from a rounded joint. An open one ends in the next part.</summary>
    private static void Limb(
        ModelBuilder model, Detail detail, Color color, float length, float top, float end, bool closed = false)
    {
        // The far profile drops the rounded joint and is 1.2 times as thick, which makes up for
        // the bulk lost with few sides.
        Vector2[] profile = detail.Of<Vector2[]>(
            [new(end, -length), new(top, 0), new(top * 0.7f, top * 0.7f), new(0, top)],
            [new(end, -length), new(top, top * 0.3f), new(0, top)],
            [new(end * 1.2f, -length), new(top * 1.2f, top / 2)]);
        model.Lathe(closed && detail == Detail.Near ? [new(0, -length), .. profile] : profile, default, color,
            detail.Of(7, 5, 4));
    }
}
