using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Game.State.Tutorial;

// The lessons that stand outside the steps, each given once in a game.
public sealed partial class OnboardingManager
{
    public required Node m_LightsTutorial { get; init; }
    public required ClockHour m_TimeToShowLightsTutorial { get; init; }
    public required WarningScreen m_ExpensesScreen { get; init; }
    public required WarningScreen m_OverChangeScreen { get; init; }
    public required float m_DelayToShowOverChangeScreen { get; init; }

    /// <summary>The player has been told about giving too much change.</summary>
    public bool OverChange
    {
        get => Saved.OverChange;
        set => Saved.OverChange = value;
    }

    /// <summary>The player has found the light switch.</summary>
    public bool Lights
    {
        get => Saved.LightsTutorial;
        set => Saved.LightsTutorial = value;
    }

    public bool ShowingLights => m_LightsTutorial.Active;

    public void ShowOverChangeWarning()
    {
        OverChange = true;

        // On game time: over the pause menu or the report, closing it would set the world going behind them.
        AfterSeconds(m_DelayToShowOverChangeScreen, () => m_OverChangeScreen.Show = true);
    }

    public void ShowLightsTutorial(bool show)
    {
        m_LightsTutorial.Active = show;
        Lights |= !show;
    }

    private void WatchTheClock()
    {
        var clock = DayCycleManager.Instance;
        clock.OnStartedNewDay += () =>
        {
            if (clock.CurrentDay == ExpensesManager.Instance.FirstBilledDay)
                m_ExpensesScreen.Show = true;
        };
        clock.OnFullHour += () =>
        {
            if (!Lights && !StoreLightManager.Instance.TurnOn && clock.HasReached(m_TimeToShowLightsTutorial))
                ShowLightsTutorial(true);
        };

        // A tip about the dusk is no use in the morning; it comes again on an evening that finds the lamps off.
        clock.OnDayFinished += () => m_LightsTutorial.Active = false;
    }
}
