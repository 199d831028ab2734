/*
 * Builds the models of money and paints their faces. PictureOf chooses a note's or a coin's face,
 * and Piece lays that face flat, both for a single piece and for the top of a pile. Cash and Card
 * are built once and shared, while Single, Pile and Label build a new model at each call, so a
 * caller that needs one often should keep it.
 */
using SkiaSharp;

namespace LarderLane.Content.Models.Checkouts;

/// <summary>Notes, coins and the bank card, a little larger than life so that they can be read.</summary>
public static class MoneyModels
{
    /// <summary>
    /// Also the step by which Pile turns a number of coins into the height of a stack.
    /// </summary>
    public const float CoinThickness = 0.005f;

    /// <summary>
    /// Width and length. Once a note is laid flat its Y runs along Z, which is why Pile uses
    /// s_Note.Y as the depth of its block.
    /// </summary>
    private static readonly Vector2 s_Note = new(0.094f, 0.19f);
    private static readonly Vector2 s_Card = new(0.125f, 0.08f);
    /// <summary>
    /// Tips a quad that faces +Z so that it looks straight up.
    /// </summary>
    private static readonly Vector3 s_FaceUp = new(-90, 0, 0);

    /// <summary>A fan of notes that is held at its foot, printed on both sides.</summary>
    public static Model Cash { get; } = new ModelBuilder()
        .Repeat(3, new(0, 0, 0.003f), (fan, i) => fan.Group(default,
            note => note.TwoSided(s_Note * 0.85f, new(0, 0.065f, 0), NotePicture(Denomination.All[2 + i].Color, "$")),
            angles: new(0, 0, 20 * i - 20)))
        .Build();

    public static Model Card { get; } = new ModelBuilder().TwoSided(s_Card, default, CardPicture()).Build();

    /// <summary>One note or coin lying flat, to be read from +Z.</summary>
    public static Model Single(Denomination money) => new ModelBuilder().Piece(money, PictureOf(money)).Build();

    /// <summary>What fills a compartment of the drawer.</summary>
    public static Model Pile(Denomination money)
    {
        // Painted once here and shared by the tops of all the stacks in the pile.
        var picture = PictureOf(money);
        var pile = new ModelBuilder();
        if (!money.IsCoin)
        {
            // A bundle is one pale block 0.024 high with a single printed note 1 mm above it.
            return pile.Box(new(s_Note.X, 0.024f, s_Note.Y), new(0, 0.012f, 0), money.Color.Lighter(0.4f))
                .Group(new(0, 0.025f, 0), top => top.Piece(money, picture))
                .Build();
        }

        // Position and number of coins of each stack. The heights come to 0.03, 0.035 and 0.04,
        // before the coin on top.
        foreach (var (x, z, count) in new[] { (-0.024f, -0.036f, 6), (0.024f, -0.032f, 7), (0, 0.004f, 8) })
        {
            float height = count * CoinThickness;
            // The stack is one plain cylinder, a little narrower than a coin, and only the coin on
            // top has a face. Six coins thus stand 0.03 high, or 0.035 with the top one.
            pile.Cylinder(money.Radius * 0.94f, height, new(x, height / 2, z), money.Color.Darker(0.3f), sides: 10)
                .Group(new(x, height, z), top => top.Piece(money, picture));
        }

        return pile.Build();
    }

    /// <summary>The tab that names a compartment. It leans on the wall whose top is the origin.</summary>
    public static Model Label(Denomination money) => new ModelBuilder()
        .Quad(new(0.098f, 0.046f), new(0, 0.02f, -0.012f), LabelPicture(money), new(-52, 0, 0))
        .Build();

    /// <summary>
    /// The 128 by 60 pixels match the proportions of the quad in Label, 0.098 by 0.046; change them
    /// together or the caption is stretched.
    /// </summary>
    private static Picture LabelPicture(Denomination money) => new(128, 60, canvas =>
    {
        canvas.Clear(money.Color.Lighter(0.72f));
        canvas.FillRounded(SKRect.Create(0, 53, 128, 7), 0, money.Color.Darker(0.1f));
        canvas.Write(money.Caption, 64, 27, 52, Palette.Ink.Darker(0.4f));
    });

