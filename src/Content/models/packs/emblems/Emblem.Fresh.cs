/*
 * Supplies the emblems for fresh and chilled food as a table from a name to a painting action.
 * Most entries are a single chain of pen calls, while those with repeated pieces loop over
 * positions and place a part at each. The private painters below draw one egg, drumstick, prawn,
 * lobster half or fish finger on a square of about 100 units, and the entries shrink, turn or
 * mirror them. Within a drawing, later shapes cover earlier ones.
 */
using LarderLane.Content.Pictures;
using static LarderLane.Content.Models.Packs.Emblems.Crayons;

namespace LarderLane.Content.Models.Packs.Emblems;

public static partial class Emblem
{
    /// <summary>
    /// Each call builds a new table. A name repeated inside it would silently replace the earlier
    /// entry, because the entries are set by index and not added.
    /// </summary>
    private static Dictionary<string, Action<Pen>> Fresh() => new()
    {
        ["eggs"] = pen =>
        {
            // The columns are 33 apart, so only the row decides the colour: the upper sums 47, 80
            // and 113 leave 2 and give brown eggs, the lower sums 87, 120 and 153 leave 0 and give
            // ivory ones.
            foreach (var (x, y) in new[] { (17, 30), (50, 30), (83, 30), (17, 70), (50, 70), (83, 70) })
                pen.At(x, y, 0.39f, Egg((x + y) % 3 == 0 ? Ivory : Crust.Lighter(0.35f)));
        },
        ["cheese"] = pen => pen
            .Fill("M3 52L62 16Q90 22 97 44Z", Yellow.Lighter(0.35f)).Fill("M3 52L97 44V80L3 88Z", Gold)
            .Dots(7, Rust, 24, 68, 72, 62).Dots(4.5f, Rust, 48, 60, 53, 75, 87, 72)
            .Oval(62, 32, 8, 4, Gold).Oval(38, 42, 6, 3, Gold),
        ["yoghurt"] = pen => pen
            .Line("M60 36L80 6", 6, Grey).Fill("M20 44C22 28 40 30 48 16C62 24 78 28 80 44Z", Pink.Lighter(0.55f))
            .Fill("M18 44H82L73 94H27Z", Violet).Box(13, 40, 74, 9, Plum, 4).At(50, 71, 0.38f, Strawberry)
            .Dots(9, Navy, 17, 87, 84, 87).Dots(2.5f, Sky, 15, 84, 82, 84),
        ["butter"] = pen => pen
            .Oval(50, 70, 49, 19, Blue).Oval(50, 68, 43, 14, Sky.Lighter(0.4f))
            .Fill("M14 42L34 26H86L68 42Z", Ivory).Fill("M14 42H68V72H14Z", Yellow).Fill("M68 42L86 26V56L68 72Z", Gold)
            .Line("M27 71V42L45 27", 2, Gold).Line("M52 26L62 14", 6, Grey).Line("M63 13L72 4", 8, Brown),
        ["steak"] = pen => pen
            .Fill("M4 52C0 22 36 10 62 16C96 22 106 56 88 76C72 94 52 74 36 80C18 86 6 72 4 52Z", Ivory)
            .Fill("M11 52C8 28 38 18 61 23C89 28 97 55 83 71C70 85 54 67 35 73C21 78 12 68 11 52Z",
                Crimson.Lighter(0.12f))
            .Line("M56 22Q54 48 46 70M54 46Q70 46 86 58", 5, Ivory)
            .Line("M22 46L34 38M26 60L40 50M66 34L76 38M62 60L72 66", 2, Pink).Disc(54, 45, 8, Ivory)
            .Disc(54, 45, 3.5f, Pink),
        ["chicken"] = pen => pen.At(34, 44, 0.82f, Drumstick, 20).At(68, 56, 0.82f, Drumstick, 20),
        ["sausages"] = pen =>
        {
            // Runs for 24, 50 and 76, which makes three sausages; the next value, 102, is past the
            // limit.
            for (float y = 24; y < 90; y += 26)
            {
                // The dark stroke is wider and lies 2 units lower, so about 4.5 units of it show
                // beneath the lighter one as shade and only half a unit above.
                pen.At(50, y, 1, sausage => sausage.Line("M14 54Q50 38 86 54", 21, Crimson.Darker(0.1f))
                    .Line("M14 52Q50 36 86 52", 16, Coral.Darker(0.15f)).Line("M22 45Q44 37 62 40", 3, Shine));
            }
        },
        ["salmon"] = pen => pen
            .Fill("M2 44C20 22 66 18 96 28L98 72C66 82 22 76 2 58Z", Grey)
            .Fill("M2 42C20 20 66 16 96 26L97 66C66 76 22 70 2 54Z", Coral)
            .Line("M24 32L14 48L25 63M42 26L30 48L43 68M60 24L48 48L61 69M78 24L66 47L79 68M93 29L84 46L93 63",
                2.6f, Ivory)
            .At(78, 78, 0.32f, Motifs.Slice(Gold, Yellow)),
        ["prawns"] = pen => pen.At(30, 36, 0.6f, Prawn, -10).At(70, 62, 0.62f, Prawn, 20),
        ["sushi"] = pen =>
        {
            // Runs for 16, 50 and 84. These are exact as floats, so the test for 50 below reliably
            // picks the middle piece; another start or step could leave no red one.
            for (float x = 16; x < 90; x += 34)
            {
                // Everything is placed relative to x, with a roll below and a topped piece above.
                // The green band comes last because it wraps over both rice and topping.
                pen.Disc(x, 72, 16, Pine).Disc(x, 72, 12, White)
                    .Disc(x - 2, 71, 5.5f, Coral).Disc(x + 4, 75, 3.5f, Lime)
                    .Box(x - 14, 8, 28, 44, White, 11).Box(x - 11, 9, 22, 42, x == 50 ? Red : Coral, 9)
                    .Box(x - 14, 26, 28, 9, Pine);
            }
        },
        ["lobster"] = pen => pen
            .At(50, 50, 1, LobsterSide).Stretch(new(100, 0, 0, 100), LobsterSide)
            .Fill("M50 84L32 96Q50 104 68 96Z", Crimson).Box(41, 56, 18, 34, Red, 8).Oval(50, 46, 13, 21, Red)
            .Line("M42 68H58M42 75H58M43 82H57", 2, Crimson).Dots(2.4f, Black, 45, 31, 55, 31),
        ["fish-fingers"] = pen => pen
            .Fill("M66 30L96 12L90 30L96 48Z", Blue).Fill("M6 30C24 2 60 6 76 30C60 54 24 58 6 30Z", Sky)
            .Disc(22, 27, 3.5f, Black).Line("M33 18Q39 30 33 42", 2.5f, Blue)
            .At(24, 76, 0.5f, FishFinger, 24).At(50, 76, 0.5f, FishFinger, 24).At(76, 76, 0.5f, FishFinger, 24),
    };

