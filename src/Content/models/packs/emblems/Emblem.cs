using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Packs.Emblems;

/// <summary>The drawing of what is inside each product, by the product's key, on a square of 100.</summary>
public static partial class Emblem
{
    public static IReadOnlyDictionary<string, Action<Pen>> ByProduct { get; } =
        new[] { Pantry(), Drinks(), Fresh(), Produce(), Treats(), Household() }.SelectMany(each => each).ToDictionary();
}
