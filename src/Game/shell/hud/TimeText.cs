using LarderLane.Game.State;
using LarderLane.Game.State.Days;

namespace LarderLane.Game.Shell.Hud;

/// <summary>The time of the game's day.</summary>
public sealed class TimeText : Component
{
    private const float SuffixScale = 0.4f;

    public required Text m_TimeText { get; init; }

    protected override void Start()
    {
        DayCycleManager.Instance.OnTimeChanged += UpdateTimeText;
        UpdateTimeText();
    }

    private void UpdateTimeText()
    {
        var clock = DayCycleManager.Instance;
        m_TimeText.Value = $"{clock.CurrentHour:00}:{clock.CurrentMinute:00}"
            + Extensions.SizeTag(m_TimeText.FontSize * SuffixScale) + (clock.AM ? "AM" : "PM");
    }
}
