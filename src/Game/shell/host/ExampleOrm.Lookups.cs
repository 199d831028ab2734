/*
 * Looks up the device's region and city through web services, starting as the component is
 * created, and keeps one place name from each of two lookups for the listed-city test. The lookups
 * run as separate routines, so either may finish first. Creation also subscribes to the host's
 * calls, which wait in the Loom queue until Answer handles them.
 */
using static LarderLane.Game.Shell.Host.WebService;

namespace LarderLane.Game.Shell.Host;

// Where the device is, as public services tell it, and what the last promotion list said.
public sealed partial class ExampleOrm
{
    private static readonly string[] s_Municipalities0 = ["Beijing", "Shanghai", "Chongqing"];
    private static readonly string[] s_Municipalities1 = ["北京", "上海", "重庆", "天津"];
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    private static readonly string[] BanCityList = ["北京", "厦门", "成都"];
#pragma warning restore IDE1006

    public required PublisherSettings m_Settings { get; init; }

    public string selfcityregionname0 { get; private set; } = "xxx";
    public string selfcityregionname1 { get; private set; } = "xxx";
    public string totalcityname { get; set; } = "BeijingXiamenChengdu";
    public string adCounttype { get; set; } = "6";
    public string urlJsonString { get; set; } = "xdsd";
    public string name1 { get; set; } = "test1";
    public string AdsPercentStr { get; set; } = "single";

    /// <summary>
    /// The names start as "xxx", which the initial list does not contain, so the answer is false
    /// until a lookup brings a listed name.
    /// </summary>
    public bool IsInListedCity =>
        totalcityname.Contains(selfcityregionname0) || totalcityname.Contains(selfcityregionname1);

    public void GetIP0() => StartRoutine(Ask(m_Settings.IpService0, "/json/?lang=en", reply =>
    {
        // Region "Shanghai" is kept whatever the city, while region "Fujian" with city "Xiamen"
        // gives "Xiamen". If either field is missing, the earlier name stays.
        if (Read<IpInfo>(reply) is { regionName: { } region, city: { } city })
            selfcityregionname0 = s_Municipalities0.Any(region.Contains) ? region : city;
        else
            Log.Info("IP1:Error");
    }));

    public void GetIP1() => StartRoutine(Ask(m_Settings.IpService1, "/json", failed: AskFallback, answered: reply =>
    {
        if (Read<IpInfo1>(reply) is { province: { } province, city: { } city })
            selfcityregionname1 = s_Municipalities1.Any(city.Contains) ? province : city;
        else
            AskFallback();
    }));

    protected override void OnCreate()
    {
        // Fetched here because the listener may run in another thread, where Loom.Queue must not
        // be asked for.
        var loom = Loom.Queue;
        Runtime.Current.Platform.HostActivity?.Listen((method, argument) =>
            loom.QueueOnMainThread(_ => Answer(method, argument), null));
        GetIP0();
        GetIP1();
    }

    /// <summary>
    /// This reply is read as plain text, not JSON. If the request fails, the earlier name stays.
    /// </summary>
    private void AskFallback() => StartRoutine(Ask(m_Settings.IpService2, "/ip.jsp",
        reply => selfcityregionname1 = reply.Contains(BanCityList[0]) ? BanCityList[0] : reply.Trim()));

    private sealed record IpInfo(string? regionName, string? city);

    private sealed record IpInfo1(string? province, string? city);
}
