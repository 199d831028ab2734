using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Packs;

/// <summary>How one product looks.</summary>
/// <param name="Size">Width, height and depth in metres.</param>
/// <param name="Emblem">Draws what is inside, on a square of 100.</param>
/// <param name="Contents">The colour of what is inside.</param>
public sealed record Pack(PackShape Shape, Vector3 Size, string Brand, Design Design, Action<Pen> Emblem,
    Color Main, Color Accent, Color Contents)
{
    public bool IsLoose => Shape.Rings[0].Above == Coat.Skin;

    public Color ColorOf(Coat coat) => coat switch
    {
        Coat.Accent => Accent,
        Coat.Contents => Contents,
        Coat.Tin => Palette.Steel.Lighter(0.25f),
        Coat.Paper or Coat.Pages => Palette.Cream.Lighter(0.5f),
        _ => Main,
    };
}
