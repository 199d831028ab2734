/*
 * Adds windows, awnings and doors for house fronts to a ModelBuilder. Glass, curtains and frames
 * are pictures on flat quads, painted once per kind by Windows in a daytime and a lit set, while
 * sills, boxes and steps are real shapes. Callers give the middle of the lower edge and a kind,
 * and must pass the same two to Window or Pane and to LitWindow for the pair to match. The layers
 * are told apart by small steps in z: pane 0.02, lit pane 0.035, shutters 0.04.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The windows and doors of house fronts. They are painted, and face +Z from their lower edge.</summary>
internal static class WindowModels
{
    /// <summary>
    /// The length of both picture sets. A kind is taken modulo this, so any index from 0 up works,
    /// while a negative one would fall outside the array.
    /// </summary>
    private const int Kinds = 3;

    /// <summary>
    /// In the same proportion as the 110 by 160 pictures, so they are not distorted.
    /// </summary>
    private static readonly Vector2 s_Size = new(1.1f, 1.6f);
    private static readonly Picture[] s_ByDay = Windows(Color.Hex(0x52748C), Palette.Cream, Color.White);

    private static readonly Picture[] s_Lit =
        Windows(Color.Hex(0xFFD47E), Color.Hex(0xE8A04C), Color.Hex(0x6B5B4C));

    /// <summary>
    /// Painted in white and greys so that one picture serves doors of any colour, with the paint's
    /// colour multiplied in.
    /// </summary>
    private static readonly Picture s_Door = Sketch.On(110, 230, Color.White, pen =>
    {
        foreach (int x in new[] { 14, 60 })
        {
            pen.Box(x, 18, 36, 70, Color.Hex(0x55636E), corner: 3);
            pen.Box(x, 130, 36, 82, Color.Hex(0xC4C4C4), corner: 3);
            pen.Box(x + 4, 134, 28, 74, Color.Hex(0xEDEDED), corner: 2);
        }
        pen.Box(38, 104, 34, 9, Color.Hex(0x505050), corner: 2);
        pen.Disc(98, 114, 5, Color.Hex(0x404040));
    });

    extension(ModelBuilder model)
    {
        // The lintel is 0.2 high and centred 0.1 above the pane, so it rests on the upper edge.
        public ModelBuilder Window(Vector3 at, int kind, Color trim) => model.Pane(at, kind)
            .Ledge(new(s_Size.X + 0.24f, 0.09f, 0.13f), at - new Vector3(0, 0.04f, 0), trim)
            .Quad(new(s_Size.X + 0.2f, 0.2f), at + new Vector3(0, s_Size.Y + 0.1f, 0.02f), trim);

        /// <summary>A window without its sill and lintel, for seeing from afar.</summary>
        public ModelBuilder Pane(Vector3 at, int kind) =>
            model.Quad(s_Size, at + new Vector3(0, s_Size.Y / 2, 0.02f), s_ByDay[kind % Kinds]);

        /// <summary>The same window with the light on, to lay over it.</summary>
        public ModelBuilder LitWindow(Vector3 at, int kind) => model.Quad(
            s_Size, at + new Vector3(0, s_Size.Y / 2, 0.035f), new(Color.White, Finish.Glow, s_Lit[kind % Kinds]));

        // The inner edge is at 0.77 - 0.2 = 0.57, just outside the pane's half width of 0.55.
        // Mirrored adds the other side.
        public ModelBuilder WindowShutters(Vector3 at, Color color) => model.Group(at, window => window.Mirrored(
            side => side.Quad(new(0.4f, s_Size.Y), new(0.77f, s_Size.Y / 2, 0.04f), Materials.Slats(color))));

        public ModelBuilder FlowerBox(Vector3 at) => model
            .Ledge(new(1.1f, 0.2f, 0.26f), at - new Vector3(0, 0.05f, 0), Palette.Wood.Darker(0.2f))
            .Flowers(1.2f, at + new Vector3(0, 0.02f, 0.2f));

        /// <summary>Striped cloth with a scalloped hem, which slopes out and down from the origin.</summary>
        public ModelBuilder Awning(float width, float reach, Color color)
        {
            // An odd number of stripes gives both ends the main colour. A width of 7.6 gives 9 * 2
            // + 1 = 19 stripes, each 0.4 wide.
            int count = (int)(width / 0.8f) * 2 + 1;
            float half = width / count / 2;
            // 0.364 is the tangent of 20 degrees. It belongs with the tilt of -70 below, which
            // leaves the cloth 20 degrees from level; change one and the cloth no longer meets the
            // hem.
            float drop = reach * 0.364f;
            Vector2[] right = [new(half, 0), new(half, -0.13f), new(half * 0.45f, -0.21f)];
            // The mirrored corners follow in reverse, so the outline runs once around the scallop
            // and does not cross itself.
            Vector2[] scallop = [.. right, .. right.Reverse().Select(corner => corner with { X = -corner.X })];
            for (int i = 0; i < count; i++)
            {
                var cloth = i % 2 == 0 ? color : Palette.Cream;
                // The middle of a stripe: for a width of 7.6, from -3.6 for the first to 3.6 for
                // the last.
                float x = (i * 2 + 1) * half - width / 2;
                model.Prism(scallop, depth: 0, new(x, -drop, reach), cloth).Group(new(x, -drop / 2, reach / 2),
                    slope => slope.TwoSided(new(half * 2, float.Hypot(reach, drop)), default, cloth), new(-70, 0, 0));
            }
            return model;
        }

        // The door leaf begins at 1.18 - 1.1 = 0.08, level with the top of the step, and lies
        // 0.015 in front of the surround.
        public ModelBuilder FrontDoor(Vector3 at, Color color, Color trim) => model.Group(at, door => door
            .Ledge(new(1.4f, 2.45f, 0.08f), new(0, 1.225f, 0), trim, Sides.Bottom | Sides.Top)
            .Quad(new(1.08f, 2.2f), new(0, 1.18f, 0.095f), new(color, Picture: s_Door))
            .Ledge(new(1.7f, 0.13f, 0.4f), new(0, 2.5f, 0), trim)
            .Ledge(new(1.5f, 0.08f, 0.32f), new(0, 0.04f, 0), Palette.Steel, Sides.Bottom));
    }

    private static Picture[] Windows(Color glass, Color curtain, Color frame) =>
    [
        .. Enumerable.Range(0, Kinds).Select(kind => Sketch.On(110, 160, glass, pen =>
        {
            // Later strokes cover earlier ones, so the order matters: the gleam goes under the
            // curtains, and the frame over both. The frame's stroke is centred on the picture's
            // edge, so 8 of its 16 show, and the shadow line peeks out from under it.
            pen.Fill("M0 120L110 20V52L0 152Z", Color.White.WithAlpha(0.13f));
            Furnish(pen, kind, curtain);
            pen.Line("M8 8H102V152H8Z", 7, Color.Black.WithAlpha(0.25f));
            pen.Line("M0 0H110V160H0Z", 16, frame);
            pen.Line("M55 0V160M0 52H110", 5, frame);
        })),
    ];

    private static void Furnish(Pen pen, int kind, Color curtain)
    {
        // Curtains, a blind, or a plant for any other kind. The plant ignores the curtain colour
        // and looks the same by day and lit.
        if (kind == 0)
            pen.Fill("M0 0H48Q44 80 20 108L24 160H0ZM110 0H62Q66 80 90 108L86 160H110Z", curtain.Darker(0.1f));
        else if (kind == 1)
            pen.Box(0, 0, 110, 70, curtain.Darker(0.15f));
        else
            pen.Fill("M24 152L21 134H30Q12 120 18 108Q30 112 32 128Q34 104 46 106Q50 122 35 134H43L40 152Z",
                Color.Hex(0x5B9A55));
    }
}
