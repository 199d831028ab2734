/*
 * Rewrites the clock text whenever DayCycleManager reports a new time, and once at the start so
 * that it is not blank until then.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Days;

namespace LarderLane.Game.Shell.Hud;

/// <summary>The time of the game's day.</summary>
public sealed class TimeText : Component
{
    private const float SuffixScale = 0.4f;

    private static readonly LocalizationEntry s_Clock = new("hud", "clock");
    private static readonly LocalizationEntry s_AM = new("hud", "am");
    private static readonly LocalizationEntry s_PM = new("hud", "pm");

    public required Text m_TimeText { get; init; }

    protected override void Start()
    {
        DayCycleManager.Instance.OnTimeChanged += UpdateTimeText;
        UpdateTimeText();
    }

    private void UpdateTimeText()
    {
        var clock = DayCycleManager.Instance;
        // The words are a function, so hour, language and font size are read when it is resolved.
        // At font size 50 the suffix gets 20.
        m_TimeText.Words = new Words(() => s_Clock.Resolve(clock.CurrentHour, clock.CurrentMinute,
            Extensions.SizeTag(m_TimeText.FontSize * SuffixScale) + (clock.AM ? s_AM : s_PM).Resolve() + "</size>"));
    }
}
