/*
 * Runs a routine from the moment the component is enabled: it obtains a promotion list, from the
 * text kept in ExampleOrm or else from a server, then works through it in rounds with a pause of
 * 30 seconds between them. Each round copies the settings in the list's first entries to
 * ExampleOrm, reports an advertising frequency to the host and, if the conditions allow it, draws
 * an entry and loads its picture. Present then sets the link that OpenLinkUrl opens on a click and
 * starts the picture's frames.
 */
using LarderLane.Engine.Web;
using LarderLane.Game.Shell.Host;

namespace LarderLane.Game.Shell.Promotion;

/// <summary>Shows one of the publisher's promotions, and tells the host how often to advertise.</summary>
public sealed class CrossPromotionButton : Component
{
    private const string ListPath = "/uppic/Home/Index/index/sid/";
    private const int OtherChannelsList = 119;
    private const float FirstShowing = 1;
    private const float ShowingInterval = 30;
    private const int HighestFrequency = 180;
    private const int DefaultFrequency = 20;

    /// <summary>
    /// The order decides, since the first code found in adCounttype wins: "13" gives 60, because
    /// '3' stands before '1'. A text with none of these codes gives DefaultFrequency.
    /// </summary>
    private static readonly (char Code, int Frequency)[] s_Frequencies =
        [('6', HighestFrequency), ('5', 120), ('4', 80), ('3', 60), ('2', 40), ('1', 30), ('0', 15)];

    private Routine? m_Playing;
    private Uri? m_Link;

    public required Button m_Button { get; init; }
    public required Image m_Picture { get; init; }

    /// <summary>Shows the rest of an entry's name, where that begins with a T.</summary>
    public required Text m_Message { get; init; }

    public required float m_FirstLookDelay { get; init; }

    private static ExampleOrm Shell => ExampleOrm.Instance;

    public void OpenLinkUrl()
    {
        var platform = Runtime.Current.Platform;
        if (m_Link is null)
            return;

        if (m_Link.OriginalString.Contains("//details") && platform.HostActivity is { } host)
            host.View(m_Link);
        else
            platform.OpenLink(m_Link);
    }

    protected override void OnCreate() => m_Button.Clicked += OpenLinkUrl;

    protected override void OnEnable() => StartRoutine(Run());

    /// <summary>
    /// The first matching channel supplies the list number; without a match it is list 119 on the
    /// other server.
    /// </summary>
    private static (string Server, int List) SourceFor(PublisherSettings settings) => settings.PromotionLists
        .Where(channel => settings.IsChannel(channel.Key))
        .Select(channel => (settings.PromotionServer, channel.Value))
        .FirstOrDefault((settings.OtherPromotionServer, OtherChannelsList));

    private static int Frequency() => Shell.IsInListedCity
        ? HighestFrequency
        : s_Frequencies.Where(each => Shell.adCounttype.Contains(each.Code)).Select(each => each.Frequency)
            .FirstOrDefault(DefaultFrequency);

    private IEnumerator<Wait> Run()
    {
        yield return Wait.RealSeconds(m_FirstLookDelay);
        var list = PromotionList.Parse(Shell.urlJsonString);
        if (list is null)
        {
            var (server, number) = SourceFor(Shell.m_Settings);
            // Only a reply that parses is kept, so that a later run can skip the request.
            // Otherwise list stays null and the loop below does not start.
            yield return Wait.For(WebService.Ask(server, ListPath + number, reply =>
            {
                if ((list = PromotionList.Parse(reply)) is null)
                    Log.Info("The promotion list cannot be used");
                else
                    Shell.urlJsonString = reply;
            }));
            yield return Wait.RealSeconds(FirstShowing);
        }

        while (list is not null)
        {
            yield return Wait.For(Show(list));
            yield return Wait.RealSeconds(ShowingInterval);
        }
    }

    private IEnumerator<Wait> Show(PromotionList list)
    {
        // Parse refuses fewer than four entries, so these indexes exist. The assignment to
        // adCounttype must come before Frequency reads it, or the host would be told the previous
        // value.
        var entries = list.Entries;
        Shell.totalcityname = entries[3].desc;
        Shell.adCounttype = entries[0].type;
        Shell.name1 = entries[1].name;
        SendToAndroid.Instance.SendToAndroidWithStatisticInfo(Frequency(), Frequency());
        Shell.AdsPercentStr = entries[2].type;
        if (!entries[^1].type.Contains("true") || Shell.IsInListedCity || list.Pool.Count == 0)
            yield break;

        var entry = Dice.Pick(list.Pool);
        yield return Wait.For(entry.desc.Contains(".gif")
            ? LoadImageMgr.DownloadImage(entry.desc, film => Present(entry, film))
            : LoadImageMgr.Instance.LoadImage(entry.desc, film => Present(entry, film)));
    }

    private void Present(App entry, Film film)
    {
        m_Link = Downloads.WebAddress(entry.url);
        m_Button.Visible = m_Link is not null;
        m_Message.Visible = entry.name.StartsWith('T');
        m_Message.Value = m_Message.Visible ? entry.name[1..] : "";
        // The previous film stops first, or two routines would write to m_Picture in turn.
        m_Playing?.Stop();
        m_Playing = StartRoutine(Play(film));
    }

    private IEnumerator<Wait> Play(Film film)
    {
        // A still picture is set once and ends the routine; a longer film wraps to frame 0 after
        // its last.
        for (int i = 0; ; i = (i + 1) % film.Frames.Count)
        {
            m_Picture.Picture = film.Frames[i].Picture;
            if (film.Frames.Count == 1)
                yield break;
            yield return Wait.RealSeconds(film.Frames[i].Seconds);
        }
    }
}
