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

        ExampleOrm.Instance.SetADBuy(() => rewards++);
        game.Reload();
        ExampleOrm.Instance.ADSuccessCallBack("");
        ExampleOrm.Instance.ADSuccessCallBack("");

        Assert.Equal([16], host.Codes);
        Assert.Equal(1, rewards);
    }
}
