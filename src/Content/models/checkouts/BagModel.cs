/*
 * Builds the paper bag once, standing on its origin with its mouth open. Two printed walls with
 * handles and two plain ones, turned by 90 degrees, enclose a dark floor. The size, colour and
 * print are declared above the model because static initialisers run from top to bottom.
 */
using SkiaSharp;

namespace LarderLane.Content.Models.Checkouts;

/// <summary>The open paper bag that scanned units go into.</summary>
public static class BagModel
{
    private static readonly Vector3 s_Size = new(0.29f, 0.28f, 0.24f);
    private static readonly Color s_Paper = Color.Hex(0xD2A974);

    private static readonly Picture s_Print = new(128, 128, canvas =>
    {
        canvas.Clear(s_Paper);
        canvas.FillRounded(SKRect.Create(22, 26, 84, 84), 42, Palette.Green);
        canvas.Write("Larder", 64, 57, 21, Palette.Cream);
        canvas.Write("Lane", 64, 79, 21, Palette.Cream);
    });

    /// <summary>
    /// Half a handle starts at height 0.25, below the rim at 0.28, bends at 0.32 and meets its
    /// mirror image at X = 0, height 0.34.
    /// </summary>
    public static Model Bag { get; } = new ModelBuilder()
        .Quad(new(s_Size.X, s_Size.Z), new(0, 0.002f, 0), s_Paper.Darker(0.5f), new(-90, 0, 0))
        .Around(2, s_Size.Z / 2, front => Wall(front, s_Size.X, s_Print)
            .Mirrored(handle => handle
                .Rod(new(0.055f, s_Size.Y - 0.03f, 0), new(0.045f, s_Size.Y + 0.04f, 0), 0.004f, Palette.Cream, 5)
                .Rod(new(0.045f, s_Size.Y + 0.04f, 0), new(0, s_Size.Y + 0.06f, 0), 0.004f, Palette.Cream, 5)))
        .Group(default, sides => sides.Around(2, s_Size.X / 2, side => Wall(side, s_Size.Z, s_Paper)), new(0, 90, 0))
        .Build();

    /// <summary>
    /// A quad shows from one side only, so a second, darker one is turned round for the inside. The
    /// folded rim is centred at 0.272 and ends at 0.282, just above both sheets.
    /// </summary>
    private static ModelBuilder Wall(ModelBuilder wall, float width, Paint outside) => wall
        .Quad(new(width, s_Size.Y), new(0, s_Size.Y / 2, 0), outside)
        .Quad(new(width, s_Size.Y), new(0, s_Size.Y / 2, 0), s_Paper.Darker(0.25f), new(0, 180, 0))
        .Box(new(width, 0.02f, 0.004f), new(0, s_Size.Y - 0.008f, 0), s_Paper.Lighter(0.2f));
}
