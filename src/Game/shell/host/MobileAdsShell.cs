namespace LarderLane.Game.Shell.Host;

/// <summary>The first ads shell. It outlives the scenes, counts visits to the main menu, and shows nothing.</summary>
public sealed class MobileAdsShell : AdsShell<MobileAdsShell>, IUpdate
{
    public int MenuAdsCount { get; set; }
    public float Timer { get; private set; } = 19;
    public int time_interval { get; init; } = 30;
    public string adCounttype { get; init; } = "2nobanner";

    public void Update() => Timer += Time.Delta;

#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void showControlInterstitialAds()
#pragma warning restore IDE1006
    {
        if (Timer >= time_interval && !adCounttype.Contains('6'))
            Timer = 0;
    }

#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void delayShowRecognisedUI()
#pragma warning restore IDE1006
    {
        if (Runtime.Current.Platform.SystemLanguage == "zh")
            AfterSeconds(1, showRecognisedUI);
    }

    public void RewardedSuccessAds() => Loom.Instance.QueueOnMainThread(_ => { }, null);

    // The game carries no advertising, so these have nothing to do.
    public void RequestBanner() { }
    public void DeleyShowBanner() { }
    public void ShowRewardedAd() { }
    public void ShowAdmobInterstitial() { }
    public void ShowZelmarInterstitial() { }
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void showAdmobAdsOnly() { }
    public void showInterstitial() { }
#pragma warning restore IDE1006
    public void DelayShowInterstitial() { }
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void showControlInterstitialAdsA() { }
#pragma warning restore IDE1006
    public void RequestInterstitial0() { }
    public void RequestInterstitial1() { }
    public void RequestInterstitial2() { }
    public void CreateAndLoadRewardedAd() { }
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void showRecognisedUI() { }
#pragma warning restore IDE1006
    public void LoginSuccess() { }

#if !DEBUG
    protected override void OnCreate() => Runtime.Current.Log.OutputEnabled = false;
#endif
}
