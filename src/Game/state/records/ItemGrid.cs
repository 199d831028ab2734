namespace LarderLane.Game.State.Records;

/// <summary>How things of one kind stand in a grid, and how many fit: product units and racked boxes alike.</summary>
public abstract record ItemGrid
{
    /// <summary>The box that a product is delivered in, or the one that is racked.</summary>
    public BoxSize boxSize { get; init; }

    public required Vector3 spacing { get; init; }
    public float scaleMultiplier { get; init; } = 1;

    internal int Count { get; init; }
    internal Vector3 First { get; init; }
    internal Vector3 Angles { get; init; }

    /// <summary>Things in a row, and rows in a layer.</summary>
    internal (int X, int Y) Placement { get; init; }
}
