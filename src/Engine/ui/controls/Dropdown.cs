namespace LarderLane.Engine.Ui.Controls;

/// <summary>A button that shows one of several options, and opens the list of them.</summary>
public sealed class Dropdown : Button
{
    private const float ListGap = 8;

    public Dropdown() => Clicked += Open;

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    /// <summary>The text among its children that names the chosen option.</summary>
    public required Text Caption { get; init; }

    /// <summary>Makes the button of one option.</summary>
    public required Func<Words, Button> MakeOption { get; init; }

    /// <summary>Makes the open list around the options' buttons.</summary>
    public required Func<IReadOnlyList<Widget>, Widget> MakeList { get; init; }

    public IReadOnlyList<Words> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The buttons of the options, in their order, since the list was last opened.</summary>
    public IReadOnlyList<Button> OptionButtons { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Caption.Words = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    private void Open()
    {
        if (Root is not { } root)
            return;

        var popup = new Popup(this);
        OptionButtons = [.. Options.Select((words, index) => Option(words, index, popup))];
        var list = popup.Add(MakeList(OptionButtons));
        var (top, bottom) = (ToCanvas(Vector2.Zero), ToCanvas(Size));
        float below = root.Size.Y - bottom.Y;
        bool opensUp = list.PreferredHeight(Size.X) + 2 * ListGap > below && top.Y > below;
        list.Width = Size.X;
        list.At(Align.Start, opensUp ? Align.End : Align.Start, opensUp
            ? (top.X, ListGap, 0, root.Size.Y - top.Y + ListGap)
            : (top.X, bottom.Y + ListGap, 0, ListGap));
        Canvases.Current.Open(root.Add(popup));
    }

    private Button Option(Words words, int index, Popup popup)
    {
        var option = MakeOption(words);
        option.Selected = index == Value;
        option.Clicked += () =>
        {
            popup.Remove();
            if (index == Value)
                return;

            Value = index;
            Changed?.Invoke(index);
        };
        return option;
    }
}
