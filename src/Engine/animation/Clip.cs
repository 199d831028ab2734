namespace LarderLane.Engine.Animation;

/// <summary>A movement of some of an animator's channels. The others are left to the layers beneath.</summary>
/// <param name="Length">In seconds; in a paced layer, in what its parameter adds up to, such as metres.</param>
public sealed record Clip(float Length, params Track[] Tracks)
{
    /// <summary>What a clip that plays once announces on its way, each at a progress above 0 and up to 1.</summary>
    public (float At, string Name)[] Events { get; init; } = [];
}
