namespace LarderLane.Playtest;

/// <summary>What every scenario can be asked for.</summary>
public sealed record RunSettings
{
    public int Seed { get; init; } = 1;

    /// <summary>Null plays in a folder that is thrown away.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Draw every frame, at the game's own pace.</summary>
    public bool Window { get; init; }

    /// <summary>Null takes no screenshots.</summary>
    public string? ShotsDirectory { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);
}
