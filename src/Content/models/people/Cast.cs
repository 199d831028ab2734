/*
 * Defines the people who appear in the game as fixed lists of `Figure`, split into neighbours,
 * cashiers and restockers. Each person is a `Look` that combines skin, hair, features, clothes,
 * shoes and build, and `Figures` wraps the looks in their written order. The lists are built once,
 * when the class is initialised, so all callers share the same `Figure` objects. Staff go through
 * `Staff`, which fixes the uniform and leaves only the personal traits to choose.
 */
namespace LarderLane.Content.Models.People;

/// <summary>The people of the neighbourhood.</summary>
public static class Cast
{
    /// <summary>
    /// Skin tones, from light to dark. These and the other colours must stay above the lists:
    /// static initialisers run in textual order, so a list placed higher would read colours that
    /// are still at their default, with no error from the compiler.
    /// </summary>
    private static readonly Color s_Fair = Color.Hex(0xF8D5BC);
    private static readonly Color s_Peach = Color.Hex(0xF0BE98);
    private static readonly Color s_Olive = Color.Hex(0xD9A276);
    private static readonly Color s_Bronze = Color.Hex(0xC08558);
    private static readonly Color s_Umber = Color.Hex(0x96603F);

    /// <summary>
    /// Mainly hair colours, though brown and black also serve for shoes and trousers, so changing
    /// one may recolour clothes as well. The black is a soft, slightly warm tone, not pure black.
    /// </summary>
    private static readonly Color s_Black = Color.Hex(0x2E2629);
    private static readonly Color s_Brown = Color.Hex(0x63402A);
    private static readonly Color s_Ginger = Color.Hex(0xC8622C);
    private static readonly Color s_Blond = Color.Hex(0xE6BC62);
    private static readonly Color s_Silver = Color.Hex(0xD5D5DA);

    /// <summary>
    /// Colours for clothes and shoes, used beside those of `Palette`. `s_Slate` also makes the
    /// trousers of the staff, so a change to it reaches cashiers and restockers, not just
    /// neighbours.
    /// </summary>
    private static readonly Color s_Denim = Color.Hex(0x47699A);
    private static readonly Color s_Navy = Color.Hex(0x2F4068);
    private static readonly Color s_Sky = Color.Hex(0x7DB8E0);
    private static readonly Color s_Teal = Color.Hex(0x2FA3A0);
    private static readonly Color s_Plum = Color.Hex(0x8B5AA0);
    private static readonly Color s_Rose = Color.Hex(0xEE8FA2);
    private static readonly Color s_Coral = Color.Hex(0xEE7A50);
    private static readonly Color s_Lemon = Color.Hex(0xF5CF4E);
    private static readonly Color s_Khaki = Color.Hex(0xC2A878);
    private static readonly Color s_Slate = Color.Hex(0x4C5561);

