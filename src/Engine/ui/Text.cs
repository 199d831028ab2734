using SkiaSharp;

namespace LarderLane.Engine.Ui;

/// <summary>Rich text that follows the language and grows smaller rather than be cut off.</summary>
public sealed class Text(Words? words = null) : Widget
{
    private const float SmallestFit = 0.55f;
    private const float FitStep = 0.03f;

    private TextBlock? m_Block;
    private string? m_Said;
    private List<TextBlock.Line> m_Lines = [];
    private string? m_Plain;
    private float m_Fit = 1;

    /// <summary>What it says. It is asked again whenever the language changes.</summary>
    public Words Words
    {
        get;
        set
        {
            // Words that say what is shown already are kept for the next change of language, but change nothing now.
            if (m_Block is null || value.Language != field.Language || value.ToString() != m_Said)
            {
                Reword(ref field, value);
            }
            else
            {
                field = value;
                m_Plain = null;
            }
        }
    } = words ?? "";

    /// <summary>What it says now, tags included. Setting the same string again costs nothing.</summary>
    public string Value
    {
        get => Words.ToString();
        set
        {
            if (value != m_Plain)
                Words = value;
            m_Plain = value;
        }
    }

    /// <summary>What a player reads: the value without its tags.</summary>
    public string PlainValue => ReadsTags ? RichText.WithoutTags(Value) : Value;

    public float FontSize { get; set => Reword(ref field, value); } = 28;
    public FontWeight Weight { get; set => Reword(ref field, value); } = FontWeight.Medium;
    public Align TextAlign { get; set => Restyle(ref field, value); }
    public bool ReadsTags { get; set => Reword(ref field, value); } = true;

    /// <summary>Breaks into more lines, and so grows higher, before it grows smaller.</summary>
    public bool Wrap { get; set => Reword(ref field, value); }

    /// <summary>The pictures that its sprite tags stand for.</summary>
    public IReadOnlyList<Picture> Sprites { get; set => Restyle(ref field, value); } = [];

    /// <summary>Even at its smallest it did not fit at the last layout.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The size its letters are drawn at, after it grew smaller to fit.</summary>
    public float ShownFontSize => FontSize * m_Fit;

    protected override float? Overhang => Overflows ? Size.X : FontSize / 4;

    internal string Language => Words.Language ?? Runtime.Current.Strings.Selected.Code;

    private TextBlock Block => m_Block ??= Typeset();

    /// <summary>Shows an entry of the string tables with these arguments, in whatever language is selected.</summary>
    public void Show(LocalizationEntry entry, params object[] arguments) => Words = new Words(entry, arguments);

    /// <summary>The place before a letter of a one-line text, from its left edge.</summary>
    internal float LetterEdge(int index) =>
        m_Lines.Count == 0 ? 0 : LeftOf(m_Lines[0]) + Block.WidthBefore(index) * m_Fit;

    internal override void ForgetLayout()
    {
        m_Block = null;
        base.ForgetLayout();
    }

    protected override float ContentWidth() => WidestOf(Block.Break());

    protected override float ContentHeight(float width) => HeightOf(Lines(width));

    protected override void Arrange(Vector2 corner, Vector2 room)
    {
        for (m_Fit = 1; ; m_Fit -= FitStep)
        {
            m_Lines = Lines(room.X / m_Fit);

            // The air above the first line and below the last may stick out.
            float height = HeightOf(m_Lines) - m_Lines[0].Height + m_Lines[0].FontSize;
            Overflows = WidestOf(m_Lines) * m_Fit > room.X + 0.1f || height * m_Fit > room.Y + 0.1f;
            if (!Overflows || m_Fit <= SmallestFit)
                return;
        }
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        float top = (Padding.Top + (Size.Y - Padding.Total.Y) / 2) / m_Fit - HeightOf(m_Lines) / 2;
        canvas.Scale(m_Fit);
        foreach (var line in m_Lines)
        {
            Block.Draw(canvas, line, LeftOf(line) / m_Fit, top + line.Height / 2, Ink, Sprites);
            top += line.Height;
        }
    }

    // Added up in doubles, the same way wherever a height is measured, so that the measures agree to the last bit.
    private static float HeightOf(List<TextBlock.Line> lines)
    {
        double height = 0;
        foreach (var line in lines)
            height += line.Height;
        return (float)height;
    }

    private static float WidestOf(List<TextBlock.Line> lines)
    {
        float widest = 0;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private TextBlock Typeset()
    {
        m_Said = Value;
        return new TextBlock(RichText.Parse(m_Said, FontSize, Weight, ReadsTags), FontSize, Language);
    }

    private List<TextBlock.Line> Lines(float width) => Wrap ? Block.Break(width) : Block.Break();

    private float LeftOf(TextBlock.Line line) =>
        Padding.Left + (Size.X - Padding.Total.X - line.Width * m_Fit) * Share(TextAlign);

    private void Reword<T>(ref T store, T value)
    {
        store = value;
        m_Block = null;
        m_Plain = null;
        Relayout();
        Repaint();
    }
}
