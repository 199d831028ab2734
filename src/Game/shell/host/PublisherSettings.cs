namespace LarderLane.Game.Shell.Host;

/// <summary>What differs between the builds for different stores. An empty endpoint is never asked.</summary>
public sealed record PublisherSettings
{
    /// <summary>Its suffix says which store channel the build is for.</summary>
    public string ApplicationIdentifier { get; init; } = "";

    /// <summary>The suffix of the one channel whose main menu offers more games.</summary>
    public string MoreGamesChannel { get; init; } = "";

    public string IpService0 { get; init; } = "";
    public string IpService1 { get; init; } = "";
    public string IpService2 { get; init; } = "";

    /// <summary>Serves the channels of <see cref="PromotionLists"/>.</summary>
    public string PromotionServer { get; init; } = "";

    /// <summary>Serves every other channel.</summary>
    public string OtherPromotionServer { get; init; } = "";

    /// <summary>A channel's suffix, and the number of its promotion list.</summary>
    public Dictionary<string, int> PromotionLists { get; init; } = [];

    public uint SteamApplicationId { get; init; }

    public bool IsChannel(string suffix) => suffix.Length > 0 && ApplicationIdentifier.Contains(suffix);
}
