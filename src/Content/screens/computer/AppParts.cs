using LarderLane.Game.Computer.Lists;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>What the pages of the management apps have in common.</summary>
public static class AppParts
{
    public static Requirement RequirementOf(LocalizationEntry entry) => new()
    {
        Gap = 10,
        m_Entry = entry,
        m_Text = Body().InSize(TypeScale.Caption + 2).As(out var words),
        m_Mark = new Icon(null, 26).As(out var mark),
        m_Reached = (Icons.Check, Palette.Green),
        m_NotReached = (Icons.Lock, Palette.Red),
        Children = [mark, words],
    };

    public static Requirement LevelRequirement() => RequirementOf(Texts.Upgrades("level"));

    public static Button BuyButton() =>
        PrimaryButton(Texts.Upgrades("buy")).AtLeast(width: 150);

    /// <summary>A value with a small name over it.</summary>
    public static Column Field(Words name, Widget value) =>
        new() { Gap = 2, Children = [Caption(name).Wrapping(), value] };

    /// <summary>What stands in the middle of a list that has no rows.</summary>
    public static Column EmptyNotice(Picture icon, Words words) => new()
    {
        Gap = 20,
        AlignY = Align.Center,
        Children =
        [
            new Icon(icon, 132) { Background = Mint, Color = Palette.Green, CornerRadius = 66, Padding = 32 },
            Paragraph(words, Align.Center).Colored(Muted),
        ],
    };

    /// <summary>A list, and the widget that shows it scrolling in whatever room it is given.</summary>
    public static (ItemList<TRecord, T> List, Widget View) ListOf<TRecord, T>(
        Func<TRecord, T> item, Widget content, Words whenEmpty) where T : Widget
    {
        var list = new ItemList<TRecord, T>
        {
            m_ItemPrefab = item,
            m_Content = content,
            m_Placeholder = EmptyNotice(Icons.Check, whenEmpty),
        };
        return (list, new Stack { Grow = 1, Children = [new ScrollView { Children = [content] }, list.m_Placeholder] });
    }

    /// <summary>A page with a line of explanation under it.</summary>
    public static Column WithNote(Widget page, Words note) => new()
    {
        Gap = 18,
        Children =
        [
            page.Growing(),
            new Row
            {
                Gap = 12,
                Justify = Align.Center,
                Children = [new Icon(Icons.Info, 26).Colored(Muted), Caption(note)],
            },
        ],
    };

    public static Grid CardGrid() => new() { Columns = 4, Gap = 20 };
}
