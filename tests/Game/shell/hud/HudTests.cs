/*
 * Checks the head-up display by reading the texts that a player would see. Each test changes the
 * game's state through a manager, lets the animation play for a chosen time and compares the
 * screen. Balance, clock, level bar and licence notice are covered, with attention to changes that
 * arrive while an earlier one is still being shown.
 */
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Tests.Game.Shell.Hud;

public sealed class HudTests
{
    [Fact]
    public void Every_change_of_the_balance_floats_for_a_moment()
    {
        using var game = TestGame.InStore();
        // Starting from 0, the changes of +12.50 and -13.00 end at -0.50, which also shows that
        // the minus sign stands before the dollar sign.
        MoneyManager.Instance.Money = 0;

        MoneyManager.Instance.MoneyTransition(12.5f, MoneyManager.TransitionType.NONE);
        MoneyManager.Instance.MoneyTransition(-13, MoneyManager.TransitionType.NONE);

        var (balance, clock) = (Scene.Get<MoneyText>().m_MoneyText, Scene.Get<TimeText>().m_TimeText);
        Assert.Equal(["-$0.50", "08:00AM"], TestScreen.Read(balance, clock));
        // Each change gets its own floating text, in the order of the changes; the two are not
        // merged into one of -0.50.
        Assert.Equal(["+$12.50", "-$13.00"], Canvases.Showing<InGameTextIndicator>().Select(i => i.Text.PlainValue));
        game.Seconds(1.5f);
        Assert.Empty(Scene.Get<MoneyText>().m_IndicatorPosition.Children);
    }

    [Theory]
    [InlineData("en", "08:00AM")]
    [InlineData("es", "08:00 a. m.")]
    [InlineData("tr", "ÖÖ 08:00")]
    [InlineData("zh", "上午08:00")]
    [InlineData("ja", "AM 08:00")]
    [InlineData("ko", "오전 08:00")]
    public void The_clock_puts_the_half_of_the_day_where_the_language_does(string language, string time)
    {
        using var game = TestGame.InStore();

        game.Speak(language);

        var clock = Scene.Get<TimeText>().m_TimeText;
        Assert.Equal([time], TestScreen.Read(clock));
        // Fails if the digits of the time stand inside a size tag, before its closing slash; just
        // the half of the day may be set in another size.
        Assert.DoesNotMatch(@"<size=[^/]*\d:\d", clock.Value);
    }

    [Fact]
    public void The_level_bar_runs_full_before_the_level_changes_and_ends_at_the_points()
    {
        using var game = TestGame.InStore();
        var (levels, level) = (StoreLevelManager.Instance, Scene.Get<StorePointSlider>());

        // One point more than needed leaves 1 point in level 2. The 5 that are added while the bar
        // is still running make it 6.
        levels.AddPoint(levels.NextLevelRequirement + 1);
        game.Seconds(0.5f);
        levels.AddPoint(5);
        // The level has already risen inside the game, but the text waits until the bar has run
        // full.
        Assert.Equal(["Store level 1"], TestScreen.Read(level.m_StoreLevelText));

        game.Seconds(2);
        Assert.Equal(["Store level 2"], TestScreen.Read(level.m_StoreLevelText));
        // The requirement is read again here, so it is that of level 2 and not the one used above.
        Assert.Equal(6f / levels.NextLevelRequirement, level.m_StorePointSlider.Value, 0.001f);
    }

    [Fact]
    public void Licences_bought_together_are_announced_one_after_another()
    {
        using var game = TestGame.InStore();
        int[] bought = [2, 3, 4];

        Array.ForEach(bought, ProductLicenseManager.Instance.PurchaseLicense);
        var notice = Scene.Get<PurchasedLicenseIndicator>();

        // Each wait starts where the previous one ended, so the names have to appear in the order
        // of purchase, each within 6 seconds.
        foreach (string name in bought.Select(id => IDManager.Instance.ProductLicenseSO(id)!.LicenseName))
            game.Until(() => TestScreen.Read(notice.m_Text).Any(text => text.EndsWith(name)), 6);
    }
}
