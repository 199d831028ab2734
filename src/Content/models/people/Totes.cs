/*
 * Makes a fixed set of bag models, each from a cloth and a trim colour, as a box hung below the
 * origin on straps, with one printed picture used for both broad sides.
 */
using LarderLane.Content.Models.Place;
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.People;

/// <summary>The customers' own shopping bags. Each hangs from its origin, with its broad sides along Z.</summary>
internal static class Totes
{
    private const float Strap = 0.1f;

    /// <summary>
    /// Must stay above All, whose initialiser calls Tote: static fields are set in the order they
    /// are written, so further down this would still be zero.
    /// </summary>
    private static readonly Vector3 s_Size = new(0.11f, 0.28f, 0.3f);

    public static IReadOnlyList<Model> All { get; } =
        [Tote(Palette.Red, Palette.Cream), Tote(Palette.Amber, Palette.Red), Tote(Palette.Green, Palette.Cream)];

    private static Model Tote(Color cloth, Color trim)
    {
        var print = Sketch.On(96, 96, cloth, pen => pen
            .Box(0, 0, 96, 9, trim)
            .Box(0, 84, 96, 4, trim)
            .At(48, 47, 0.62f, ShopSigns.Badge));
        var middle = new Vector3(0, -Strap - s_Size.Y / 2, 0);
        return Details.Build((bag, detail) =>
        {
            // The missing top is replaced by a much darker quad, which reads as the inside, and
            // the missing sides by the print.
            bag.Box(s_Size, middle, cloth.Darker(0.08f), without: Sides.Left | Sides.Right | Sides.Top)
                .Quad(new(s_Size.X, s_Size.Z), new(0, -Strap, 0), cloth.Darker(0.55f), new(-90, 0, 0))
                .Mirrored(side => side.Quad(new(s_Size.Z, s_Size.Y), middle with { X = s_Size.X / 2 }, print,
                    new(0, 90, 0)));
            if (detail == Detail.Far)
                return;

            bag.Mirrored(side => side
                .Rod(default, new(s_Size.X / 2, -Strap, 0.07f), 0.007f, trim, sides: 3)
                .Rod(default, new(s_Size.X / 2, -Strap, -0.07f), 0.007f, trim, sides: 3));
        });
    }
}
