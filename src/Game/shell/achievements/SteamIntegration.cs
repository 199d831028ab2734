namespace LarderLane.Game.Shell.Achievements;

/// <summary>Starts the Steam client and keeps it going. Where it cannot be started, nothing is reported.</summary>
public sealed class SteamIntegration : Component, IUpdate
{
    private IAchievementsClient? m_Client;

    public required SteamAchievements m_SteamAchievements { get; init; }
    public required uint m_ApplicationId { get; init; }

    public void Update() => m_Client?.RunCallbacks();

    protected override void OnCreate()
    {
        try
        {
            var client = Runtime.Current.Platform.Achievements
                ?? throw new PlatformNotSupportedException("There is no Steam client.");
            client.Start(m_ApplicationId, asyncCallbacks: true);
            m_Client = client;
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            m_SteamAchievements.Node.Destroy();
        }
    }

    protected override void OnDestroy() => m_Client?.Shutdown();
}
