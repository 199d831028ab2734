/*
 * Builds the stand and, separately, one crate around its own origin, so that crates can be placed
 * at Tiers. Stand makes two stepped blocks, the posts and the awning, and adds struts and side
 * rails only when fine is set. The wooden surfaces share one painter, Planks, which varies the
 * colour and the number of boards.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Floor;

/// <summary>A greengrocer's stand: two tiers of slatted crates under a little striped awning.</summary>
internal static class CrateModels
{
    public const float CrateWidth = 0.63f;
    public const float Lean = 14;

    public static readonly Vector3 Size = new(1.36f, 1.1f, 0.96f);

    /// <summary>The middle of each tier.</summary>
    public static readonly Vector3[] Tiers = [new(0, 0.94f, -0.23f), new(0, 0.58f, 0.22f)];

    private static readonly Color s_Timber = Palette.Wood.Darker(0.3f);
    private static readonly Picture s_Slats = Planks(Color.Hex(0xE0BC86), 2);
    private static readonly Picture s_Floor = Planks(Color.Hex(0xC79E66), 5);
    private static readonly Picture s_Skirt = Planks(Palette.Green, 4);

    /// <summary>
    /// Eleven stripes of 32 fill the 352 pixels, and the extra half pixel closes the seams. Each
    /// starts 20 above the picture, so its upper round corners are cut off and only the lower ones
    /// show, as a scalloped edge on the clear ground.
    /// </summary>
    private static readonly Picture s_Awning = Sketch.On(352, 112, Color.Clear, pen =>
    {
        for (int stripe = 0; stripe < 11; stripe++)
            pen.Box(stripe * 32, -20, 32.5f, 132, stripe % 2 == 0 ? Palette.Green : Palette.Cream, corner: 16);
    });

    public static void Stand(ModelBuilder model, bool fine)
    {
        // The rear posts rise to 1.98, past Size.Y, to carry the awning. The low block needs no
        // back, since it meets the tall one at z = 0.
        var (half, front) = (Size.X / 2, Size.Z / 2);
        model
            .Block(new(0.04f - half, 0.06f, 0), new(half - 0.04f, 0.5f, front - 0.08f), s_Skirt,
                without: Sides.Bottom | Sides.Back)
            .Block(new(0.04f - half, 0.06f, 0.04f - front), new(half - 0.04f, 0.86f, 0), s_Skirt, without: Sides.Bottom)
            .Mirrored(side => side
                .Post(0.05f, 0.52f, new(half - 0.025f, 0, front - 0.08f), s_Timber)
                .Post(0.05f, 1.98f, new(half - 0.025f, 0, 0.025f - front), s_Timber))
            .Group(new(0, 1.9f, 0.2f - front), awning => awning.TwoSided(new(Size.X, 0.44f), default, s_Awning),
                new(-62, 0, 0));
        if (!fine)
            return;

        model.Mirrored(side => side
            .Rod(new(half - 0.025f, 1.6f, 0.03f - front), new(half - 0.025f, 1.83f, 0.28f - front), 0.014f, s_Timber, 4)
            .Box(new(0.03f, 0.07f, 0.96f), new(half - 0.025f, 0.7f, -0.02f), s_Timber, angles: new(27, 0, 0)));
    }

    public static void Crate(ModelBuilder model) => model
        .Ground(new(-0.3f, -0.22f), new(0.3f, 0.22f), 0, s_Floor)
        .Around(2, 0.215f, side => side.Box(new(0.6f, 0.15f, 0.014f), new(0, 0.025f, 0), s_Slats,
            without: Sides.Left | Sides.Right | Sides.Bottom))
        .Mirrored(end => end.Box(new(0.018f, 0.17f, 0.45f), new(0.3f, 0.035f, 0), s_Slats, without: Sides.Bottom));

    private static Picture Planks(Color color, int count) => Sketch.On(128, 64, color.Darker(0.4f), pen =>
    {
        // Each board is 1.4 thinner than the pitch, so the dark ground shows as a gap: 5 boards
        // give a pitch of 12.8 and boards of 11.4. The shade repeats after three boards.
        float pitch = 64f / count;
        for (int i = 0; i < count; i++)
        {
            pen.Box(0, i * pitch + 0.7f, 128, pitch - 1.4f, color.Darker(i % 3 * 0.04f));
            pen.Disc(5, (i + 0.5f) * pitch, 1, color.Darker(0.45f));
            pen.Disc(123, (i + 0.5f) * pitch, 1, color.Darker(0.45f));
        }
    });
}
