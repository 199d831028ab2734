/*
 * Checks which achievements the game reports and how it treats the client that receives them. A
 * recording client is handed in through the platform, the game is played for a moment, and the
 * client's lists and counters are read afterwards. Starting may fail, and a client that failed to
 * start must not be used again. Shutdown belongs to the end of the game, so the tests that check
 * it dispose the game before they read the result.
 */
using LarderLane.Game;
using LarderLane.Game.Floor.Expansion;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.Shell.Achievements;

public class AchievementTests
{
    [Theory]
    [InlineData(48, "")]
    [InlineData(49, "FIFTY_SALES")]
    [InlineData(150, "FIFTY_SALES HUNDRED_SALES")]
    public void A_sale_triggers_the_achievements_whose_goals_it_has_reached(int before, string triggered)
    {
        using var folder = new TempFolder();
        var client = new RecordingClient();
        using var store = new TestCounter(platform: new Platform(folder.Path) { Achievements = client });
        SaveManager.Instance.Progression.CompletedCheckoutCount = before;

        store.Counter.TookCustomersCash(store.HoldOut(total: 5, cash: 5).Payment!.Value);
        store.Player.Press(ControlNames.ApproveCheckout);

        Assert.Equal(triggered, string.Join(' ', client.Triggered));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_client_is_pumped_told_of_the_last_section_and_shut_down_only_if_it_started(bool starts)
    {
        using var folder = new TempFolder();
        var client = new RecordingClient { Starts = starts };
        using (TestGame.InStore(platform: new Platform(folder.Path) { Achievements = client }))
        {
            // Eight upgrades reach the last section; the achievement must be triggered once in
            // spite of the many steps.
            for (int section = 0; section < 8; section++)
                SectionManager.Instance.UpgradeStore();
        }

        // With a failed start the client stays untouched: nothing triggered, no callbacks run and
        // no shutdown.
        Assert.Equal(starts ? ["ALL_SECTIONS"] : [], client.Triggered);
        Assert.Equal((starts, starts), (client.WasPumped, client.WasShutDown));
    }

    [Fact]
    public void The_client_is_started_once_however_often_the_store_is_visited_and_shut_down_when_the_game_ends()
    {
        using var folder = new TempFolder();
        var client = new RecordingClient();
        using (var game = TestGame.InStore(platform: new Platform(folder.Path) { Achievements = client }))
        {
            // A reload and a trip to the menu and back build the scene three more times, yet the
            // client must neither start again nor be shut down on the way.
            game.Reload();
            game.Runtime.LoadScene(SceneNames.MainMenu);
            game.Frames();
            game.Runtime.LoadScene(SceneNames.MainScene);
            game.Frames();
            Assert.Equal((1, 0), (client.Started, client.ShutDowns));
        }

        Assert.Equal((1, 1), (client.Started, client.ShutDowns));
    }

    private sealed class RecordingClient : IAchievementsClient
    {
        public bool Starts { get; init; } = true;
        public List<string> Triggered { get; } = [];
        public bool WasPumped { get; private set; }
        public bool WasShutDown => ShutDowns > 0;
        public int Started { get; private set; }
        public int ShutDowns { get; private set; }

        public void Start(uint applicationId, bool asyncCallbacks)
        {
            // Throws before the counter rises, so Started counts successful starts only.
            if (!Starts)
                throw new InvalidOperationException("Not running");
            Started++;
        }

        public void RunCallbacks() => WasPumped = true;

        public void Shutdown() => ShutDowns++;

        public bool IsAchieved(string name) => Triggered.Contains(name);

        /// <summary>
        /// A list keeps repeats, so an achievement triggered twice would show up in the compared
        /// text. The same list answers IsAchieved, which makes a triggered goal count as achieved
        /// from then on.
        /// </summary>
        public void Trigger(string name) => Triggered.Add(name);
    }
}
