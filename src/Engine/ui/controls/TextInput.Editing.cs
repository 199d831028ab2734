namespace LarderLane.Engine.Ui.Controls;

public sealed partial class TextInput
{
    /// <summary>Takes typed or pasted characters one by one. A refused one leaves everything as it was.</summary>
    internal void Type(string typed)
    {
        string before = Value;
        foreach (char character in typed.Where(each => !char.IsControl(each)))
        {
            var (text, caret) = AllSelected ? ("", 0) : (Value, Caret);
            var (judged, judgedCaret) = (text, caret);
            char taken = Validator?.Invoke(ref judged, ref judgedCaret, character) ?? character;
            if (taken == '\0' || judged.Length >= CharacterLimit)
                continue;

            int at = judged == text ? caret : Math.Clamp(judgedCaret, 0, judged.Length);
            Value = judged.Insert(at, taken.ToString());
            Caret = at + 1;
        }
        if (Value != before)
            Changed?.Invoke(Value);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when AllSelected: Cut(0, Value.Length); break;
            case Key.Backspace: Cut(Step(-1), Caret); break;
            case Key.Delete: Cut(Caret, Step(1)); break;
            case Key.Left: MoveCaret(AllSelected ? 0 : Step(-1)); break;
            case Key.Right: MoveCaret(AllSelected ? Value.Length : Step(1)); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Value.Length); break;
            case Key.Enter or Key.Tab or Key.Escape: Blur(); break;
        }
    }

    protected override bool OnText(string typed)
    {
        var (empty, caret) = ("", 0);
        if (!StartsOnTyping || !IsInteractable || typed is "" || Validator?.Invoke(ref empty, ref caret, typed[0]) == 0)
            return false;

        Focus();
        Type(typed);
        return true;
    }

    /// <summary>The caret's neighbouring place, never between the halves of one character.</summary>
    private int Step(int direction)
    {
        int place = Math.Clamp(Caret + direction, 0, Value.Length);
        bool splits = place > 0 && place < Value.Length && char.IsLowSurrogate(Value[place]);
        return splits ? place + direction : place;
    }

    private void MoveCaret(int place)
    {
        Caret = place;
        AllSelected = false;
    }

    private void Cut(int from, int to)
    {
        if (from == to)
            return;

        Value = Value.Remove(from, to - from);
        Caret = from;
        Changed?.Invoke(Value);
    }
}
