using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Playing;
using LarderLane.Playtest.Tutorial;

namespace LarderLane.Playtest.Campaign;

/// <summary>A shopkeeper's days, one after another, with the books and the save file checked after each.</summary>
public sealed class Career
{
    private readonly SteppedGame m_Game;
    private readonly Shopkeeper m_Keeper;
    private readonly Books m_Books = new();

    private Career(SteppedGame game, Habits habits)
    {
        m_Game = game;
        m_Keeper = new Shopkeeper(game.Player, habits);
    }

    public Diary Diary { get; } = new();
    public bool IsBankrupt => Diary.Days is [.., { Money: < 0 }];

    /// <summary>Takes over a game that shows its main menu.</summary>
    public static Career Begin(SteppedGame game, Habits habits)
    {
        game.Player.EnterStore();
        return new Career(game, habits);
    }

    /// <summary>Plays up to the next morning, and saves there.</summary>
    public DayRecord PlayDay()
    {
        new Pupil(m_Game).LearnUpTo(OnboardingManager.StepCount);
        m_Keeper.WorkUntilClosingTime();
        m_Keeper.SeeLastCustomersOut();
        m_Books.Check();

        var day = Diary.NoteDay();
        m_Game.Player.Press(ControlNames.FinishDay);
        if (!IsBankrupt)
            StartNextDay();
        return day;
    }

    private void StartNextDay()
    {
        m_Game.Player.StartNextDay().Game.Seconds(1);
        m_Game.Player.DismissMessage().Press(ControlNames.Pause).Click(ScriptedPlayer.PauseMenu.m_SaveButton)
            .Click(ScriptedPlayer.PauseMenu.m_ResumeButton);
        m_Books.Check();
        SaveRoundTrip.Check(m_Game.Runtime);
    }
}
