/*
 * Shows the day's report and leads on from it. Start hooks the end of the day and both buttons.
 * When a day finishes, the report is filled, the bankruptcy check decides which button shows, and
 * the animation opens the screen.
 */
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;

namespace LarderLane.Game.State.Report;

/// <summary>The report at the end of a day. It leads to the next day or, after a bankruptcy, to a new game.</summary>
public sealed partial class DailyStatisticsScreen : Component
{
    public required DailyStatisticsScreenAnimation m_ScreenAnimation { get; init; }
    public required BankruptcyManager m_BankruptcyManager { get; init; }
    public required Button m_StartNextDayButton { get; init; }
    public required Button m_StartNewGameButton { get; init; }
    public required Widget m_BankruptedText { get; init; }

    public bool EnableStatisticsScreen
    {
        set
        {
            // Touch controls are hidden for as long as the report is up.
            PlayerTouchInput.ins.ShowControls = !value;
            if (value)
                m_ScreenAnimation.Open();
            else
                m_ScreenAnimation.Close();
        }
    }

    public void StartNextDay()
    {
        // Closing stops the screen's input at once but hides it only after the fade, so the next
        // day starts beneath it.
        EnableStatisticsScreen = false;
        DayCycleManager.Instance.StartNextDay();
    }

    public void StartNewGame()
    {
        Time.Scale = 1;
        Runtime.Current.LoadScene(SceneNames.MainScene);
    }

    protected override void Start()
    {
        DayCycleManager.Instance.OnDayFinished += OnDayFinished;
        m_StartNextDayButton.Clicked += StartNextDay;
        m_StartNewGameButton.Clicked += StartNewGame;
    }

    private void OnDayFinished()
    {
        FillReport();
        bool bankrupt = m_BankruptcyManager.CheckForBankruptcy();
        m_StartNextDayButton.Visible = !bankrupt;
        m_StartNewGameButton.Visible = m_BankruptedText.Visible = bankrupt;
        // Opened last, so the fade-in begins with the right button already chosen.
        EnableStatisticsScreen = true;
    }
}
