using LarderLane.Game.State.Days;

namespace LarderLane.Game.People.Street;

/// <summary>Lights the street's lamps and windows one by one in the evening, and puts them out for a new day.</summary>
public sealed class StreetLights : Component
{
    private bool m_LightsOn;

    public required ClockHour m_HourToTurningOnLights { get; init; }
    public required Vector2 m_RandomTimeBetweenLights { get; init; }

    /// <summary>Each of its children is one light.</summary>
    public required Node m_StreetLights { get; init; }

    public void TurnOnLights()
    {
        m_LightsOn = true;
        foreach (var light in m_StreetLights.Children)
            AfterRealSeconds(Dice.Range(m_RandomTimeBetweenLights), () => light.Active = true);
    }

    protected override void Start()
    {
        DayCycleManager.Instance.OnFullHour += CheckTime;
        DayCycleManager.Instance.OnStartedNewDay += TurnOffLights;
    }

    private void CheckTime()
    {
        if (!m_LightsOn && DayCycleManager.Instance.HasReached(m_HourToTurningOnLights))
            TurnOnLights();
    }

    private void TurnOffLights()
    {
        // A light that is still waiting for its turn would otherwise burn all through the next day.
        Tween.KillAll(this);
        foreach (var light in m_StreetLights.Children)
            light.Active = false;
        m_LightsOn = false;
    }
}
