namespace LarderLane.Content.Screens;

public static partial class Theme
{
    /// <summary>A light card with dark text, for a cream page.</summary>
    public static Column Card(params IReadOnlyList<Widget> content) => new()
    {
        Background = Paper,
        Border = Hairline,
        Color = Palette.Ink,
        CornerRadius = CardRadius - 4,
        Padding = 24,
        Gap = 16,
        Children = content,
    };

    /// <summary>A dark card with white text, for what lies over the picture.</summary>
    public static Column GlassCard(params IReadOnlyList<Widget> content) => new()
    {
        Background = Glass,
        Color = Color.White,
        CornerRadius = CardRadius - 4,
        Padding = (24, 18),
        Gap = 10,
        Children = content,
    };

    /// <summary>A card with a coloured head, in the middle of what it is put in.</summary>
    public static Column Dialog(Picture icon, Widget title, float width, params IReadOnlyList<Widget> content) => new()
    {
        Width = width,
        AlignY = Align.Center,
        Color = Palette.Ink,
        CornerRadius = CardRadius + 4,
        Shadow = 32,
        Clips = true,
        OwnQuad = true,
        BlocksInput = true,
        Children =
        [
            new Row
            {
                Background = Palette.Green,
                BackgroundBottom = Palette.Green.Darker(0.1f),
                Color = Color.White,
                Padding = (40, 26),
                Gap = 20,
                Children = [Badge(icon, Palette.Amber, 64).Colored(Palette.Ink), title.Growing()],
            },
            new Column { Background = Palette.Cream, Padding = (40, 36), Gap = 22, Grow = 1, Children = content },
        ],
    };

    /// <summary>Dims the screen behind a dialog and keeps all input from it. It starts hidden.</summary>
    public static Stack Scrim(params IReadOnlyList<Widget> content) => new Stack
    {
        Visible = false,
        Modal = true,
        OwnQuad = true,
        Background = Color.Hex(0x1A1002).WithAlpha(0.36f),
        Children = content,
    }.With(scrim => scrim.Appeared += () => PopUp(scrim));

    /// <summary>A small tinted pill: a state, a count, a category.</summary>
    public static Row Chip(Text text, Color color, Picture? icon = null) => new()
    {
        Background = color.WithAlpha(0.15f),
        Color = color.Darker(0.18f),
        CornerRadius = 100,
        Padding = (16, 6),
        Gap = 8,
        AlignX = Align.Start,
        Children =
        [
            .. IconIfAny(icon, 22),
            text.With(InChip),
        ],
    };

    /// <summary>A white icon on a coloured tile.</summary>
    public static Icon Badge(Picture icon, Color color, float size = 56) => new(icon, size)
    {
        Background = color.Lighter(0.1f),
        BackgroundBottom = color.Darker(0.05f),
        Color = Color.White,
        CornerRadius = size * 0.28f,
        Padding = size * 0.2f,
    };

    /// <summary>A key of the keyboard, by the word on it.</summary>
    public static Widget KeyCap(Words key) =>
        KeyCap(new Text(key) { FontSize = 21, Weight = FontWeight.Bold, TextAlign = Align.Center, Margin = (4, 0) });

    public static Widget KeyCap(Picture icon) => KeyCap(new Icon(icon, 32));

    /// <summary>A key whose face has a colour of its own, so that it is told from its neighbour at a glance.</summary>
    public static Widget KeyCap(Picture icon, Color face) => KeyCap(new Icon(icon, 34)).With(cap =>
    {
        cap.Background = face.Darker(0.3f);
        cap.Children[0].Background = face;
    });

    /// <summary>A name on the left and its value on the right.</summary>
    public static Row Fact(Widget name, Widget value) => new() { Gap = 16, Children = [name.Growing(), value] };

    /// <summary>Buttons of one width, side by side.</summary>
    public static Row ButtonRow(params IReadOnlyList<Widget> buttons) =>
        new() { Gap = 16, Children = [.. buttons.Select(button => button.Growing())] };

    public static Widget Divider() => new() { Height = 2, Background = Mist.WithAlpha(0.35f) };

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    private static void InChip(Text text)
    {
        text.FontSize = TypeScale.Caption;
        text.Weight = FontWeight.Bold;
        text.Color = null;
    }

    private static void PopUp(Widget scrim)
    {
        foreach (var dialog in scrim.Children)
        {
            dialog.Scale = 0.94f;
            dialog.ScaleTo(1, 0.16f).Eased(Ease.OutBack).OnRealTime();
        }
    }

    private static Stack KeyCap(Widget legend) => new()
    {
        Height = 42,
        MinWidth = 42,
        Padding = (0, 0, 0, 4),
        Background = Color.Hex(0xA9A294),
        Color = Palette.Ink,
        CornerRadius = 10,
        Children = [new Stack { Background = Paper, CornerRadius = 10, Padding = (7, 0), Children = [legend] }],
    };
}
