using LarderLane.Game.State.Days;

namespace LarderLane.Game.Shell.Lighting;

/// <summary>Renews the reflections each morning, and regularly from the hour when the light starts to turn.</summary>
public sealed class ReflectionProbeRefresh : Component, IFixedUpdate
{
    private bool m_Refresh;
    private float m_LastRefreshTime;

    public required ReflectionProbe m_ReflectionProbe { get; init; }
    public required ClockHour m_HourToStartRefreshing { get; init; }

    /// <summary>Seconds from one picture to the next.</summary>
    public required float m_RefreshRate { get; init; }

    public void FixedUpdate()
    {
        if (!m_Refresh || Time.Now - m_LastRefreshTime < m_RefreshRate)
            return;

        m_LastRefreshTime = Time.Now;
        RefreshProbe();
    }

    protected override void Start()
    {
        DayCycleManager.Instance.OnFullHour += CheckTime;
        DayCycleManager.Instance.OnStartedNewDay += RefreshProbe;
    }

    private void RefreshProbe() => m_ReflectionProbe.Render();

    private void CheckTime() => m_Refresh |= DayCycleManager.Instance.HasReached(m_HourToStartRefreshing);
}
