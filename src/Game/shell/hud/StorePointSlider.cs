/*
 * Shows the store's level and progress by following two events of StoreLevelManager. A change of
 * points floats an indicator and slides the bar to the new progress. A change of level first runs
 * the bar to its end, then swaps the level text and goes on to the progress within the new level.
 * All the movement goes through FillTo, which replaces whatever tween the bar has.
 */
using LarderLane.Game.State.Levels;

namespace LarderLane.Game.Shell.Hud;

/// <summary>The store's level and a bar of the points towards the next, with every change floating beside it.</summary>
public sealed class StorePointSlider : Component
{
#pragma warning disable IDE1006 // Tuning names that the game's design fixes, spelt as it spells them.
    /// <summary>Whole bars a second.</summary>
    private const float m_FillSpeed = 1;
#pragma warning restore IDE1006

    private static readonly LocalizationEntry s_Points = new("hud", "points");

    /// <summary>
    /// True while the bar runs to its end for a new level. Points that come meanwhile must not
    /// start a fill, since FillTo would kill that run; its completion catches up with them.
    /// </summary>
    private bool m_ChangingBarForNewLevel;

    public required ProgressBar m_StorePointSlider { get; init; }
    public required Text m_StoreLevelText { get; init; }

    /// <summary>Its one argument is the level.</summary>
    public required LocalizationEntry m_StoreLevelEntry { get; init; }

    public required Func<InGameTextIndicator> m_StorePointIndicator { get; init; }
    public required Widget m_IndicatorPosition { get; init; }

    private static StoreLevelManager Levels => StoreLevelManager.Instance;
    /// <summary>
    /// The cast keeps the division fractional, and points beyond the requirement show a full bar:
    /// 120 of 100 gives 1.
    /// </summary>
    private static float Progress => Math.Clamp((float)Levels.CurrentPoint / Levels.NextLevelRequirement, 0, 1);

    protected override void Start()
    {
        Levels.onLevelChanged += StoreLevelChanged;
        Levels.onPointChanged += StorePointChanged;
        UpdateLevel();
        m_StorePointSlider.Value = Progress;
    }

    private void StorePointChanged(int amount, bool increased)
    {
        string text = s_Points.Resolve($"{(increased ? '+' : '-')}{amount}");
        m_IndicatorPosition.Add(m_StorePointIndicator()).Setup(text, increased);
        if (!m_ChangingBarForNewLevel)
            UpdateBar();
    }

    private void StoreLevelChanged(bool levelUp)
    {
        m_ChangingBarForNewLevel = true;
        FillTo(levelUp ? 1 : 0).OnComplete(() =>
        {
            // The bar jumps to the opposite end, so a level gained fills on from empty and a level
            // lost drains down from full.
            m_StorePointSlider.Value = levelUp ? 0 : 1;
            UpdateLevel();
            m_ChangingBarForNewLevel = false;
            UpdateBar();
        });
    }

    private void UpdateLevel() =>
        m_StoreLevelText.Show(m_StoreLevelEntry, Levels.IsLastLevel ? "MAX" : Levels.CurrentLevel);

    private void UpdateBar() => FillTo(Progress);

    private Tween FillTo(float target)
    {
        var bar = m_StorePointSlider;
        float from = bar.Value;
        bar.KillTweens();
        // The time follows the distance, to keep the speed even: from 0.25 to 1 takes 0.75
        // seconds.
        float seconds = MathF.Abs(target - from) / m_FillSpeed;
        return Tween.Run(Node, bar, seconds, t => bar.Value = float.Lerp(from, target, t));
    }
}
