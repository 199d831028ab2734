namespace LarderLane.Engine.Ui.Controls;

/// <summary>A row that can be clicked: pressed and let go with the pointer still on it.</summary>
public class Button : Row
{
    internal const float DoubleClickSeconds = 0.4f;

    private float m_LastClick = float.NegativeInfinity;

    public Button()
    {
        BlocksInput = true;
        Justify = Align.Center;
    }

    public event Action? Clicked;

    /// <summary>Adds a handler of <see cref="Clicked"/>, from an object initialiser.</summary>
    public Action? OnClick { init => Clicked += value; }

    /// <summary>Without a skin it looks like any other widget in every state.</summary>
    public ButtonSkin? Skin { get; set => Restyle(ref field, value); }

    /// <summary>Its colours while it is <see cref="Selected"/>, as the open tab is.</summary>
    public ButtonSkin? SelectedSkin { get; set => Restyle(ref field, value); }

    public bool Selected { get; set => Restyle(ref field, value); }

    /// <summary>Keys that click it: Enter for a default button, Escape for the way out.</summary>
    public IReadOnlyList<Key> Shortcuts { get; set; } = [];

    public bool IsHovered { get; private set => Restyle(ref field, value); }
    public bool IsPressed { get; private set => Restyle(ref field, value); }

    /// <summary>Which click of a quick series the latest was: 2 for a double click.</summary>
    public int ClickCount { get; private set; }

    protected internal override Color Ink =>
        CurrentSkin is not { } skin ? base.Ink : IsInteractable ? skin.Ink : skin.DisabledInk;

    protected override Color Fill => CurrentSkin switch
    {
        null => Background,
        var skin when !IsInteractable => skin.Disabled,
        var skin => IsPressed ? skin.Pressed : IsHovered ? skin.Hovered : skin.Fill,
    };

    protected override Color Outline => CurrentSkin is { Border.A: > 0 } skin ? skin.Border : Border;

    private ButtonSkin? CurrentSkin => Selected ? SelectedSkin ?? Skin : Skin;

    /// <summary>Does what a click does, unless it is disabled.</summary>
    public void Click()
    {
        if (!IsInteractable)
            return;

        ClickCount = Time.RealNow - m_LastClick <= DoubleClickSeconds ? ClickCount + 1 : 1;
        m_LastClick = Time.RealNow;
        Clicked?.Invoke();
    }

    protected internal override void OnHover(bool over) => IsHovered = over;

    protected internal override void OnPointerDown(PointerEvent pointer) => Press(true);

    protected internal override void OnPointerDrag(PointerEvent pointer) => Press(IsPressed && IsUnder(pointer));

    protected internal override void OnPointerUp(PointerEvent pointer, bool cancelled)
    {
        Press(false);
        if (!cancelled && IsUnder(pointer))
            Click();
    }

    protected override bool OnKey(Key key)
    {
        if (!Shortcuts.Contains(key) || !IsInteractable || !IsShowing)
            return false;

        Click();
        return true;
    }

    /// <summary>It was pressed, or the press ended because the pointer was let go or left it.</summary>
    protected virtual void OnPressChanged() { }

    // A button that shrinks while pressed must not slip out from under the pointer.
    private bool IsUnder(PointerEvent pointer) => Contains(Size / 2 + (pointer.Position - Size / 2) * Scale);

    private void Press(bool pressed)
    {
        if (pressed == IsPressed)
            return;

        IsPressed = pressed;
        OnPressChanged();
    }
}
