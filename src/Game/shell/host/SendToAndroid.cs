/*
 * Passes whole-number codes to the platform's host activity, through one private method that logs
 * them first. Screens go through ReportScreen, while AdsShell sends its purchase code directly
 * through the shared instance. Where there is no host activity, a call ends after the log line.
 */
namespace LarderLane.Game.Shell.Host;

/// <summary>Tells the hosting activity, by code, which screen has opened. Several names share a code.</summary>
public sealed class SendToAndroid
{
    public const string ItemInfoMethod = "ZelmarSendToAndroidWithItemInfo";
    public const string StatisticInfoMethod = "ZelmarSendToAndroidWithStatisticInfo";

    public const int MenuScene = 0;
    /// <summary>
    /// Names with the same value look alike to the host: InterAds and SelectLevelScene both arrive
    /// as 1.
    /// </summary>
    public const int InterAds = 1, SelectLevelScene = 1;
    public const int OptionScene = 2;
    public const int BattleModeBtn = 3, ParchuteView = 3, ShopScene = 3;
    public const int SelectProfileScene = 4, UpgradeScene = 4;
    public const int GameScene = 5;
    public const int PauseScene = 6;
    public const int MissionFailScene = 7;
    public const int MissionCompleteScene = 8;
    public const int Buy1 = 16, Buy2 = 17, Buy3 = 18, Buy4 = 19, Buy5 = 20, Buy6 = 21, Buy7 = 22;
    public const int ExitBtn = 23;
    public const int Restorebtn = 51;

    private SendToAndroid() { }

    public static SendToAndroid Instance { get; } = new();

    /// <summary>What a screen does as it opens: it asks for an interstitial, then sends its code.</summary>
    public static void ReportScreen(int code)
    {
        // Looked up in the scene because the shell may be absent; the code is sent either way.
        Scene.Find<MobileAdsShell>()?.showControlInterstitialAdsA();
        Instance.SendToAndroidWithItemInfo(code);
    }

    public void SendToAndroidWithItemInfo(int item) => Send(ItemInfoMethod, item);

    public void SendToAndroidWithStatisticInfo(int kill, int headshoots) => Send(StatisticInfoMethod, kill, headshoots);

    public void SendToAndroidWithStringInfo(string urlstr) { }

    private static void Send(string method, params int[] arguments)
    {
        // The log joins the numbers without a separator, so 12 and 3 read "123", but the host
        // receives them as separate array elements.
        Log.Info("Call Android : " + string.Concat(arguments));
        Runtime.Current.Platform.HostActivity?.Call(method, arguments);
    }
}
