namespace LarderLane.Game.Shell.Achievements;

/// <summary>
/// Starts the Steam client once in a run, keeps it going, and shuts it down when the game ends. Where it cannot be
/// started, nothing is reported.
/// </summary>
public sealed class SteamIntegration : Singleton<SteamIntegration>, IUpdate
{
    public required uint m_ApplicationId { get; init; }

    /// <summary>The client, once it has started; null where it could not.</summary>
    public IAchievementsClient? Client { get; private set; }

    public void Update() => Client?.RunCallbacks();

    protected override void OnCreate()
    {
        try
        {
            var client = Runtime.Current.Platform.Achievements
                ?? throw new PlatformNotSupportedException("There is no Steam client.");
            client.Start(m_ApplicationId, asyncCallbacks: true);
            Client = client;
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
        }
    }

    protected override void OnDestroy() => Client?.Shutdown();
}
