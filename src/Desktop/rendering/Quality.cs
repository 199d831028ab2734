namespace LarderLane.Desktop.Rendering;

/// <summary>What a quality level adds to the look.</summary>
/// <param name="Detail">How many times farther than usual models keep their fine shapes.</param>
/// <param name="SmallThing">Things under this size, in metres, are lit at their corners only.</param>
/// <param name="ShadowSlices">How many slices of the sun's shadow are drawn in each frame.</param>
internal readonly record struct Quality(float Detail, float SmallThing, int ShadowSlices)
{
    public static Quality Of(int level) => level switch
    {
        0 => new(Detail: 1, SmallThing: 1.2f, ShadowSlices: 1),
        1 => new(Detail: 2, SmallThing: 0.5f, ShadowSlices: 1),
        _ => new(Detail: 4, SmallThing: 0, ShadowSlices: 2),
    };
}
