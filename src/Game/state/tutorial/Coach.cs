using LarderLane.Game.Floor.Player;

namespace LarderLane.Game.State.Tutorial;

/// <summary>
/// Shows the newest lesson, a step before any tip: on a card, or in one line while a screen needs the room.
/// </summary>
public sealed class Coach : Singleton<Coach>, ILateUpdate
{
    private readonly List<Lesson> m_Lessons = [];
    private Lesson? m_Shown;
    private float m_NextAdviceTime;

    public required Widget m_Card { get; init; }
    public required Widget m_Line { get; init; }
    /// <summary>Which lesson it is, on the card and on the line.</summary>
    public required IReadOnlyList<Text> m_Captions { get; init; }

    public required Text m_Title { get; init; }
    public required IReadOnlyList<Text> m_Instructions { get; init; }

    /// <summary>The pictures that name the buttons, of which one shows at a time.</summary>
    public required (string Button, bool Held, bool Touch, Widget Prompt)[] m_Prompts { get; init; }

    public required Marker m_Marker { get; init; }
    public required float m_AdviceInterval { get; init; }

    /// <summary>What is on the screen now.</summary>
    public Advice? Advice { get; private set; }

    public void Begin(Lesson lesson) => m_Lessons.Add(lesson);

    public void End(Lesson lesson) => m_Lessons.Remove(lesson);

    public void LateUpdate()
    {
        var lesson = m_Lessons.FindLast(each => !each.m_Aside);

        // A tip sends the player somewhere, which waits while they stand at a counter or sit at the computer.
        if (lesson is null && FirstPersonController.Instance.MovementInteraction)
            lesson = m_Lessons.Count > 0 ? m_Lessons[^1] : null;
        if (lesson != m_Shown)
            Show(lesson);

        bool teaching = lesson is not null && Time.Scale > 0;
        if (!teaching)
        {
            Advice = null;
        }
        else if (Advice is null || Time.Now >= m_NextAdviceTime)
        {
            m_NextAdviceTime = Time.Now + m_AdviceInterval;
            Give(m_Shown!.m_Advise());
        }

        m_Card.Visible = teaching && PlayerTouchInput.ins.ShowControls;
        m_Line.Visible = teaching && !PlayerTouchInput.ins.ShowControls;
        m_Marker.Follow(Advice);
    }

    private void Show(Lesson? lesson)
    {
        Advice = null;
        m_Shown = lesson;
        if (lesson is null)
            return;

        foreach (var caption in m_Captions)
            caption.Words = lesson.m_Caption;
        m_Title.Words = lesson.m_Title;
        m_Card.KillTweens();
        m_Card.Scale = 1;
        m_Card.PunchScale(0.06f, 0.3f).OnRealTime();
    }

    private void Give(Advice advice)
    {
        foreach (var text in advice.Text == Advice?.Text ? [] : m_Instructions)
            text.Show(advice.Text);
        foreach (var (button, held, touch, prompt) in m_Prompts)
            prompt.Visible = button == advice.Button && held == advice.Held && touch == Runtime.Current.Input.TouchMode;
        Advice = advice;
    }
}
