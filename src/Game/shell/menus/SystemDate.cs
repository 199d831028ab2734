/*
 * Writes the platform's current date into a text label at the start and again after each interval,
 * through a routine that loops without end.
 */
using System.Globalization;

namespace LarderLane.Game.Shell.Menus;

/// <summary>Shows the device's calendar date.</summary>
public sealed class SystemDate : Component
{
    public required Text m_DateText { get; init; }

    /// <summary>In real seconds.</summary>
    public float m_UpdateInterval { get; init; } = 60;

    protected override void Start() => StartRoutine(KeepUpToDate());

    private IEnumerator<Wait> KeepUpToDate()
    {
        while (true)
        {
            UpdateDate();
            // Counted in real time, so the date keeps up while Time.Scale is 0.
            yield return Wait.RealSeconds(m_UpdateInterval);
        }
    }

    private void UpdateDate() =>
        m_DateText.Value = Runtime.Current.Platform.Now.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
}
