/*
 * Plays through the store's objectives in their order: checkouts, licence, shelf, section. One
 * test reaches each goal in turn and reloads between some of them, so progress has to come back
 * from the save. The other meets the shelf goal before its turn and expects it to be passed over.
 * Both first set the tutorial to its end.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Objectives;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Game.State.Objectives;

public sealed class ObjectiveTests
{
    /// <summary>
    /// Looked up at each use, because a reload in the middle of a test would leave a stored
    /// reference pointing at the earlier scene.
    /// </summary>
    private static MissionSystem Missions => Scene.Get<MissionSystem>();

    /// <summary>The counters of all the objectives, of which at most one shows.</summary>
    internal static Text[] Counters =>
    [
        .. new[] { Missions.m_CheckoutObjective, Missions.m_LicenseObjective, Missions.m_ShelfObjective,
            Missions.m_SecitonObjective }.Select(objective => objective.Counter),
    ];

    [Fact]
    public void Objectives_open_in_order_survive_a_reload_and_then_end()
    {
        using var till = new TestCounter();
        var game = till.Game;
        Assert.Empty(TestScreen.Read(Counters));

        OnboardingManager.Instance.Step = OnboardingManager.StepCount;
        // One checkout short of the goal, so the single customer served below completes it after
        // the reload.
        SaveManager.Instance.Progression.CompletedCheckoutCount = Missions.m_CheckoutObjective.Goal - 1;
        game.SaveAndReload();
        till.Player.TakeCounter(till.Counter);
        till.Arrive((1, 1, 2));
        till.Player.Serve(till.Counter);
        Reached(Missions.m_CheckoutObjective);

        ProductLicenseManager.Instance.PurchaseLicense(2);
        Reached(Missions.m_LicenseObjective);

        DisplayManager.Instance.RaisePurchasedDisplay();
        Reached(Missions.m_ShelfObjective);

        // Reloading here, with three objectives done, checks that the fourth opens from saved
        // progress.
        game.SaveAndReload();
        SectionManager.Instance.UpgradeStore();
        Reached(Missions.m_SecitonObjective);
        Assert.Empty(TestScreen.Read(Counters));

        // A reached objective stays up for a while with a full counter, such as 5/5 for a goal of
        // 5. Since the counters of all four are read together, a second one showing at the same
        // time would fail the comparison. The wait for the canvas to hide keeps the next step from
        // acting while this one is still on screen.
        void Reached(Objective objective)
        {
            Assert.True(objective.Canvas.Visible);
            Assert.Equal([$"{objective.Goal}/{objective.Goal}"], TestScreen.Read(Counters));
            game.Until(() => !objective.Canvas.Visible, 10);
        }
    }

    [Fact]
    public void A_display_bought_before_its_objective_opens_counts()
    {
        using var game = TestGame.InStore();
        MoneyManager.Instance.Money = 1000;
        game.Player.SitDown().Open(ScriptedPlayer.Apps.m_Market).Open(ScriptedPlayer.Apps.m_Furniture);
        game.Player.AddFurniture(4, 1).Purchase();

        // The purchase is already made, and only now are the tutorial and the first two goals
        // completed. After the reload the shelf objective must therefore be judged from what was
        // saved, not from a purchase seen while it was open.
        OnboardingManager.Instance.Step = OnboardingManager.StepCount;
        SaveManager.Instance.Progression.CompletedCheckoutCount = Missions.m_CheckoutObjective.Goal;
        ProductLicenseManager.Instance.PurchaseLicense(2);
        game.SaveAndReload();

        Assert.False(Missions.m_ShelfObjective.Canvas.Visible);
        Assert.True(Missions.m_SecitonObjective.Canvas.Visible);
    }
}
