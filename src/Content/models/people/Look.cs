namespace LarderLane.Content.Models.People;

/// <summary>Everything that tells one person from another.</summary>
/// <param name="Top">Its accent is the colour of a pattern, of the shirt under a jacket, and of a hat.</param>
/// <param name="Height">As a multiple of 1.7 m.</param>
/// <param name="Girth">The trunk's width, as a multiple of the usual.</param>
public sealed record Look(
    Color Skin,
    (HairStyle Style, Color Color) Hair,
    Features Features,
    (TopStyle Style, Color Color, Color Accent) Top,
    (LegStyle Style, Color Color) Legs,
    Color Shoes,
    float Height = 1,
    float Girth = 1)
{
    internal Color Sleeves => Top.Color.Darker(0.06f);

    internal bool HasLongSleeves =>
        Top.Style is TopStyle.Jumper or TopStyle.Jacket or TopStyle.Suit or TopStyle.Stripes;
}
