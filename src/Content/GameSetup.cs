using LarderLane.Content.Data;
using LarderLane.Game;
using LarderLane.Game.Shell.Host;

namespace LarderLane.Content;

/// <summary>The choices that a host makes when it starts the game.</summary>
public sealed record GameSetup
{
    public required int Seed { get; init; }
    public string FirstScene { get; init; } = SceneNames.MainMenu;
    public bool SkipOnboarding { get; init; }
    public PublisherSettings Publisher { get; init; } = SettingsFile.Shipped;
}
