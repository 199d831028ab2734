namespace LarderLane.Game.Shell.Hud;

/// <summary>A message that rises from the bottom of the screen, stays a while and sinks again, paused or not.</summary>
public sealed class UITipBar : Component
{
    public required Text m_TipTxt { get; init; }
    public required Widget m_Group { get; init; }

    /// <summary>How far above its place in the layout it comes to rest.</summary>
    public required float m_Height { get; init; }

    /// <summary>Comes in over <paramref name="start"/> seconds, stays for the delay, and leaves over the end.</summary>
    public void SetTip(Words msg, float moveExtra, float start, float delay, float end)
    {
        m_TipTxt.Words = msg;
        Hide();
        m_Group.Visible = true;
        Slide(m_Height + moveExtra, alpha: 1, start);
        m_Group.After(start + delay, () => Slide(0, alpha: 0, end).OnComplete(Hide)).OnRealTime();
    }

    private Tween Slide(float height, float alpha, float seconds)
    {
        m_Group.MoveTo(new Vector2(0, -height), seconds).OnRealTime();
        return m_Group.FadeTo(alpha, seconds).OnRealTime();
    }

    private void Hide()
    {
        m_Group.KillTweens();
        m_Group.Visible = false;
        m_Group.Alpha = 0;
        m_Group.Offset = Vector2.Zero;
    }
}
