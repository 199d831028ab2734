namespace LarderLane.Engine.Hosting;

/// <summary>The client of the service that sold the game, which keeps the player's achievements.</summary>
public interface IAchievementsClient
{
    /// <summary>Throws if the client cannot be started.</summary>
    void Start(uint applicationId, bool asyncCallbacks);

    void RunCallbacks();

    void Shutdown();

    bool IsAchieved(string name);

    /// <summary>Unlocks an achievement and stores that at once.</summary>
    void Trigger(string name);
}
