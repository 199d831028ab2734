namespace LarderLane.Content.Models.Packs;

/// <summary>A level cut through a pack, in fractions of the pack's size.</summary>
/// <param name="Above">The coat from here up to the next ring; on the last ring, that of the lid.</param>
/// <param name="Shift">How far the cut lies off centre along X.</param>
public readonly record struct Ring(float Height, float Width, float Depth, Coat Above, float Shift = 0)
{
    public Ring(float height, float girth, Coat above) : this(height, girth, girth, above) { }
}
