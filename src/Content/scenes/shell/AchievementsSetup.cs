using LarderLane.Game.Shell.Achievements;
using LarderLane.Game.Shell.Host;

namespace LarderLane.Content.Scenes.Shell;

/// <summary>The three achievements and the client that they are reported to.</summary>
internal static class AchievementsSetup
{
    public static void Add(Node root, PublisherSettings publisher)
    {
        var node = root.AddChild("Steam");
        node.Add(new SteamIntegration
        {
            m_ApplicationId = publisher.SteamApplicationId,
            m_SteamAchievements = node.AddChild("Achievements").Add(new SteamAchievements
            {
                m_50CheckoutAchievement = new("FIFTY_SALES", 50),
                m_100CheckoutAchievement = new("HUNDRED_SALES", 100),
                m_PurchasedAllSectionsAchievement = new("ALL_SECTIONS", StorePlan.Sections.Length),
            }),
        });
    }
}