    /// <summary>Customers and passers-by.</summary>
    public static IReadOnlyList<Figure> Neighbours { get; } = Figures(
        new(s_Peach, (HairStyle.Parted, s_Brown), Features.None,
            (TopStyle.Jacket, Palette.Red, Palette.Cream), (LegStyle.Trousers, s_Denim), s_Slate, 1.02f),
        new(s_Fair, (HairStyle.Ponytail, s_Ginger), Features.Lashes | Features.Freckles | Features.Grin,
            (TopStyle.Dungarees, s_Lemon, s_Teal), (LegStyle.Trousers, s_Denim), Palette.Red, 0.96f, 0.93f),
        new(s_Umber, (HairStyle.Curls, s_Black), Features.Lashes | Features.Grin,
            (TopStyle.Dots, s_Coral, Palette.Cream), (LegStyle.Skirt, s_Coral), s_Lemon, 0.98f, 0.95f),
        new(s_Fair, (HairStyle.Bald, s_Silver), Features.Glasses | Features.Moustache,
            (TopStyle.Jumper, Palette.Wood, Palette.Cream), (LegStyle.Trousers, s_Slate), s_Brown, 0.97f, 1.12f),
        new(s_Olive, (HairStyle.Bob, s_Black), Features.Lashes,
            (TopStyle.Stripes, Palette.Cream, s_Navy), (LegStyle.Skirt, Palette.Red), s_Navy, 0.96f, 0.92f),
        new(s_Bronze, (HairStyle.Cap, s_Black), Features.Grin,
            (TopStyle.Tee, s_Sky, Palette.Red), (LegStyle.Shorts, s_Khaki), Palette.Red),
        new(s_Fair, (HairStyle.Bun, s_Silver), Features.Lashes | Features.Glasses,
            (TopStyle.Jacket, s_Plum, s_Rose), (LegStyle.Skirt, s_Slate), s_Plum, 0.92f, 1.08f),
        new(s_Umber, (HairStyle.Short, s_Black), Features.Glasses,
            (TopStyle.Suit, s_Navy, Palette.Amber), (LegStyle.Trousers, s_Navy), s_Brown, 1.04f),
        new(s_Peach, (HairStyle.Long, s_Blond), Features.Lashes,
            (TopStyle.Jumper, s_Teal, Palette.Cream), (LegStyle.Trousers, Palette.Cream), s_Rose, 0.99f, 0.92f),
        new(s_Fair, (HairStyle.Beanie, s_Ginger), Features.Beard,
            (TopStyle.Jacket, s_Slate, Palette.Amber), (LegStyle.Trousers, s_Khaki), s_Brown, 1.03f, 1.1f),
        new(s_Bronze, (HairStyle.Long, s_Black), Features.Lashes | Features.Grin,
            (TopStyle.Jacket, s_Lemon, Color.White), (LegStyle.Trousers, s_Navy), s_Teal, 0.98f, 0.95f),
        new(s_Olive, (HairStyle.Short, s_Brown), Features.Beard,
            (TopStyle.Stripes, Palette.Red, Palette.Cream), (LegStyle.Trousers, s_Slate), s_Navy, 1.01f, 1.14f),
        new(s_Peach, (HairStyle.Bob, s_Brown), Features.Lashes | Features.Glasses | Features.Freckles,
            (TopStyle.Dots, s_Sky, Color.White), (LegStyle.Skirt, s_Navy), Palette.Red, 0.95f),
        new(s_Fair, (HairStyle.Parted, s_Blond), Features.Freckles | Features.Grin,
            (TopStyle.Tee, s_Plum, s_Lemon), (LegStyle.Shorts, s_Denim), s_Teal, 0.97f, 0.94f),
        new(s_Umber, (HairStyle.Bald, s_Silver), Features.Beard | Features.Grin,
            (TopStyle.Jacket, s_Khaki, s_Sky), (LegStyle.Trousers, s_Brown), s_Black, 1, 1.06f),
        new(s_Olive, (HairStyle.Bun, s_Brown), Features.Lashes | Features.Grin,
            (TopStyle.Suit, s_Rose, s_Navy), (LegStyle.Trousers, s_Navy), s_Rose, 1, 0.94f),
        new(s_Peach, (HairStyle.Cap, s_Silver), Features.Moustache,
            (TopStyle.Dungarees, Palette.Red, s_Khaki), (LegStyle.Trousers, s_Navy), s_Brown, 0.99f, 1.15f),
        new(s_Fair, (HairStyle.Curls, s_Ginger), Features.Lashes | Features.Freckles,
            (TopStyle.Jumper, s_Navy, s_Lemon), (LegStyle.Skirt, Palette.Amber), s_Brown, 0.97f),
        new(s_Bronze, (HairStyle.Parted, s_Black), Features.Moustache,
            (TopStyle.Dots, s_Teal, s_Lemon), (LegStyle.Shorts, Palette.Cream), s_Coral, 1, 1.08f),
        new(s_Umber, (HairStyle.Ponytail, s_Black), Features.Lashes,
            (TopStyle.Tee, s_Rose, Color.White), (LegStyle.Shorts, s_Navy), s_Sky, 1.01f, 0.92f),
        new(s_Olive, (HairStyle.Beanie, s_Black), Features.Lashes | Features.Glasses,
            (TopStyle.Stripes, s_Lemon, s_Plum), (LegStyle.Trousers, s_Denim), s_Plum, 0.95f, 0.96f),
        new(s_Peach, (HairStyle.Short, s_Blond), Features.Grin,
            (TopStyle.Suit, s_Slate, Palette.Red), (LegStyle.Trousers, s_Slate), s_Black, 1.04f, 1.03f));

    /// <summary>
    /// The last two numbers are height and girth, both factors around 1: the last cashier has
    /// normal height and a girth of 1.1. Unlike some neighbours, who leave out one or both, staff
    /// must state them, as `Staff` has no defaults.
    /// </summary>
    public static IReadOnlyList<Figure> Cashiers { get; } = Figures(
        Staff(s_Peach, (HairStyle.Ponytail, s_Brown), Features.Lashes | Features.Grin, 0.98f, 0.94f),
        Staff(s_Bronze, (HairStyle.Parted, s_Black), Features.Glasses, 1.02f, 1),
        Staff(s_Umber, (HairStyle.Bun, s_Black), Features.Lashes | Features.Grin, 0.98f, 1.04f),
        Staff(s_Fair, (HairStyle.Short, s_Silver), Features.Moustache, 1, 1.1f));

    /// <summary>
    /// Wears the same uniform as the cashiers, since both lists use `Staff`; caps and hair are all
    /// that is set apart here, along with face and build.
    /// </summary>
    public static IReadOnlyList<Figure> Restockers { get; } = Figures(
        Staff(s_Fair, (HairStyle.Cap, s_Ginger), Features.Freckles | Features.Grin, 1, 0.96f),
        Staff(s_Olive, (HairStyle.Cap, s_Black), Features.Beard, 1.03f, 1.1f),
        Staff(s_Bronze, (HairStyle.Curls, s_Brown), Features.Lashes, 0.98f, 0.96f));

    /// <summary>
    /// The spread runs the query at once into an array, so each look yields exactly one figure and
    /// later reads of a list create no new ones.
    /// </summary>
    private static Figure[] Figures(params Look[] looks) => [.. looks.Select(look => new Figure(look))];

    /// <summary>
    /// `TopStyle.Apron` is more than a colour choice: it makes `BodyParts.Hips` add the lower part
    /// of the apron. That part takes `Palette.Green` directly, so giving another second colour here
    /// would not recolour it; both places have to change together.
    /// </summary>
    private static Look Staff(Color skin, (HairStyle, Color) hair, Features features, float height, float girth) =>
        new(skin, hair, features, (TopStyle.Apron, Palette.Cream, Palette.Green), (LegStyle.Trousers, s_Slate),
            s_Black, height, girth);
}
