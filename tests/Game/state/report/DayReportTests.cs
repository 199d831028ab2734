/*
 * Follows the end of a day: the report, the step to the next morning, bankruptcy, and what the
 * save holds if the player leaves in between. Most tests finish the day through the clock, let the
 * report appear and then click one of its buttons or quit. Those about leaving start a second game
 * on the same folder, so that only the save carries state across. The bankruptcy tests look into
 * the save itself, from which the game must be gone while the quality setting remains.
 */
using System.Text.Json.Nodes;
using LarderLane.Content;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Game.State.Report;

public sealed class DayReportTests
{
    [Fact]
    public void The_report_sums_up_the_finished_day_and_only_its_button_leads_on()
    {
        using var game = TestGame.InStore();
        int day = DayCycleManager.Instance.CurrentDay;
        MoneyManager.Instance.MoneyTransition(300, MoneyManager.TransitionType.CHECKOUT_INCOME);
        MoneyManager.Instance.MoneyTransition(-250, MoneyManager.TransitionType.UPGRADE_COSTS);
        int mornings = 0;
        DayCycleManager.Instance.OnStartedNewDay += () => mornings++;

        DayCycleManager.Instance.FinishTheDay();
        var report = ScriptedPlayer.Report;
        // Both keys are pressed before the button is looked for: Enter must not skip the report,
        // nor Escape open the pause menu over it.
        game.Player.Tap(Key.Enter).Tap(Key.Escape).Find(() => report.m_StartNextDayButton);

        Assert.Equal([$"Day {day}", "+$300.00", "-$250.00", "+$50.00", "0"], TestScreen.Read(report.m_DayText,
            report.m_CheckoutIncomeText, report.m_UpgradeCostsText, report.m_TotalProfitText, report.m_StorePointText));
        // Time stands still while the report is up, and no new day has begun.
        Assert.Equal((0, 0, false), (mornings, Time.Scale, ScriptedPlayer.PauseMenu.m_Menu.IsShowing));

        // Pressed twice on purpose: the morning must still be counted once.
        game.Player.Tap(Key.Enter).Tap(Key.Enter);
        game.Until(() => !report.m_ScreenAnimation.m_Screen.IsShowing, 2);
        Assert.Equal((1, 1, true), (mornings, Time.Scale, game.Runtime.Input.CapturePointer));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-0.0001f, false)]  // shown as $0.00
    [InlineData(-0.01f, true)]
    public void A_day_that_ends_in_debt_clears_the_save_and_offers_only_a_new_game(float balance, bool bankrupt)
    {
        using var game = TestGame.InStore();
        // Read before the balance is changed, as it is what a new game must begin with again.
        float startingMoney = MoneyManager.Instance.Money;
        MoneyManager.Instance.Money = balance;
        // There has to be a save first, or its absence after a bankruptcy would prove nothing.
        SaveManager.Instance.Save();

        DayCycleManager.Instance.FinishTheDay();
        game.Seconds(2);
        var report = ScriptedPlayer.Report;
        Assert.Equal((!bankrupt, !bankrupt), (SaveManager.Instance.HasSave, report.m_StartNextDayButton.IsShowing));

        game.Player.Click(bankrupt ? report.m_StartNewGameButton : report.m_StartNextDayButton);
        game.Player.DismissMessage();
        Assert.Equal((bankrupt ? startingMoney : balance, 1), (MoneyManager.Instance.Money, Time.Scale));
    }

    [Fact]
    public void A_closing_save_that_waited_for_the_furniture_does_not_outlive_a_bankruptcy()
    {
        using var game = TestGame.InStore();
        var clock = DayCycleManager.Instance;
        // The clock is put at 13 hours, counted in seconds from the start of the day, which is
        // closing time. While the hold is on, the save due at closing has to wait.
        clock.HoldClosingSave = true;
        clock.CurrentTime = 13 * 3600;
        clock.StartDayCycle();
        game.Seconds(1);

        MoneyManager.Instance.Money = -1;
        // No frame runs between releasing the hold and finishing the day, so the waiting save and
        // the bankruptcy meet. If the save were written last, the lost game would be back in the
        // file.
        clock.HoldClosingSave = false;
        clock.FinishTheDay();
        game.Seconds(1);

        string saved = File.ReadAllText(Path.Combine(game.Runtime.Platform.DataDirectory, SaveManager.FileName));
        Assert.Equal(["Quality"], JsonNode.Parse(saved)!.AsObject().Select(key => key.Key));
        // With the game over there is nothing left to save, so the request to quit is granted at
        // once.
        game.Runtime.AskToQuit();
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void Leaving_over_the_report_loses_nothing_and_a_reload_offers_the_day_s_end_again()
    {
        // The folder is declared outside the first game's block because it has to outlive that
        // game: the second one reads what the first wrote.
        using var folder = new TempFolder();
        using (var game = TestGame.InStore(platform: new Platform(folder.Path)))
        {
            DayCycleManager.Instance.CurrentTime = 13.1f * 3600;
            DayCycleManager.Instance.StartDayCycle();
            game.Frames();
            // Set after the frame in which the day closes, so a save made at closing does not yet
            // hold this sum. Finding 432 after the restart shows that a later save took it.
            MoneyManager.Instance.Money = 432;
            DayCycleManager.Instance.FinishTheDay();
            game.Seconds(1);

            game.Runtime.AskToQuit();
            Assert.True(game.Runtime.QuitRequested);
        }

        using var again = TestGame.InStore(platform: new Platform(folder.Path));
        // The day is still the first: finishing it does not advance the count, only starting the
        // next one does.
        Assert.Equal((1, 432), (DayCycleManager.Instance.CurrentDay, MoneyManager.Instance.Money));
        Assert.True(Scene.Get<NextDayInteraction>().IsEnabled);
    }

    [Fact]
    public void The_next_day_is_saved_as_it_starts_so_leaving_then_comes_back_to_its_morning()
    {
        using var folder = new TempFolder();
        float money;
        using (var game = TestGame.InStore(platform: new Platform(folder.Path)))
        {
            DayCycleManager.Instance.CurrentTime = 13.1f * 3600;
            DayCycleManager.Instance.StartDayCycle();
            game.Frames();
            DayCycleManager.Instance.FinishTheDay();
            game.Seconds(1);
            game.Player.Click(ScriptedPlayer.Report.m_StartNextDayButton);
            game.Seconds(2);
            // Read once the new day has begun, so that whatever the change of day costs is already
            // taken off.
            money = MoneyManager.Instance.Money;

            game.Runtime.AskToQuit();
            Assert.True(game.Runtime.QuitRequested);
        }

        using var again = TestGame.InStore(platform: new Platform(folder.Path));
        var clock = DayCycleManager.Instance;
        // A time of 0 is the very start of the day, so the restart neither repeats the finished
        // day nor skips ahead.
        Assert.Equal((2, 0, money), (clock.CurrentDay, clock.CurrentTime, MoneyManager.Instance.Money));
        Assert.False(Scene.Get<NextDayInteraction>().IsEnabled);
    }

    [Fact]
    public void A_bankruptcy_that_the_disk_cannot_take_still_ends_the_game_and_tells_why()
    {
        using var folder = new TempFolder();
        string savePath = Path.Combine(folder.Path, SaveManager.FileName);
        using var game = TestGame.InStore(platform: new Platform(folder.Path));
        float startingMoney = MoneyManager.Instance.Money;
        MoneyManager.Instance.Money = -5;
        // Puts the indebted game on disk while writing still works. Its text is the reference for
        // showing that the failed attempt changed nothing.
        Assert.True(SaveManager.Instance.Save());
        string bankrupt = File.ReadAllText(savePath);

        // Writing is blocked only while the day ends. The folder can be written again when the
        // block closes, which the new game below depends on.
        using (folder.Unwritable())
        {
            DayCycleManager.Instance.FinishTheDay();
            game.Seconds(1);
        }
        // The notice is built from two texts: the cause, with the file's name in it, goes into the
        // message that the game could not be ended.
        var fault = Texts.Saves("faultOther").Resolve(SaveManager.FileName);
        Assert.Equal(Texts.Saves("notEnded").Resolve(fault), TestScreen.SaveNotice!.PlainValue);
        Assert.Equal(bankrupt, File.ReadAllText(savePath));

        // The new game neither opens the game that is over nor leaves it in the file once the disk takes a write.
        game.Player.Click(ScriptedPlayer.Report.m_StartNewGameButton);
        game.Player.DismissMessage();
        Assert.Equal((startingMoney, 1), (MoneyManager.Instance.Money, DayCycleManager.Instance.CurrentDay));
        Assert.Equal(["Quality"], JsonNode.Parse(File.ReadAllText(savePath))!.AsObject().Select(key => key.Key));
    }
}
