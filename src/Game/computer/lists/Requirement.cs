namespace LarderLane.Game.Computer.Lists;

/// <summary>One condition of an offer, marked and coloured by whether it is met.</summary>
public sealed class Requirement : Row
{
    public required LocalizationEntry m_Entry { get; init; }
    public required Text m_Text { get; init; }
    public required Icon m_Mark { get; init; }
    public required (Picture Mark, Color Color) m_Reached { get; init; }
    public required (Picture Mark, Color Color) m_NotReached { get; init; }

    public bool IsMet { get; private set; }

    public void Show(bool met, object argument)
    {
        IsMet = met;
        (m_Mark.Picture, Color) = met ? m_Reached : m_NotReached;
        m_Text.Show(m_Entry, argument);
    }
}
