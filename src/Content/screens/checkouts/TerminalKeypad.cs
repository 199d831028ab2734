/*
 * Arranges the card terminal's face and ties its keys to the terminal's methods. The key makers
 * create buttons, while For places the ones that the terminal already holds, so its key and text
 * fields must be filled before For is called. Characters serves both halves: it gives the
 * dictionary its entries and the grid its order.
 */
using LarderLane.Game.People.Checkouts.Payments;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Checkouts;

/// <summary>The face of the card terminal: the amount above the keys.</summary>
public static class TerminalKeypad
{
    /// <summary>
    /// The height is nearly used up: padding 32, display 147, key grid 342, bottom keys 78 and two
    /// gaps of 16 make 631 of 640.
    /// </summary>
    public static readonly Vector2 LayoutSize = new(400, 640);

    // In the order of the keys, row by row.
    private const string Characters = "123456789.0";

    private static readonly ButtonSkin s_Digit = new(Palette.Cream, Palette.Ink) { Hovered = Mint.Darker(0.06f) };

    /// <summary>
    /// Eleven characters and the erase key fill four rows of three. A column is (368 - 20) / 3 =
    /// 116 wide, so the leave key matches one column and the approve key spans the other two.
    /// </summary>
    public static Widget For(PosTerminal terminal) => new Column
    {
        Background = Palette.Ink.Lighter(0.06f),
        Padding = 16,
        Gap = 16,
        Children =
        [
            Display(terminal),
            new Grid
            {
                Columns = 3,
                Gap = 10,
                Children =
                [
                    .. Characters.Select(character =>
                        terminal.m_CharacterKeys[character].Does(() => terminal.AddChar(character))),
                    terminal.m_EraseKey.WithKeys(Key.Backspace).Does(terminal.RemoveCharacter),
                ],
            },
            new Row
            {
                Gap = 10,
                Children =
                [
                    terminal.m_LeaveKey.Sized(116).Does(terminal.Leave),
                    terminal.m_ApproveKey.Growing().WithKeys(Key.Enter).Does(terminal.Approve),
                ],
            },
        ],
    };

    /// <summary>
    /// The characters must be distinct, as ToDictionary throws on a repeated key. For looks up the
    /// same ones, so the two must agree.
    /// </summary>
    public static Dictionary<char, Button> CharacterKeys() =>
        Characters.ToDictionary(character => character, character => KeyOf(s_Digit, Title($"{character}")));

    public static Button EraseKey() => KeyOf(Skins.Accent, new Icon(Icons.ArrowLeft, 44));

    public static Button LeaveKey() => KeyOf(Skins.Danger, new Icon(Icons.Close, 44));

    public static Button ApproveKey() => KeyOf(Skins.Primary, new Icon(Icons.Check, 52));

    private static Column Display(PosTerminal terminal) => new()
    {
        Background = Color.Hex(0xCDEBD3),
        Color = DeepGreen,
        CornerRadius = Radius,
        Padding = (20, 8),
        Height = 147,
        Children =
        [
            new Row { Children = [Body(Texts.Checkout("total")).Growing(), terminal.m_TotalText] },
            new Widget { Height = 2, Background = DeepGreen.WithAlpha(0.25f) },
            new Row { Grow = 1, Gap = 8, Children = [Title("$"), terminal.m_InputText.RightAligned().Growing()] },
        ],
    };

    private static Button KeyOf(ButtonSkin skin, Widget face) => ButtonOf(skin, face).Sized(height: 78);
}
