using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Days;

/// <summary>The game day: a clock that runs from opening to closing time, and the turn of the day.</summary>
public sealed partial class DayCycleManager : Singleton<DayCycleManager>
{
    private const int Noon = 12;

    private int m_MinutesPassed;
    private bool m_DayCycling;
    private Routine? m_ClosingSave;

    public event Action? OnTimeChanged;
    public event Action? OnFullHour;

    /// <summary>Raised while <see cref="CurrentDay"/> is still the day that ends.</summary>
    public event Action? OnDayFinished;

    public event Action? OnStartedNewDay;

    /// <summary>Real minutes from opening to closing.</summary>
    public required float m_DayDurationInRealtime { get; init; }

    /// <summary>Game hours from opening to closing.</summary>
    public required int m_DayDurationInGameTime { get; init; }

    /// <summary>An hour before noon.</summary>
    public required int m_DayStartingTime { get; init; }

    /// <summary>On the 12-hour clock.</summary>
    public int CurrentHour { get; private set; }

    public int CurrentMinute => m_MinutesPassed % 60;
    public bool AM => m_DayStartingTime + m_MinutesPassed / 60 < Noon;

    /// <summary>From 0 in the morning to just above 1 at closing time.</summary>
    public float DayPercentage { get; private set; }

    public bool m_EndOfDay => DayPercentage >= 1;

    /// <summary>Game seconds since the starting hour.</summary>
    public float CurrentTime
    {
        get => Saved.CurrentTime;
        set => Saved.CurrentTime = value;
    }

    public int CurrentDay
    {
        get => Saved.CurrentDay;
        set => Saved.CurrentDay = value;
    }

    public int NumberOfDaysSinceLastPriceChange => CurrentDay - Saved.LastDayPricesChanged;

    /// <summary>From the finishing of the day, over its report, until the next day starts.</summary>
    public bool IsDayFinished { get; private set; }

    /// <summary>Set while a piece of furniture is in hand: it is off its saved list, so a save would lose it.</summary>
    public bool HoldClosingSave { get; set; }

    /// <summary>Offers to finish the day, provided that it is over and the player's hands are free.</summary>
    public bool EnableFinishingDay
    {
        set => Scene.Get<NextDayInteraction>().IsEnabled =
            value && m_EndOfDay && !PlayerInteraction.Instance.InInteraction;
    }

    private static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;

    private float GameSecondsPerDay => m_DayDurationInGameTime * 3600;
    private float GameTimeScale => GameSecondsPerDay / (m_DayDurationInRealtime * 60);

    /// <summary>Whether the clock is at or past the hour, within the same half of the day.</summary>
    public bool HasReached(ClockHour time) => AM == time.AM && CurrentHour % Noon >= time.Hour;

    /// <summary>Starts the clock, from the saved time if there is one. It runs once a day.</summary>
    public void StartDayCycle()
    {
        if (m_DayCycling)
            return;

        m_DayCycling = true;
        Time.Scale = 1;
        StartRoutine(RunDay());
    }

    public void FinishTheDay()
    {
        // Saved as it ends: the report's bankruptcy may clear the game, and a closing save still waiting for the hands
        // must not come after that. So leaving over the report loses nothing; a reload offers the day's end again.
        m_ClosingSave?.Stop();
        if (!HoldClosingSave)
            SaveManager.Instance.Save();

        IsDayFinished = true;
        Time.Scale = 0;
        OnDayFinished?.Invoke();
        EnableFinishingDay = false;
        CurrentDay++;
    }

    public void StartNextDay()
    {
        IsDayFinished = false;
        StopAllRoutines();
        CurrentTime = 0;
        SetUpMorning();
        OnFullHour?.Invoke();
        OnTimeChanged?.Invoke();
        m_DayCycling = false;
        Time.Scale = 1;
        OnStartedNewDay?.Invoke();

        // With the morning's payments made: whoever leaves now comes back to this morning, not to last night.
        if (!HoldClosingSave)
            SaveManager.Instance.Save();
    }

    // A saved day shows its time at once. One saved after closing time is over: the player can only finish it.
    protected override void OnCreate()
    {
        SetUpMorning();
        FollowCurrentTime();
        m_DayCycling = m_EndOfDay;
        if (m_DayCycling)
            CurrentHour %= Noon;
    }

    protected override void Start()
    {
        OnTimeChanged?.Invoke();
        EnableFinishingDay = true;
    }

    private void SetUpMorning()
    {
        m_MinutesPassed = 0;
        CurrentHour = m_DayStartingTime;
        DayPercentage = 0;
        ResetSky();
    }

    private IEnumerator<Wait> RunDay()
    {
        // From the morning, so that a resumed day strikes its hour.
        CurrentTime = MathF.Max(CurrentTime, 0);
        m_MinutesPassed = 0;
        FollowCurrentTime();
        LensFlare = DayPercentage <= m_DisablingLensFlarePercentage;
        while (DayPercentage <= 1)
        {
            yield return Wait.NextFrame;
            CurrentTime += Time.Delta * GameTimeScale;
            FollowCurrentTime();
        }

        CurrentHour %= Noon;
        OnFullHour?.Invoke();
        OnTimeChanged?.Invoke();
        EnableFinishingDay = true;
        m_ClosingSave = StartRoutine(SaveWhenHandsAreFree());
    }

    private IEnumerator<Wait> SaveWhenHandsAreFree()
    {
        while (HoldClosingSave)
            yield return Wait.NextFrame;
        SaveManager.Instance.Save();
    }

    private void FollowCurrentTime()
    {
        DayPercentage = CurrentTime / GameSecondsPerDay;
        UpdateLighting();

        int before = m_MinutesPassed;
        m_MinutesPassed = (int)(MathF.Min(CurrentTime, GameSecondsPerDay) / 60);
        if (m_MinutesPassed / 60 != before / 60)
        {
            int hour = m_DayStartingTime + m_MinutesPassed / 60;
            CurrentHour = hour > Noon ? hour - Noon : hour;
            OnFullHour?.Invoke();
        }

        if (m_MinutesPassed != before)
            OnTimeChanged?.Invoke();
    }
}
