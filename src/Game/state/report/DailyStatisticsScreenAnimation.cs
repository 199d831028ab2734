using LarderLane.Game.Shell.Host;

namespace LarderLane.Game.State.Report;

/// <summary>Brings the parts of the day's report in one after another, on real time, and takes them away.</summary>
public sealed class DailyStatisticsScreenAnimation : Component
{
    public required Widget m_Screen { get; init; }
    public required IReadOnlyList<Widget> m_UIElements { get; init; }
    public required float m_FadeInDurationPerElement { get; init; }
    public required float m_IntervalBetweenElements { get; init; }
    public required float m_FadeOutDurationOfTheScreen { get; init; }

    public void Open()
    {
        Tween.KillAll(this);
        m_Screen.Visible = m_Screen.TakesInput = true;
        foreach (var (index, element) in m_UIElements.Index())
        {
            element.KillTweens();
            element.Alpha = 0;
            element.FadeTo(1, m_FadeInDurationPerElement).OnRealTime()
                .After(index * (m_FadeInDurationPerElement + m_IntervalBetweenElements));
        }
        SendToAndroid.ReportScreen(SendToAndroid.MissionCompleteScene);
    }

    public void Close()
    {
        // A second click on the fading button would start the day twice.
        m_Screen.TakesInput = false;
        foreach (var element in m_UIElements)
        {
            element.KillTweens();
            element.FadeTo(0, m_FadeOutDurationOfTheScreen).OnRealTime();
        }
        AfterRealSeconds(m_FadeOutDurationOfTheScreen, () => m_Screen.Visible = false);
    }
}
