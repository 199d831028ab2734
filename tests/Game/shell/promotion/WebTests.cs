/*
 * Runs the place lookups, the promotion list and the picture download against a loopback server,
 * and checks the requests it received, the calls made to the host and whether the promotion button
 * shows. Start builds a small scene with each service pointed at one address, so a test registers
 * its replies first and starts the game afterwards. Await then runs frames until the replies have
 * been taken in. Fetch and WebAddress test the download rules without that scene.
 */
using System.Text.Json;
using LarderLane.Content.Scenes.Shell;
using LarderLane.Content.Screens.Menus;
using LarderLane.Engine.Web;
using LarderLane.Game.Shell.Host;
using LarderLane.Game.Shell.Promotion;
using SkiaSharp;

namespace LarderLane.Tests.Game.Shell.Promotion;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// The number at the end is the list number, so it must match the one that Start sets for
    /// \".market\".
    /// </summary>
    private const string ListPath = "/uppic/Home/Index/index/sid/51";

    private readonly LoopbackServer m_Server = new();
    private readonly TempFolder m_Folder = new();
    private readonly RecordingHost m_Host = new();

    private static Button Promotion => Scene.Get<CrossPromotionButton>().m_Button;

    private static bool PromotionShows => Promotion.IsShowing;

    public void Dispose()
    {
        m_Server.Dispose();
        m_Folder.Dispose();
    }

    /// <summary>
    /// Shanghai Shi and 天津市 are kept as regions although a city is given, while Dover and 厦门 are
    /// kept as cities. In the last case the second reply is not JSON, so the third service is asked
    /// and its text is used with the surrounding blanks removed.
    /// </summary>
    [Theory]
    [InlineData("""{"regionName":"Shanghai Shi","city":"Pudong"}""", """{"province":"天津市","city":"天津"}""",
        "Shanghai Shi", "天津市")]
    [InlineData("""{"regionName":"Kent","city":"Dover"}""", """{"province":"福建","city":"厦门"}""", "Dover", "厦门")]
    [InlineData("""{"regionName":"Kent","city":"Dover"}""", "<html>", "Dover", "Somewhere else")]
    public void The_lookups_keep_the_city_or_the_region_and_fall_back_on_the_third_service(
        string reply0, string reply1, string place0, string place1)
    {
        m_Server.Reply("/json/?lang=en", reply0);
        m_Server.Reply("/json", reply1);
        m_Server.Reply("/ip.jsp", " Somewhere else\n");
        using var game = Start(m_Server.Address);

        // \"xxx\" is what both fields hold until an answer is in. The pattern is also false while
        // Instance is null, so it can be tested from the first frame.
        Await(game, () => ExampleOrm.Instance is { selfcityregionname0: not "xxx", selfcityregionname1: not "xxx" });

        Assert.Equal(place0, ExampleOrm.Instance.selfcityregionname0);
        Assert.Equal(place1, ExampleOrm.Instance.selfcityregionname1);
        // The third service is a fallback: it gets one request when the second reply is unusable
        // and none otherwise.
        Assert.Equal(reply1 == "<html>" ? 1 : 0, m_Server.Requests.Count(path => path == "/ip.jsp"));
    }

    [Fact]
    public void Without_the_second_lookup_the_third_is_asked_in_its_place()
    {
        m_Server.Reply("/ip.jsp", " Somewhere else\n");
        // An empty address is not replaced by the default in Start, as only null is, and it turns
        // the second lookup off.
        using var game = Start(m_Server.Address, secondLookup: "");

        Await(game, () => ExampleOrm.Instance.selfcityregionname1 != "xxx");

        Assert.Equal("Somewhere else", ExampleOrm.Instance.selfcityregionname1);
        Assert.DoesNotContain("/json", m_Server.Requests);
    }

    [Fact]
    public void A_list_with_nothing_to_draw_still_sets_the_frequency_and_shows_nothing()
    {
        // No entry has a picture address or a positive number in fourth place, so none can be
        // drawn. The frequency \"3\" still comes from the first entry and the city from the last.
        m_Server.Reply(ListPath, JsonSerializer.Serialize<App[]>(
        [
            new("a", "3", "", "0", ""),
            new("b", "", "", "none", ""),
            new("c", "", "", "-2", ""),
            new("d", "true", "", "0", "Beijing"),
        ]));
        using var game = Start(m_Server.Address);

        // The statistics call shows that the list has been dealt with. The two seconds after it
        // leave time for a promotion that should not appear.
        Await(game, () => m_Host.Calls.Any(call => call.Method == SendToAndroid.StatisticInfoMethod));
        game.Seconds(2);

        Assert.Equal([60, 60], m_Host.Calls.First(call => call.Method == SendToAndroid.StatisticInfoMethod).Arguments);
        Assert.Equal(("3", "Beijing"), (ExampleOrm.Instance.adCounttype, ExampleOrm.Instance.totalcityname));
        Assert.Contains("jifen", ExampleOrm.Instance.urlJsonString);
        Assert.False(PromotionShows);
    }

    [Fact]
    public void A_promotion_is_shown_and_opened_and_its_picture_is_fetched_again_only_when_the_cache_is_damaged()
    {
        ServePromotion("https://example.org//details?id=1");
        // The runs share the server and the folder. The first fetches the picture, the second uses
        // the stored file, and the third finds it damaged and fetches again, so the count goes 1,
        // 1, 2.
        for (int run = 0; run < 3; run++)
        {
            if (run == 2)
                File.WriteAllText(Directory.GetFiles(Path.Combine(m_Folder.Path, "pics")).Single(), "rubbish");
            using var game = Start(m_Server.Address);
            Await(game, () => PromotionShows);
            game.Player.Click(Promotion.WindowCenter);

            Assert.Equal(run == 2 ? 2 : 1, m_Server.Requests.Count(path => path == "/a.png"));
        }

        Assert.Equal(3, m_Host.Viewed.Count);
        // Both arguments are 40 when there is a promotion to show, against 60 for a list with
        // nothing to draw.
        Assert.Equal([40, 40], m_Host.Calls.First(call => call.Method == SendToAndroid.StatisticInfoMethod).Arguments);
    }

    /// <summary>
    /// A null from WebAddress means refused. An http address somewhere inside other text is not
    /// enough, and the scheme may be in capitals.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("calc.exe & http://example.org", false)]
    [InlineData("HTTPS://example.org/a?b=c", true)]
    public void Only_web_addresses_are_fetched_or_opened(string text, bool allowed) =>
        Assert.Equal(allowed, Downloads.WebAddress(text) is not null);

    [Fact]
    public void Every_hop_of_a_redirect_is_held_to_http_and_https()
    {
        using var game = TestGame.With(_ => { });
        using var elsewhere = new LoopbackServer();
        // Host and port without the scheme let the ftp and gopher links point at a server that
        // does listen, so its empty request list shows that they were not followed.
        string place = elsewhere.Address["http://".Length..];
        m_Server.Reply("/end", "here");
        m_Server.Redirect("/hop", "/end");
        m_Server.Redirect("/ftp", $"ftp://{place}/x");
        m_Server.Redirect("/file", "file:///etc/passwd");
        m_Server.Redirect("/gopher", $"gopher://{place}/x");
        // The forbidden scheme turns up only at the second hop, so a check of the first target
        // alone would miss it.
        m_Server.Redirect("/hop-then-ftp", "/ftp");

        Assert.Equal("here", Fetch(m_Server.Address + "/hop"));
        Assert.All(["/ftp", "/file", "/gopher", "/hop-then-ftp"], path => Assert.Null(Fetch(m_Server.Address + path)));
        Assert.Empty(elsewhere.Requests);
    }

    /// <summary>
    /// The cases are a text cut short, an empty list, entries of the wrong type, and four entries
    /// that lack the remaining fields.
    /// </summary>
    [Theory]
    [InlineData("{\"jifen\": ")]
    [InlineData("[]")]
    [InlineData("[1, 2, 3, null]")]
    [InlineData("""[{"jifen":"1"}, {"jifen":"1"}, {"jifen":"1"}, {"jifen":"1"}]""")]
    public void A_broken_list_is_logged_shows_nothing_and_changes_nothing(string list)
    {
        m_Server.Reply(ListPath, list);
        using var game = Start(m_Server.Address);

        Await(game, () => game.Messages.Contains("The promotion list cannot be used"));
        game.Seconds(2);

        Assert.False(PromotionShows);
        // \"6\" and \"xdsd\" are the values held before a list is accepted, so a broken one must
        // not be taken over in part.
        Assert.Equal(("6", "xdsd"), (ExampleOrm.Instance.adCounttype, ExampleOrm.Instance.urlJsonString));
    }

    [Fact]
    public void A_reply_beyond_the_size_limit_is_dropped()
    {
        // One byte over the limit is the smallest reply that has to be dropped. The log message is
        // recognised by the limit it names.
        m_Server.Reply("/ip.jsp", new byte[Downloads.LargestReply + 1]);
        using var game = Start(m_Server.Address);

        Await(game, () => game.Messages.Any(message => message.Contains(Downloads.LargestReply.ToString())));

        Assert.Equal("xxx", ExampleOrm.Instance.selfcityregionname1);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_no_frame()
    {
        // The server takes requests but does not answer, so the game has to go on running frames
        // with its downloads open.
        using var server = new LoopbackServer { Hangs = true };
        using var game = Start(server.Address);

        // All three are asked while the first is still open, so nothing waited for it.
        Await(game, () => server.Requests.Count == 3);

        Assert.Empty(game.Messages);
    }

    /// <summary>
    /// Steps the download's enumerator by hand in place of the game's frames, sleeping between
    /// steps so that the reply can arrive. The result is null when the download was refused or
    /// failed.
    /// </summary>
    private static string? Fetch(string url)
    {
        var download = Downloads.GetText(url);
        for (var waiting = download.Finish(); waiting.MoveNext();)
            Thread.Sleep(10);
        return download.Result;
    }

    /// <summary>
    /// Only the first entry has a picture and a positive number in fourth place, so it is the one
    /// that can be shown. The picture is a real PNG, since it has to be decoded.
    /// </summary>
    private void ServePromotion(string link)
    {
        using var picture = new SKBitmap(4, 4);
        m_Server.Reply("/a.png", picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        m_Server.Reply(ListPath, JsonSerializer.Serialize<App[]>(
        [
            new("TPlay now", "2nobanner", link, "2000000000", $"{m_Server.Address}/a.png"),
            new("b", "", "", "0", ""),
            new("c", "", "", "many", ""),
            new("d", "true", "", "-1", "Beijing"),
        ]));
    }

    /// <summary>
    /// Null for secondLookup means the same server as the others, while an empty string is passed
    /// on as it is. The identifier ends in \".market\", which selects list 51.
    /// </summary>
    private TestGame Start(string server, string? secondLookup = null) => TestGame.With(root =>
    {
        root.Add(new LoadImageMgr());
        root.Add(new ExampleOrm
        {
            m_Settings = new PublisherSettings
            {
                ApplicationIdentifier = "game.market",
                PromotionLists = new() { [".market"] = 51 },
                IpService0 = server,
                IpService1 = secondLookup ?? server,
                IpService2 = server,
                PromotionServer = server,
            },
        });
        SoundSetup.Add(root);
        PromotionCard.Add(root);
    }, new Platform(m_Folder.Path) { HostActivity = m_Host });

    // Replies come in real time, however fast the frames go.
    private static void Await(TestGame game, Func<bool> condition) => game.Until(() =>
    {
        // The 300 seconds are game time, which can pass much faster than real time. Without this
        // pause they could run out before a reply has arrived.
        Thread.Sleep(1);
        return condition();
    }, seconds: 300);
}
