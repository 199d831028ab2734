using SkiaSharp;

namespace LarderLane.Engine.Ui.Typesetting;

/// <summary>A text whose glyphs have been found and measured, ready to be broken into lines and drawn.</summary>
internal sealed partial class TextBlock
{
    private const float LineHeight = 1.28f;
    private const float SpriteWidth = 1.2f;
    private const float Tolerance = 0.05f;

    private readonly List<Letter> m_Letters;
    private readonly Glyph[] m_Glyphs;
    private readonly float m_FontSize;
    private readonly string m_Language;

    // The width of all the letters before each one, and last the whole width.
    private readonly float[] m_Starts;

    // By its first letter, each run of look-alike letters drawn so far: where it ends, and its glyphs in place.
    private (int End, SKTextBlob? Blob)?[]? m_Runs;

    public TextBlock(List<Letter> letters, float fontSize, string language)
    {
        m_Letters = letters;
        m_FontSize = fontSize;
        m_Language = language;
        m_Glyphs = new Glyph[letters.Count];
        m_Starts = new float[letters.Count + 1];
        foreach (var (i, letter) in letters.Index())
        {
            if (Fonts.IsDrawn(letter.Character))
                m_Glyphs[i] = Fonts.Find(letter.Character, letter.Weight, language);
            m_Starts[i + 1] = m_Starts[i] + letter.Size * (letter.Sprite is null ? m_Glyphs[i].Advance : SpriteWidth);
        }
    }

    /// <summary>The letters from Start up to End, and the size of the largest.</summary>
    public readonly record struct Line(int Start, int End, float Width, float FontSize)
    {
        public float Height => FontSize * LineHeight;
    }

    public float WidthBefore(int letter) => m_Starts[Math.Clamp(letter, 0, m_Letters.Count)];

    /// <summary>Breaks it into lines of at most this width. A word that is wider still stays whole.</summary>
    public List<Line> Break(float width = float.PositiveInfinity)
    {
        List<Line> lines = [];
        int start = 0, lastBreak = 0;
        for (int i = 0; i < m_Letters.Count; i++)
        {
            int character = m_Letters[i].Character;
            if (i > start && LineBreaks.Between(m_Letters[i - 1].Character, character, m_Language))
                lastBreak = i;

            if (character == '\n')
            {
                lines.Add(LineOf(start, i));
                start = i + 1;
            }
            else if (character != ' ' && lastBreak > start && m_Starts[i + 1] - m_Starts[start] > width + Tolerance)
            {
                lines.Add(LineOf(start, m_Letters[lastBreak - 1].Character == ' ' ? lastBreak - 1 : lastBreak));
                start = lastBreak;
            }
        }
        lines.Add(LineOf(start, m_Letters.Count));
        return lines;
    }

    private Line LineOf(int start, int end)
    {
        float largest = start == end ? m_FontSize : float.NegativeInfinity;
        for (int i = start; i < end; i++)
            largest = MathF.Max(largest, m_Letters[i].Size);
        return new(start, end, m_Starts[end] - m_Starts[start], largest);
    }
}
