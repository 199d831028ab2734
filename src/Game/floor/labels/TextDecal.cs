namespace LarderLane.Game.Floor.Labels;

/// <summary>A few characters printed on a card in the store.</summary>
public sealed class TextDecal : Component
{
    public required Decal m_Decal { get; init; }

    /// <summary>Gives the picture of a text, and the same one every time.</summary>
    public required Func<string, Picture> m_Printer { get; init; }

    public required float m_FontSize { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            m_Decal.Picture = m_Printer(value);
        }
    } = "";
}
