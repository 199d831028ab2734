namespace LarderLane.Engine.Ui;

/// <summary>Finds the texts on the screen that a player could not read.</summary>
public static class TextAudit
{
    private const float Tolerance = 2;

    // How much smaller than the texts of its size and weight on the same canvas a text may grow to fit, before a
    // player sees that it was shrunk.
    private const float SmallestBesideOthers = 0.9f;

    /// <summary>
    /// One line for each showing text that overflows, sticks out of what it is in, lacks a glyph, or is drawn much
    /// smaller than the texts of its kind beside it.
    /// </summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        List<Text> texts = [.. Canvases.Showing<Text>().Where(text => text.PlainValue.Length > 0)];
        foreach (var text in texts)
        {
            text.UpdateLayout();
            string missing = Fonts.MissingCharacters(text.PlainValue, text.Language);
            if (missing.Length > 0)
                problems.Add($"No font has \"{missing}\" of \"{text.PlainValue}\"");
            if (text.Overflows)
                problems.Add($"\"{text.PlainValue}\" does not fit into {text.Size.X:0} × {text.Size.Y:0}");
            else if (OverflowedParent(text) is { } parent)
                problems.Add($"\"{text.PlainValue}\" sticks out of its {parent}");
        }
        foreach (var alike in texts.GroupBy(text => (Root(text), text.FontSize, text.Weight)))
        {
            var largest = alike.MaxBy(text => text.ShownFontSize)!;
            foreach (var text in alike.Where(text => text.ShownFontSize < largest.ShownFontSize * SmallestBesideOthers))
            {
                problems.Add($"\"{text.PlainValue}\" is drawn at {text.ShownFontSize:0.#}, "
                    + $"beside \"{largest.PlainValue}\" at {largest.ShownFontSize:0.#}");
            }
        }
        return problems;
    }

    private static Widget Root(Widget widget)
    {
        while (widget.Parent is { } parent)
            widget = parent;
        return widget;
    }

    private static Widget? OverflowedParent(Widget widget)
    {
        var (from, to) = (Vector2.Zero, widget.Size);

        // What scrolls or slides into view is laid out beyond its parent on purpose.
        for (; widget.Offset == Vector2.Zero && widget.Parent is { } parent and not ScrollView; widget = parent)
        {
            from += widget.Position;
            to += widget.Position;
            if (Vector2.LessThanAny(from, new(-Tolerance)) || Vector2.GreaterThanAny(to - parent.Size, new(Tolerance)))
                return parent;
        }
        return null;
    }
}
