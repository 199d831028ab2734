using System.Globalization;
using SkiaSharp;

namespace LarderLane.Engine.Ui.Controls;

/// <summary>
/// A one-line text field. A click selects all of it; Enter or a click elsewhere ends the edit, and Escape gives it up,
/// putting back what the field held before.
/// </summary>
public sealed partial class TextInput : Widget
{
    private const float CaretWidth = 2.5f;

    private string m_Value = "";
    private string m_BeforeEdit = "";
    private bool m_GivingUp;

    /// <summary>The last character typed was refused, so what would add to it is refused too.</summary>
    private bool m_Refused;

    public TextInput()
    {
        BlocksInput = true;
        Placeholder = Add(new Text { Alpha = 0.45f });
        TextView = Add(new Text { ReadsTags = false });
    }

    /// <summary>An edit began.</summary>
    public event Action<string>? Selected;

    /// <summary>The player changed the text. Setting <see cref="Value"/> does not raise it.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EndEdit;

    /// <summary>The edit was given up, and the field holds again what it held when the edit began.</summary>
    public event Action<string>? Cancelled;

    public Text TextView { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Text Placeholder { get; }

    public CharacterValidator? Validator { get; set; }

    /// <summary>In whole characters as a reader counts them, however many code units each one takes.</summary>
    public int CharacterLimit { get; set; } = 32;

    /// <summary>Typing something that it accepts begins an edit, with no need to click first.</summary>
    public bool StartsOnTyping { get; set; }

    /// <summary>
    /// Escape gives up the edit and nothing more, where closing what the field is in would lose more than the edit.
    /// </summary>
    public bool KeepsEscape { get; set; }

    /// <summary>The colour of the caret, the selection and the border during an edit.</summary>
    public Color FocusColor { get; set => Restyle(ref field, value); }

    public bool IsFocused { get; private set => Restyle(ref field, value); }

    /// <summary>
    /// Setting the text that the field holds already leaves the caret alone, and a new text set during an edit, such
    /// as a count read back in plain digits, keeps as many characters after the caret as there were.
    /// </summary>
    public string Value
    {
        get => m_Value;
        set
        {
            if (value == m_Value)
                return;

            int after = IsFocused ? m_Value.Length - Caret : 0;
            TextView.Value = m_Value = value;
            Placeholder.Visible = value.Length == 0;
            Anchor = Caret = IsFocused ? Edges().Last(edge => edge <= Math.Max(value.Length - after, 0)) : value.Length;
        }
    }

    protected override Color Outline => IsFocused ? FocusColor : Border;
    protected override float? Overhang => 0;

    /// <summary>Where the caret is, in code units of <see cref="Value"/>, always at the edge of a character.</summary>
    private int Caret { get; set => Restyle(ref field, value); }

    /// <summary>The other end of the selection; the same as the caret when nothing is selected.</summary>
    private int Anchor { get; set => Restyle(ref field, value); }

    private (int From, int To) Selection => (Math.Min(Anchor, Caret), Math.Max(Anchor, Caret));

    /// <summary>Begins an edit, as a click does.</summary>
    public void Focus() => Canvases.Current.Focus(this);

    /// <summary>Ends the edit, if there is one.</summary>
    public void Blur()
    {
        if (IsFocused)
            Canvases.Current.Focus(null);
    }

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        m_Refused = false;
        if (focused)
            m_BeforeEdit = Value;
        (focused ? Selected : m_GivingUp ? Cancelled : EndEdit)?.Invoke(Value);
        m_GivingUp = false;
        (Anchor, Caret) = (IsFocused ? 0 : Value.Length, Value.Length);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsFocused)
        {
            Focus();
            return;
        }

        Anchor = Caret = Edges().MinBy(index => MathF.Abs(EdgeOf(index) - pointer.Position.X));
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        if (!IsFocused)
            return;

        float height = TextView.FontSize * 1.2f, top = (Size.Y - height) / 2;
        var (from, to) = Selection;
        if (from < to)
        {
            var selection = new SKRect(EdgeOf(from) - 2, top, EdgeOf(to) + 2, top + height);
            canvas.FillRounded(selection, 4, FocusColor.WithAlpha(0.25f));
        }
        else
        {
            canvas.FillRounded(SKRect.Create(EdgeOf(Caret) - CaretWidth / 2, top, CaretWidth, height), 1, FocusColor);
        }
    }

    /// <summary>The places between whole characters, from the start to the end.</summary>
    private IEnumerable<int> Edges() => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    private float EdgeOf(int index) =>
        TextView.Position.X + TextView.LetterEdge(Value[..index].EnumerateRunes().Count());
}