    /// <summary>
    /// The half-clear oval is the shadow. It reaches 4 units past the shell on the right and at the
    /// bottom, and the shell hides the rest.
    /// </summary>
    private static Action<Pen> Egg(Color shell) => pen => pen
        .Oval(52, 56, 42, 48, Brown.WithAlpha(0.5f))
        .Fill("M50 0C74 0 90 38 90 60A40 40 0 0 1 10 60C10 38 26 0 50 0Z", shell).Oval(35, 32, 8, 14, Shine, 25);

    /// <summary>
    /// The bone goes first so that the meat covers its upper end. The lighter meat is smaller and
    /// set toward the upper left, which leaves a dark edge at the lower right.
    /// </summary>
    private static void Drumstick(Pen pen) => pen
        .Line("M50 60V88", 11, White).Dots(8, White, 43, 92, 57, 92)
        .Fill("M50 2C88 2 80 48 58 72H42C20 48 12 2 50 2Z", Rust)
        .Fill("M48 3C78 3 72 44 53 68H42C22 46 14 3 48 3Z", Crust.Lighter(0.15f)).Line("M34 30Q33 16 44 12", 4, Shine);

    /// <summary>
    /// Two strokes of different width, 19 and then 29, make the body swell from tail to head. The
    /// stripes and the eye must follow them or they would be covered.
    /// </summary>
    private static void Prawn(Pen pen) => pen
        .Line("M22 26Q2 30 2 56M22 22Q8 14 0 18", 2.5f, Red).Fill("M44 80L16 68L22 84L18 98Z", Red)
        .Line("M74 46C86 70 66 86 46 82", 19, Coral).Line("M30 26C52 14 74 26 77 48", 29, Coral)
        .Line("M50 10L48 36M72 18L60 40M90 44L66 50M84 72L68 62M62 90L58 74", 3, Ivory).Disc(28, 22, 3.5f, Black);

    /// <summary>
    /// Draws the left half only; "lobster" repeats it in a rectangle whose left is 100 and right is
    /// 0, which sends x to 100 - x. The legs and the arm end at 42 or beyond, where the body,
    /// painted afterwards, covers the joints.
    /// </summary>
    private static void LobsterSide(Pen pen) => pen
        .Line("M42 50L24 56L20 64M42 56L28 66L26 74M47 28Q44 10 36 2", 3, Crimson).Line("M42 42L24 42L18 32", 7, Red)
        .Fill("M18 38C0 34 0 10 12 2L18 20L27 5C38 16 34 34 18 38Z", Red);

    /// <summary>
    /// Both boxes start at the same corner, so the smaller gold one leaves 5 units of crust on the
    /// right and 4 at the bottom.
    /// </summary>
    private static void FishFinger(Pen pen) => pen
        .Box(30, 2, 40, 92, Rust, 9).Box(30, 2, 35, 88, Gold, 9).Dots(2.6f, Rust, 42, 18, 54, 34, 41, 50, 53, 70);
}
