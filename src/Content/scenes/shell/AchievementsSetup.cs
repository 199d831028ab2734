using LarderLane.Game.Shell.Achievements;

namespace LarderLane.Content.Scenes.Shell;

/// <summary>The three achievements. The client that they are reported to outlasts the scenes.</summary>
internal static class AchievementsSetup
{
    public static void Add(Node root) => root.AddChild("Achievements").Add(new SteamAchievements
    {
        m_50CheckoutAchievement = new("FIFTY_SALES", 50),
        m_100CheckoutAchievement = new("HUNDRED_SALES", 100),
        m_PurchasedAllSectionsAchievement = new("ALL_SECTIONS", StorePlan.Sections.Length),
    });
}