    /// <summary>
    /// Figure gives a coin's value in cents, so the 5 note and the 0.05 coin both read "5". Only
    /// the caption on the label adds the sign that tells them apart.
    /// </summary>
    private static Picture PictureOf(Denomination money) =>
        money.IsCoin ? CoinPicture(money) : NotePicture(money.Color, money.Figure);

    /// <summary>
    /// A piece rests on Y = 0. The coin's picture is 1.9 radii wide, so it stays inside the rim,
    /// and floats 0.5 mm above the metal. A note is a single sheet facing up and can't be seen from
    /// below.
    /// </summary>
    private static ModelBuilder Piece(this ModelBuilder builder, Denomination money, Picture picture) => money.IsCoin
        ? builder
            .Cylinder(money.Radius, CoinThickness, new(0, CoinThickness / 2, 0), money.Color.Darker(0.15f), sides: 14)
            .Quad(new(money.Radius * 1.9f), new(0, CoinThickness + 0.0005f, 0), picture, s_FaceUp)
        : builder.Quad(s_Note, default, picture, s_FaceUp);

    /// <summary>
    /// Every tone is derived from the one colour, so a new note needs no palette of its own. The
    /// fan passes "$" as the figure and so shows no value. The limit of 54 keeps the large figure
    /// within the 66 pixels of the oval.
    /// </summary>
    private static Picture NotePicture(Color color, string figure) => new(96, 192, canvas =>
    {
        var ink = color.Darker(0.6f);
        canvas.Clear(color.Lighter(0.55f));
        canvas.FillRounded(SKRect.Create(6, 6, 84, 180), 4, color, color.Darker(0.1f));
        canvas.StrokeRounded(SKRect.Create(10, 10, 76, 172), 4, ink.WithAlpha(0.45f), 2);
        canvas.FillRounded(SKRect.Create(15, 55, 66, 82), 33, color.Lighter(0.7f));
        canvas.StrokeRounded(SKRect.Create(15, 55, 66, 82), 33, ink, 2);
        canvas.Write(figure, 48, 96, 46, ink, maxWidth: 54);
        canvas.Write(figure, 16, 28, 22, ink, align: Align.Start);
        canvas.Write(figure, 80, 164, 22, ink, align: Align.End);
    });

    /// <summary>
    /// The canvas isn't cleared: a corner radius of 32 on 64 pixels makes a full circle, and the
    /// corners around it stay unpainted.
    /// </summary>
    private static Picture CoinPicture(Denomination coin) => new(64, 64, canvas =>
    {
        canvas.FillRounded(SKRect.Create(64, 64), 32, coin.Color.Lighter(0.4f), coin.Color);
        canvas.StrokeRounded(SKRect.Create(4, 4, 56, 56), 28, coin.Color.Darker(0.25f), 2.5f);
        canvas.Write(coin.Figure, 32, 32, 32, coin.Color.Darker(0.62f));
    });

    /// <summary>
    /// The 200 by 128 pixels have exactly the proportions of s_Card. The corners outside the
    /// rounding stay unpainted, as on a coin.
    /// </summary>
    private static Picture CardPicture() => new(200, 128, canvas =>
    {
        canvas.FillRounded(SKRect.Create(200, 128), 12, Color.Hex(0x4C86E0), Color.Hex(0x27479A));
        canvas.Write("LANE BANK", 16, 22, 20, Color.White, align: Align.Start);
        canvas.FillRounded(SKRect.Create(18, 44, 36, 28), 5, Palette.Amber.Lighter(0.3f), Palette.Amber);
        canvas.StrokeRounded(SKRect.Create(29, 44, 14, 28), 2, Palette.Amber.Darker(0.3f), 1.5f);
        canvas.Write("0246 8135 7900", 16, 98, 21, Color.White, FontWeight.Medium, Align.Start);
    });
}
