/*
 * Checks the clock of the store's day: when it starts and stops, when the closing save is made,
 * and what a reload or a new day does to it. Tests mostly set CurrentTime, which counts seconds
 * since the opening at 8 AM, and then run frames so that the clock reacts. Opening the store or
 * calling StartDayCycle sets the clock going.
 */
using LarderLane.Game.People.Customers;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.State.Days;

public class DayCycleTests
{
    private const float Hour = 3600;

    private static DayCycleManager Clock => DayCycleManager.Instance;

    [Fact]
    public void The_day_runs_from_the_opening_to_closing_time_and_then_saves()
    {
        using var game = TestGame.InStore();
        List<(int, bool)> hours = [];
        Clock.OnFullHour += () => hours.Add((Clock.CurrentHour, Clock.AM));
        // Time stays at 0 until the store has been opened once.
        game.Seconds(1);
        Assert.Equal(0, Clock.CurrentTime);

        StoreStatus.Instance.IsOpen = true;
        // Closing the sign again does not stop a day that has begun. The 10.4 seconds that follow
        // make 13 minutes, or 1.25 game minutes a second.
        StoreStatus.Instance.IsOpen = false;
        game.Seconds(10.4f);
        Assert.Equal((8, 13), (Clock.CurrentHour, Clock.CurrentMinute));

        // Counted from 8 AM these are 11 AM, noon, 1 PM and 9 PM. HasSave is checked before each
        // jump, so only the last may bring the save.
        foreach (int hoursPassed in new[] { 3, 4, 5, 13 })
        {
            Assert.False(SaveManager.Instance.HasSave);
            Clock.CurrentTime = hoursPassed * Hour;
            game.Frames();
        }

        // Distinct drops repeats, so the test checks which hours are announced and in what order,
        // not how often.
        Assert.Equal([(11, true), (12, false), (1, false), (9, false)], hours.Distinct());
        Assert.True(SaveManager.Instance.HasSave);
    }

    [Fact]
    public void The_closing_save_waits_for_the_furniture_in_hand()
    {
        using var game = TestGame.InStore();
        Clock.HoldClosingSave = true;
        Clock.CurrentTime = 13 * Hour;
        Clock.StartDayCycle();
        game.Seconds(1);
        Assert.False(SaveManager.Instance.HasSave);

        // The save is put off and not skipped: it follows once the hold ends.
        Clock.HoldClosingSave = false;
        game.Frames();
        Assert.True(SaveManager.Instance.HasSave);
    }

    [Fact]
    public void A_game_saved_with_the_store_open_goes_on_from_its_time_into_a_closed_morning()
    {
        using var game = TestGame.InStore();
        StoreStatus.Instance.IsOpen = true;
        // 7.5 hours after 8 AM is 3:30 PM.
        Clock.CurrentTime = 7.5f * Hour;
        game.SaveAndReload();
        Assert.Equal((3, 30, false), (Clock.CurrentHour, Clock.CurrentMinute, Clock.AM));

        Clock.FinishTheDay();
        Assert.Equal(0, Time.Scale);
        Clock.StartNextDay();
        game.Player.DismissMessage();
        game.Seconds(1);

        // A second has passed and CurrentTime is still 0, as the new day waits for its own
        // opening.
        Assert.Equal((2, 8, 0, true), (Clock.CurrentDay, Clock.CurrentHour, Clock.CurrentTime, Clock.AM));
        Assert.Equal((1, false), (Time.Scale, StoreStatus.Instance.IsOpen));
    }

    /// <summary>
    /// 12.5 hours give 8:30 PM. 13.2 would give 9:12 PM, but the clock stops at nine, and only then
    /// can the next day be started.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "08:30PM", false)]
    [InlineData(13.2f, "09:00PM", true)]
    public void A_game_saved_late_with_the_sign_closed_shows_its_time_and_a_late_opening_brings_nobody(
        float hoursPassed, string shown, bool closed)
    {
        using var game = TestGame.InStore();
        MoneyManager.Instance.Money = 0;
        Clock.CurrentTime = hoursPassed * Hour;
        game.SaveAndReload();
        Assert.Equal([shown], TestScreen.Read(Scene.Get<TimeText>().m_TimeText));
        Assert.Equal(closed, Scene.Get<NextDayInteraction>().IsEnabled);

        StoreStatus.Instance.IsOpen = true;
        game.Seconds(1);
        Assert.Empty(CustomerManager.Instance.ActiveCustomers);
    }

    /// <summary>
    /// At 9 AM and at noon the hour on the clock is above 6, so comparing bare hour numbers would
    /// be wrong. 9.9 hours is 5:54 PM, just short of it.
    /// </summary>
    [Theory]
    [InlineData(1, false)] // 9 AM
    [InlineData(4, false)] // noon
    [InlineData(9.9f, false)]
    [InlineData(10, true)]
    [InlineData(12, true)]
    public void Six_in_the_evening_is_reached_only_in_the_evening(float hoursPassed, bool reached)
    {
        using var game = TestGame.InStore();
        Clock.CurrentTime = hoursPassed * Hour;
        Clock.StartDayCycle();

        Assert.Equal(reached, Clock.HasReached(ClockHour.PM(6)));
    }
}
