using SkiaSharp;

namespace LarderLane.Engine.Ui.Controls;

/// <summary>A one-line text field. A click selects all of it; Enter or a click elsewhere ends the edit.</summary>
public sealed partial class TextInput : Widget
{
    private const float CaretWidth = 2.5f;

    private string m_Value = "";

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

    public Text TextView { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Text Placeholder { get; }

    public CharacterValidator? Validator { get; set; }
    public int CharacterLimit { get; set; } = 32;

    /// <summary>Typing something that it accepts begins an edit, with no need to click first.</summary>
    public bool StartsOnTyping { get; set; }

    /// <summary>The colour of the caret, the selection and the border during an edit.</summary>
    public Color FocusColor { get; set => Restyle(ref field, value); }

    public bool IsFocused { get; private set => Restyle(ref field, value); }

    public string Value
    {
        get => m_Value;
        set
        {
            TextView.Value = m_Value = value;
            Placeholder.Visible = value.Length == 0;
            Caret = value.Length;
            AllSelected = false;
        }
    }

    protected override Color Outline => IsFocused ? FocusColor : Border;
    protected override float? Overhang => 0;

    private int Caret { get; set => Restyle(ref field, value); }
    private bool AllSelected { get; set => Restyle(ref field, value); }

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
        (focused ? Selected : EndEdit)?.Invoke(Value);
        AllSelected = IsFocused;
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsFocused)
        {
            Focus();
            return;
        }

        AllSelected = false;
        Caret = Enumerable.Range(0, Value.Length + 1).MinBy(index => MathF.Abs(EdgeOf(index) - pointer.Position.X));
    }

    protected override void PaintContent(SKCanvas canvas)
    {
        if (!IsFocused)
            return;

        float height = TextView.FontSize * 1.2f, top = (Size.Y - height) / 2;
        if (AllSelected && Value.Length > 0)
        {
            var selection = new SKRect(EdgeOf(0) - 2, top, EdgeOf(Value.Length) + 2, top + height);
            canvas.FillRounded(selection, 4, FocusColor.WithAlpha(0.25f));
        }
        else
        {
            canvas.FillRounded(SKRect.Create(EdgeOf(Caret) - CaretWidth / 2, top, CaretWidth, height), 1, FocusColor);
        }
    }

    private float EdgeOf(int index) =>
        TextView.Position.X + TextView.LetterEdge(Value[..index].EnumerateRunes().Count());
}
