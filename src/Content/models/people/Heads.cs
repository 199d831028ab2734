namespace LarderLane.Content.Models.People;

/// <summary>A round head with its painted face, nose, ears and hair, about the neck joint.</summary>
internal static class Heads
{
    public static Model Build(Look look, Expression expression)
    {
        var face = Faces.Paint(look, expression);
        return Details.Build((model, detail) => model.Group(Anatomy.HeadCenter, head =>
        {
            head.Sheet(detail.Of(16, 8, 8), detail.Of(8, 6, 3), face, (u, v) => Skull(Around(u), v * 180),
                (u, v) => Faces.PlaceOf(Around(u), v * 180));
            Hairdos.Add(head, look, detail);
            if (detail != Detail.Near)
                return;

            head.Ellipsoid(new(0.022f, 0.019f, 0.022f), Skull(0, 103), Color.Lerp(look.Skin, Palette.Red, 0.1f), 5);
            if (look.Hair.Style is not (HairStyle.Bob or HairStyle.Long))
                head.Mirrored(ear => ear.Ellipsoid(new(0.022f, 0.036f, 0.025f), Skull(90, 100), look.Skin, 4));
        }));
    }

    /// <summary>The degrees around the head, from the nose, of a sheet's column.</summary>
    public static float Around(float u) => u * 360 - 180;

    /// <summary>The point of the skull so many degrees around from the nose and down from the crown.</summary>
    public static Vector3 Skull(float around, float down)
    {
        // Fuller than a ball, which gives it cheeks and a chin.
        float girth = MathF.Pow(MathF.Max(float.SinPi(down / 180), 0), 0.8f);
        var (sin, cos) = float.SinCosPi(around / 180);
        return Anatomy.HeadRadii * new Vector3(sin * girth, float.CosPi(down / 180), cos * girth);
    }
}
