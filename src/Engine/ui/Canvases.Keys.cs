/*
 * Routes input to the widgets and keeps track of the focused text field and the open popup.
 * BeginFrame drops what has become unusable, and Handle returns true for an event that is used up.
 * Pointer events go to the pointer methods, while keys go to the focused field before they are
 * offered to the canvases.
 */
namespace LarderLane.Engine.Ui;

public sealed partial class Canvases
{
    private TextInput? m_Focused;
    private Popup? m_Popup;

    int IInputListener.Priority => 100;

    /// <summary>Escape only gives up the edit of the field in hand, and closes nothing.</summary>
    public static bool EscapeEndsAnEdit => Current.m_Focused is { KeepsEscape: true };

    /// <summary>Lets go of whatever has been hidden, disabled or moved away since the last frame.</summary>
    void IInputListener.BeginFrame()
    {
        if (m_Focused is not null && !IsUsable(m_Focused))
            Focus(null);
        // Looks again under the resting mouse, since widgets may have moved beneath it; a captured
        // pointer hovers over nothing.
        if (m_Hovered is not null)
            Hover(Runtime.Current.Input.CapturePointer ? null : At(m_Mouse));
        if (m_Popup is not null && !IsUsable(m_Popup.Opener))
            Open(null);

        // Backwards, because EndPress removes the press from the list.
        for (int i = m_Presses.Count - 1; i >= 0; i--)
        {
            if (!IsUsable(m_Presses[i].Widget))
                EndPress(m_Presses[i], cancelled: true);
        }
    }

    bool IInputListener.Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: return PointerDown(input.Pointer, input.Vector);
            case InputKind.PointerMove: return PointerMove(input.Pointer, input.Vector);
            case InputKind.PointerUp: return PointerUp(input.Pointer, input.Vector);
            case InputKind.Wheel when !Runtime.Current.Input.CapturePointer: return Wheel(input.Vector.Y);
            // The canvases get the key only if Edit returns false: no field has the focus, or
            // Escape is let through.
            case InputKind.KeyDown: return Edit(input) || Offer(input);
            case InputKind.KeyRepeat: return Edit(input);
            case InputKind.Text when m_Focused is not null:
                m_Focused.Type(input.Text);
                return true;
            case InputKind.Paste when m_Focused is not null:
                m_Focused.Paste(input.Text);
                return true;
            // Text and pastes get here when no field has the focus, and the wheel while the
            // pointer is captured.
            case InputKind.Text or InputKind.Paste or InputKind.Look or InputKind.Wheel: return Offer(input);
            case InputKind.FocusLost:
                Hover(null);
                while (m_Presses.Count > 0)
                    EndPress(m_Presses[^1], cancelled: true);
                return false;
            default: return false;
        }
    }

    internal void Focus(TextInput? input)
    {
        if (input == m_Focused)
            return;

        var previous = m_Focused;
        // Set before the two calls below, so that code they run already finds the new focus.
        m_Focused = input;
        Runtime.Current.Input.WantsText = input is not null;
        previous?.SetFocused(false);
        input?.SetFocused(true);
    }

    internal void Open(Popup? popup)
    {
        // One popup at a time: null just closes the open one.
        m_Popup?.Remove();
        m_Popup = popup;
    }

    private static bool IsUsable(Widget widget) => widget.IsReachable && widget.IsInteractable;

    /// <summary>
    /// A field that is being edited takes every key, but Escape goes on to close what it is in, unless the field keeps
    /// it.
    /// </summary>
    private bool Edit(in InputEvent input)
    {
        if (m_Focused is not { } field)
            return false;

        field.Edit(input.Key, input.Modifiers);
        // The field has already had the Escape; false lets a key press go on to Offer as well.
        return input.Key != Key.Escape || field.KeepsEscape;
    }

    private bool Offer(in InputEvent input)
    {
        // Stops at the first canvas that takes the event, in list order.
        foreach (var canvas in m_Canvases)
        {
            if (canvas.HearsInput && canvas.Root.Offer(input))
                return true;
        }
        return false;
    }
}
