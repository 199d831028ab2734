namespace LarderLane.Engine.Ui;

/// <summary>Finds the texts on the screen that a player could not read.</summary>
public static class TextAudit
{
    private const float Tolerance = 2;

    /// <summary>One line for each showing text that overflows, sticks out of what it is in, or lacks a glyph.</summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        foreach (var text in Canvases.Showing<Text>().Where(text => text.PlainValue.Length > 0))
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
        return problems;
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
