/*
 * Exercises the bridge between the game and the program that hosts it, in both directions.
 * Outgoing requests are number codes, which a recording host collects, or which are merely logged
 * when there is no host. Incoming calls name a method and pass one text; they are queued and
 * carried out when the game runs its next frames. The shells live among the lasting objects, so a
 * reward that is asked for in one scene can be granted in another.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Shell.Host;

namespace LarderLane.Tests.Game.Shell.Host;

public sealed class HostBridgeTests
{
    [Fact]
    public void Without_a_host_a_code_is_only_logged()
    {
        using var game = TestGame.With(_ => { });

        SendToAndroid.ReportScreen(SendToAndroid.PauseScene);
        SendToAndroid.Instance.SendToAndroidWithStatisticInfo(40, 41);

        // The two numbers are written side by side, not added: 40 and 41 become 4041.
        Assert.Equal(["Call Android : 6", "Call Android : 4041"], game.Messages);
    }

    [Fact]
    public void A_reward_is_asked_of_the_host_and_granted_once_even_in_a_later_scene()
    {
        using var folder = new TempFolder();
        var host = new RecordingHost();
        using var game = TestGame.With(_ => { }, new Platform(folder.Path) { HostActivity = host });
        LastingObjects.Build(game.Runtime.Lasting, new PublisherSettings());
        int rewards = 0;

        // Asking sends the host one code and keeps the callback. The first success uses the
        // callback up, so the second grants nothing.
        ExampleOrm.Instance.SetADBuy(() => rewards++);
        game.Reload();
        ExampleOrm.Instance.ADSuccessCallBack("");
        ExampleOrm.Instance.ADSuccessCallBack("");

        Assert.Equal([16], host.Codes);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_host_calls_the_shells_by_name_from_any_thread_and_the_game_carries_the_calls_out_in_its_own()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        var host = new RecordingHost();
        using var game = TestGame.With(_ => { }, new Platform(folder.Path) { HostActivity = host });
        LastingObjects.Build(game.Runtime.Lasting, new PublisherSettings { IpService0 = server.Address });
        var rewards = new List<int>();
        // Each reward notes the thread it runs on, which later proves that the calls were carried
        // out in the game's own thread.
        MobileAdsShell.Instance.SetADBuy(() => rewards.Add(Environment.CurrentManagedThreadId));
        ExampleOrm.Instance.SetADBuy(() => rewards.Add(Environment.CurrentManagedThreadId));

        foreach (var (method, argument) in new[]
        {
            ("ADSuccessCallBack", "x"), ("ADSuccessCallBack", "x"), ("setOrienTation", "landscape"),
            ("showControlRewardedAds", "7"), ("showControlRewardedAds", "seven"), ("GetIP0", ""),
            ("ShowRewardAd", ""),
        })
        {
            host.CallBack(method, argument);
        }

        // Nothing may happen while the host is calling; the work waits for the frames below.
        Assert.Empty(rewards);
        game.Frames();

        int main = Environment.CurrentManagedThreadId;
        // Two rewards come from two shells, one each. The repeated success call adds none.
        Assert.Equal([main, main], rewards);
        Assert.Equal(ScreenOrientation.LandscapeLeft, game.Runtime.Platform.Orientation);
        // The text "seven" is no number: it ends up in the log and leaves the earlier 7 in place.
        Assert.Equal(7, ExampleOrm.Instance.rewardedIndexAD);
        Assert.Contains(game.Messages, message => message.Contains("seven"));
        Assert.Contains(game.Messages, message => message.Contains("ShowRewardAd"));
        game.Until(() =>
        {
            // The requests arrive over a real connection, while game seconds pass faster than real
            // ones; the short sleep gives the server time to receive them.
            Thread.Sleep(1);
            return server.Requests.Count == 2;
        }, seconds: 300);
    }
}
