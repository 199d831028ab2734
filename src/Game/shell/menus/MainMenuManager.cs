using LarderLane.Game.Shell.Host;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.Shell.Menus;

/// <summary>The first screen: go on with the saved game, or start a new one, behind a loading screen.</summary>
public sealed partial class MainMenuManager : Component
{
    private const float FadeSeconds = 0.5f;
    private const float NoticeSeconds = 4;

    public required Button m_ContinueButton { get; init; }
    public required Button m_NewGameButton { get; init; }
    public required Button m_SettingsButton { get; init; }
    public required Button m_QuitButton { get; init; }
    public required Widget m_ApproveNewGameMenu { get; init; }
    public required Button m_KeepGameButton { get; init; }
    public required Button m_StartOverButton { get; init; }
    public required Widget loading { get; init; }
    public required ProgressBar loadingSlider { get; init; }

    private static SaveManager Saves => SaveManager.Instance;

    // The store loads the file as it is: the settings menu has saved its changes already, and a save here would
    // make the backup the same as the file.
    public void Continue() => StartRoutine(LoadScene(SceneNames.MainScene, linger: 0));

    public void TryNewGame()
    {
        if (Saves.HasSave)
            m_ApproveNewGameMenu.Visible = true;
        else
            NewGame();
    }

    public void NewGame()
    {
        m_ApproveNewGameMenu.Visible = false;

        // The store reads the file, so it would open the old game that could not be cleared. The notice of a failed
        // write goes with this scene, so it is given the time to be read.
        bool cleared = Saves.Clear();
        if (cleared || !Saves.HasSave)
            StartRoutine(LoadScene(SceneNames.MainScene, linger: cleared ? 0 : NoticeSeconds));
    }

    public void DisapproveNewGame() => m_ApproveNewGameMenu.Visible = false;

    public void Settings() => SettingsMenuManager.Instance.Enable = true;

    protected override void OnCreate()
    {
        m_ContinueButton.Visible = Saves.HasSave;
        var usual = Saves.HasSave ? m_ContinueButton : m_NewGameButton;
        usual.Selected = true;
        usual.Shortcuts = [Key.Enter];
        MeetHost();

        var ads = MobileAdsShell.Instance;
        if (++ads.MenuAdsCount > 1)
            ads.showControlInterstitialAdsA();
        SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.MenuScene);
    }

    private IEnumerator<Wait> LoadScene(string scene, float linger)
    {
        loading.Visible = true;
        loading.Alpha = 0;

        // A scene loads within one frame, so the bar fills beforehand and is seen full while it does.
        while (loading.Alpha < 1)
        {
            loadingSlider.Value = loading.Alpha = MathF.Min(1, loading.Alpha + Time.Delta / FadeSeconds);
            yield return Wait.NextFrame;
        }
        if (linger > 0)
            yield return Wait.Seconds(linger);
        Runtime.Current.LoadScene(scene);
    }
}
