/*
 * Builds the uprights of a whole row in one call, and a single deck around its own origin, to be
 * repeated at LowestDeck and DeckPitch. The top of a deck's board is y = 0.
 */
namespace LarderLane.Content.Models.Floor;

/// <summary>Storage racking: bays of three decks on amber beams, between braced steel uprights.</summary>
internal static class RackModels
{
    public const float BayWidth = 1.24f;
    public const float Upright = 0.05f;
    public const float Depth = 0.56f;
    public const float Height = 2.4f;
    public const float LowestDeck = 0.16f;
    public const float DeckPitch = 0.84f;
    public const float Beam = 0.09f;

    private static readonly Color s_Steel = Color.Hex(0x3C5A74);
    private static readonly Color s_Brace = s_Steel.Lighter(0.2f);

    /// <summary>
    /// Neighbouring bays share an upright, hence bays + 1 of them: two bays put them at x = -1.24,
    /// 0 and 1.24.
    /// </summary>
    public static void Frame(ModelBuilder model, int bays, bool fine) => model.Group(
        new(-bays * BayWidth / 2, 0, 0), left => left.Repeat(bays + 1, new(BayWidth, 0, 0), (ladder, _) =>
        {
            const float Reach = (Depth - Upright) / 2;
            ladder.Around(2, Reach, leg => leg.Post(Upright, Height, default, s_Steel));
            for (int i = 0; fine && i < 4; i++)
            {
                // Switching sides at every step makes each brace start where the last one ended,
                // in a zigzag from 0.2 up to 2.32.
                float z = i % 2 == 0 ? Reach : -Reach;
                ladder.Rod(new(0, 0.2f + i * 0.53f, z), new(0, 0.73f + i * 0.53f, -z), 0.014f, s_Brace, 3);
            }
        }));

    /// <summary>
    /// The beams rise 3 mm above the board and cover its long edges, so those faces are left out.
    /// </summary>
    public static void Deck(ModelBuilder model) => model
        .Box(new(BayWidth - Upright, 0.02f, Depth - 0.06f), new(0, -0.01f, 0), Palette.Wood.Lighter(0.35f),
            without: Sides.Left | Sides.Right | Sides.Front | Sides.Back)
        .Around(2, Depth / 2 - 0.02f, beam => beam.Box(
            new(BayWidth - Upright, Beam, 0.03f), new(0, 0.003f - Beam / 2, 0), Palette.Amber.Darker(0.06f),
            without: Sides.Left | Sides.Right));
}
