using System.Globalization;

namespace LarderLane.Engine.Ui.Controls;

public sealed partial class TextInput
{
    /// <summary>
    /// Takes typed characters one by one. A refused one leaves everything as it was, and so do the accents, skin tones
    /// and other parts of it that come after it, even one by one.
    /// </summary>
    internal void Type(string typed)
    {
        var (start, edit) = (WithoutSelection(), WithoutSelection());
        foreach (string character in WholeCharacters(typed))
        {
            var next = m_Refused && AddsTo(edit, character) ? null : Insert(edit, character);
            m_Refused = next is null;
            edit = next ?? edit;
        }
        if (edit != start)
            Apply(edit);
    }

    /// <summary>Takes a pasted text whole, or, when any of it would be refused, none of it.</summary>
    internal void Paste(string pasted)
    {
        // What is copied from a line often brings the line's end along.
        var (start, edit) = (WithoutSelection(), WithoutSelection());
        foreach (string character in WholeCharacters(pasted.Trim('\r', '\n'), keepControls: true))
        {
            if (Insert(edit, character) is not { } next)
                return;
            edit = next;
        }
        if (edit != start)
            Apply(edit);
    }

    internal void Edit(Key key, KeyModifiers modifiers)
    {
        m_Refused = false;
        var (from, to) = Selection;
        bool extend = modifiers.HasFlag(KeyModifiers.Shift), command = modifiers.HasFlag(KeyModifiers.Command);
        switch (key)
        {
            case Key.A when command: (Anchor, Caret) = (0, Value.Length); break;
            case Key.C when command && from < to: Runtime.Current.Platform.Clipboard = Value[from..to]; break;
            case Key.X when command && from < to:
                Runtime.Current.Platform.Clipboard = Value[from..to];
                Apply(WithoutSelection());
                break;
            case Key.Backspace or Key.Delete when from < to: Apply(WithoutSelection()); break;
            case Key.Backspace: Apply((Value.Remove(Step(-1), Caret - Step(-1)), Step(-1))); break;
            case Key.Delete: Apply((Value.Remove(Caret, Step(1) - Caret), Caret)); break;
            case Key.Left: MoveCaret(extend || from == to ? Step(-1) : from, extend); break;
            case Key.Right: MoveCaret(extend || from == to ? Step(1) : to, extend); break;
            case Key.Home: MoveCaret(0, extend); break;
            case Key.End: MoveCaret(Value.Length, extend); break;
            case Key.Enter or Key.Tab: Blur(); break;
            case Key.Escape: GiveUp(); break;
        }
    }

    protected override bool OnText(string typed, bool pasted)
    {
        var (empty, caret) = ("", 0);
        if (!StartsOnTyping || !IsInteractable || typed is "" || Validator?.Invoke(ref empty, ref caret, typed[0]) == 0)
            return false;

        Focus();
        if (pasted)
            Paste(typed);
        else
            Type(typed);
        return true;
    }

    /// <summary>
    /// The characters of a text as a reader counts them, each with its accents and joined parts, and none of those
    /// that show nothing.
    /// </summary>
    private static IEnumerable<string> WholeCharacters(string text, bool keepControls = false)
    {
        var elements = StringInfo.GetTextElementEnumerator(Invisibles.Dropped(text));
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            if (keepControls || !char.IsControl(element[0]))
                yield return element;
        }
    }

    private static int LengthOf(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>Whether a character would only add to the one before the caret, as an accent does.</summary>
    private static bool AddsTo((string Text, int Caret) edit, string character)
    {
        string before = edit.Text[..edit.Caret];
        return before.Length > 0 && LengthOf(before + character) == LengthOf(before);
    }

    /// <summary>The text with one more character at the caret, or null when the field refuses it.</summary>
    private (string Text, int Caret)? Insert((string Text, int Caret) edit, string character)
    {
        var (text, at) = edit;
        foreach (char part in character)
        {
            var (judged, judgedAt) = (text, at);
            char taken = char.IsControl(part) ? '\0' : Validator?.Invoke(ref judged, ref judgedAt, part) ?? part;
            if (taken == '\0')
                return null;

            at = judged == text ? at : Math.Clamp(judgedAt, 0, judged.Length);
            text = judged.Insert(at, taken.ToString());
            at++;
        }
        return LengthOf(text) <= CharacterLimit ? (text, at) : null;
    }

    private (string Text, int Caret) WithoutSelection()
    {
        var (from, to) = Selection;
        return (Value.Remove(from, to - from), from);
    }

    private void Apply((string Text, int Caret) edit)
    {
        if (edit.Text == Value)
        {
            Anchor = Caret = edit.Caret;
            return;
        }

        Value = edit.Text;
        Anchor = Caret = edit.Caret;
        Changed?.Invoke(Value);
    }

    /// <summary>Puts back what the field held when the edit began, and ends the edit.</summary>
    private void GiveUp()
    {
        if (Value != m_BeforeEdit)
        {
            Value = m_BeforeEdit;
            Changed?.Invoke(Value);
        }
        m_GivingUp = true;
        Blur();
    }

    /// <summary>The caret's neighbouring place, never inside one character.</summary>
    private int Step(int direction) => direction < 0
        ? Edges().LastOrDefault(edge => edge < Caret)
        : Edges().FirstOrDefault(edge => edge > Caret, Value.Length);

    private void MoveCaret(int place, bool extend)
    {
        Caret = place;
        if (!extend)
            Anchor = place;
    }
}
