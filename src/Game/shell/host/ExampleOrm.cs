/*
 * Receives the host's calls as a method name and a text argument, and passes each to the member of
 * that name. Answer is reached through the Loom queue, so a call takes effect during a later Loom
 * update and not at the moment the host makes it. State changed this way, such as the rewarded
 * index, is kept in properties that other code can read but not set.
 */
namespace LarderLane.Game.Shell.Host;

/// <summary>The second ads shell. It outlives the scenes and takes the calls that the host makes by name.</summary>
public sealed partial class ExampleOrm : AdsShell<ExampleOrm>
{
    public int rewardedIndexAD { get; private set; } = 16;
    public bool isVelkorGame { get; private set; } = true;

#pragma warning disable IDE1006 // The names that the platform host calls these by.
    /// <summary>
    /// The match is case-sensitive: "landscape" anywhere in the text turns the screen to the left,
    /// and other text, even "Landscape", gives portrait.
    /// </summary>
    public void setOrienTation(string str) => Runtime.Current.Platform.Orientation =
        str.Contains("landscape") ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public int getScreenOrientationConfig() => 1;
#pragma warning restore IDE1006

    /// <summary>Carries out a call of the host's, in the game's own thread, whichever thread made it.</summary>
    private void Answer(string method, string argument)
    {
        // The cases come from nameof, so renaming one of these methods also changes the name the
        // host has to send.
        switch (method)
        {
            case nameof(ADSuccessCallBack):
                // Each shell keeps its own pending reward and the call does not say which one
                // asked, so both are told. A shell with nothing pending does nothing, and the
                // mobile shell may be absent from the scene.
                Scene.Find<MobileAdsShell>()?.ADSuccessCallBack(argument);
                ADSuccessCallBack(argument);
                break;
            case nameof(setOrienTation):
                setOrienTation(argument);
                break;
            case nameof(setVelkorGameEnv):
                setVelkorGameEnv(argument);
                break;
            // "3" sets the index to 3, while "abc" or an empty argument fails the guard, falls to
            // the next case and leaves the index as it was.
            case nameof(showControlRewardedAds) when int.TryParse(argument, out int index):
                showControlRewardedAds(index);
                break;
            case nameof(showControlRewardedAds):
                Log.Warning($"The host gave {method} \"{argument}\", which is no number");
                break;
            case nameof(GetIP0):
                GetIP0();
                break;
            case nameof(GetIP1):
                GetIP1();
                break;
            default:
                Log.Warning($"The host called {method}, which the game does not answer");
                break;
        }
    }

#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void setVelkorGameEnv(string str) => isVelkorGame = true;

    public void showControlRewardedAds(int strint) => rewardedIndexAD = strint;
#pragma warning restore IDE1006

    // The game carries no advertising, so these have nothing to do.
    public void LoadRewardAd() { }
    public void LoadFullScreenVideoAd() { }
    public void LoadExpressBannerAd() { }
    public void LoadExpressInterstitialAd() { }
    public void LoadExpressFullScreenVideoAd() { }
    public void LoadExpressRewardAd() { }
    public void LoadSplashAd() { }
    public void LoadExpressSplashAd() { }
    public void LoadNativeNannerAd() { }
    public void LoadNativeIntersititialAd() { }
    public void LoadExpressFeedAd() { }
    public void ShowRewardAd() { }
    public void ShowExpressRewardAd() { }
    public void ShowFullScreenVideoAd() { }
    public void ShowExpressFullScreenVideoAd() { }
    public void ShowExpressBannerAd() { }
    public void ShowExpressInterstitialAd() { }
    public void ShowExpressFeedAd() { }
    public void ShowNativeNannerAd() { }
    public void ShowNativeIntersititialAd() { }
    public void DisposeAds() { }
#pragma warning disable IDE1006 // The names that the platform host calls these by.
    public void showControlBannerAds() { }
    public void showControlExpressInterstitialAds() { }
    public void showCompletedFullVideoAds() { }
    public void showControlExpressFullScreenVideoAds() { }
    /// <summary>
    /// Sends nothing; codes reach the host through the SendToAndroid class.
    /// </summary>
    public void sendToAndroid(int code) { }
    public void showRewaredSuccess() { }
#pragma warning restore IDE1006
}
