using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Floor;

/// <summary>The cardboard of one size of box, standing on its origin.</summary>
internal sealed class Carton
{
    public const float Wall = 0.006f;

    /// <summary>
    /// The height of a product box's floor, on which its units stand. A box at rest may sink into the ground and lean
    /// a little, and the floor of an open one stays above the ground all the same.
    /// </summary>
    public const float Floor = 0.018f;

    private const float PixelsPerMetre = 400;
    private const float TapeWidth = 0.06f;

    private static readonly Color s_Kraft = Color.Hex(0xCFA06A);
    private static readonly Color s_Lining = Color.Hex(0xB98C58);
    private static readonly Color s_Print = Color.Hex(0x6B4A2A);

    private static readonly Picture s_InnerWall = new(32, 32, canvas =>
    {
        canvas.Clear(s_Lining.Darker(0.4f));
        canvas.FillRounded(new(0.4f, 0.6f, 31.6f, 32), 0, s_Lining, s_Lining.Darker(0.35f));
    });

    private readonly Color m_Tape;

    /// <param name="floor">The height of the floor inside.</param>
    public Carton(Vector3 inside, Color tape, float floor = Wall)
    {
        Size = inside + new Vector3(Wall * 2, Wall + floor, Wall * 2);
        m_Tape = tape;
        ModelBuilder Walls(Picture side, Picture end) => Around(new ModelBuilder(), Size, side, end, facing: 0)
            .Quad(new(Size.X, Size.Z), default, s_Lining, new(90, 0, 0));

        Shut = Walls(Face(Size.X, Size.Y, PaintSide), Face(Size.Z, Size.Y, PaintEnd))
            .Quad(new(Size.X, Size.Z), new(0, Size.Y, 0), Face(Size.X, Size.Z, PaintTop), new(-90, 0, 0)).Build();

        // An open box shows no icon, so its labels would be blank.
        var unlabelled = Face(Size.X, Size.Y, PaintStripes);
        Opened = Around(Walls(unlabelled, unlabelled), Size, s_InnerWall, s_InnerWall, facing: 180)
            .Quad(new(Size.X, Size.Z), new(0, floor - Wall / 2, 0), s_Lining.Darker(0.3f), new(-90, 0, 0)).Build();
        LongFlap = Flap(Size.X, Size.Z / 2, taped: true);
        ShortFlap = Flap(Size.Z, Size.Z / 2, taped: false);
    }

    public Vector3 Size { get; }
    public Model Shut { get; }

    /// <summary>The walls and the floor, without the flaps.</summary>
    public Model Opened { get; }

    /// <summary>A flap lies level, from its hinge at the origin toward -Z.</summary>
    public Model LongFlap { get; }

    public Model ShortFlap { get; }

    /// <summary>The side of the white labels in the middle of the four walls and the top.</summary>
    public float LabelSize => MathF.Min(0.22f, MathF.Min(Size.Y, Size.Z) * 0.76f);

    /// <summary>The height of a product box from the room inside it.</summary>
    public static float HeightOf(Vector3 inside) => inside.Y + Wall + Floor;

    private static ModelBuilder Around(ModelBuilder model, Vector3 size, Paint side, Paint end, float facing) => model
        .Around(2, size.Z / 2, wall => wall.Quad(new(size.X, size.Y), new(0, size.Y / 2, 0), side, new(0, facing, 0)))
        .Group(default, ends => ends.Around(2, size.X / 2,
            wall => wall.Quad(new(size.Z, size.Y), new(0, size.Y / 2, 0), end, new(0, facing, 0))), new(0, 90, 0));

    /// <summary>A sheet of fluted cardboard with worn edges. It is painted in metres from its middle.</summary>
    private static Picture Face(float width, float height, Action<Pen> print)
    {
        var (across, down) = ((int)(width * PixelsPerMetre), (int)(height * PixelsPerMetre));
        return new(across, down, canvas =>
        {
            canvas.Clear(s_Kraft.Darker(0.16f));
            var pen = new Pen(canvas);
            pen.Box(1.5f, 1.5f, across - 3, down - 3, s_Kraft, corner: 3);
            for (int x = 4; x < across - 3; x += 5)
                pen.Box(x, 2, 1.5f, down - 4, s_Print.WithAlpha(0.045f));
            canvas.Translate(across / 2f, down / 2f);
            canvas.Scale(PixelsPerMetre);
            print(pen);
        });
    }

    private Model Flap(float width, float reach, bool taped)
    {
        var outside = Face(width, reach,
            pen => pen.Box(-width / 2, -reach / 2, width, taped ? TapeWidth / 2 : 0, m_Tape));
        return new ModelBuilder()
            .Quad(new(width, reach), new(0, 0, -reach / 2), outside, new(-90, 0, 0))
            .Quad(new(width, reach), new(0, 0, -reach / 2), Face(width, reach, _ => { }), new(90, 0, 0))
            .Build();
    }

    private void PaintLabel(Pen pen) =>
        pen.Box(-LabelSize / 2, -LabelSize / 2, LabelSize, LabelSize, Palette.Cream.Lighter(0.5f), 0.014f);

    private void PaintStripes(Pen pen) => pen
        .Box(-Size.X / 2, Size.Y * 0.2f, Size.X, 0.022f, Palette.Green)
        .Box(-Size.X / 2, Size.Y * 0.2f + 0.03f, Size.X, 0.006f, Palette.Green);

    private void PaintSide(Pen pen)
    {
        PaintStripes(pen);
        PaintLabel(pen);

        // Two arrows beside the label say which way is up.
        float margin = (Size.X - LabelSize) / 2;
        pen.At((Size.X - margin) / 2, -Size.Y * 0.2f, MathF.Min(0.08f, margin * 0.6f) / 100, arrows => arrows
            .Fill("M25 2l22 34h-14v44h-16v-44h-14z M75 2l22 34h-14v44h-16v-44h-14z M3 88h94v10h-94z", s_Print));
    }

    private void PaintTop(Pen pen)
    {
        pen.Box(-Size.X / 2, -TapeWidth / 2, Size.X, TapeWidth, m_Tape);
        pen.Box(-Size.X / 2, -0.0015f, Size.X, 0.003f, m_Tape.Darker(0.25f));
        PaintLabel(pen);
    }

    private void PaintEnd(Pen pen)
    {
        pen.Box(-TapeWidth / 2, -Size.Y / 2, TapeWidth, Size.Y * 0.32f, m_Tape);
        PaintLabel(pen);
    }
}
