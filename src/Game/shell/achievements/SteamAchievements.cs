using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Achievements;

/// <summary>Reports the achievements for sales and sections. The client remembers which are achieved.</summary>
public sealed class SteamAchievements : Component
{
    public required Achievement m_50CheckoutAchievement { get; init; }
    public required Achievement m_100CheckoutAchievement { get; init; }
    public required Achievement m_PurchasedAllSectionsAchievement { get; init; }

    private static SaveManager.ProgressionContainer Progress => SaveManager.Instance.Progression;

    /// <summary>Without a started client the reporter leaves the store, and never listens.</summary>
    protected override void OnCreate()
    {
        if (Scene.Find<SteamIntegration>()?.Client is null)
            Node.Destroy();
    }

    protected override void Start()
    {
        CheckoutManager.Instance.onCheckoutCompleted += OnCompletedCheckout;
        SectionManager.Instance.onSectionPurchased += OnSectionPurchased;
    }

    private static void Report(Achievement achievement, int count)
    {
        if (SteamIntegration.Instance.Client is { } client && !client.IsAchieved(achievement.AchievementName)
            && count >= achievement.goal)
        {
            client.Trigger(achievement.AchievementName);
        }
    }

    private void OnCompletedCheckout()
    {
        Report(m_50CheckoutAchievement, Progress.CompletedCheckoutCount);
        Report(m_100CheckoutAchievement, Progress.CompletedCheckoutCount);
    }

    private void OnSectionPurchased(int id) => Report(m_PurchasedAllSectionsAchievement, Progress.StoreUpgradeLevel);

    /// <summary>An achievement's name in the client, and the count that earns it.</summary>
    public sealed record Achievement(string AchievementName, int goal);
}
