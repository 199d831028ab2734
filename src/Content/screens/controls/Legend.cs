/*
 * Makes the on-screen list of keys and what they do now. Build turns s_Actions and a fixed list of
 * moves into pill-shaped rows, gives them to a KeyLegend with the button each belongs to, and
 * returns the same rows arranged for the screen. Action texts are kept up to date by the
 * InteractionHint that Following adds, while the moves and the end of the day have fixed texts.
 * KeyCap finds the key through KeyBindings, so a button named here must be bound there.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Content.Screens.Controls;

/// <summary>The keys that work now: the actions at hand on the right, and moving on the left.</summary>
public static class Legend
{
    /// <summary>
    /// The order here is the order in the column, from top to bottom. Every button of an entry gets
    /// a key cap, but only the first one names the row for KeyLegend: SCROLL goes by ScrollLeft,
    /// though it shows both Z and X.
    /// </summary>
    private static readonly (InputActionID Action, string[] Buttons)[] s_Actions =
    [
        (InputActionID.USE, [ControlNames.Use]),
        (InputActionID.TAKE, [ControlNames.Take]),
        (InputActionID.USE_HOLD, [ControlNames.Place]),
        (InputActionID.APPROVE, [ControlNames.ApproveCheckout]),
        (InputActionID.SCROLL, [ControlNames.ScrollLeft, ControlNames.ScrollRight]),
        (InputActionID.CLOSE, [ControlNames.Close]),
        (InputActionID.DROP, [ControlNames.Drop]),
        (InputActionID.THROW, [ControlNames.Throw]),
        (InputActionID.SELL, [ControlNames.Sell]),
        (InputActionID.CANCEL, [ControlNames.Cancel]),
    ];

    /// <summary>The key that works a button, as it is drawn wherever the game names it.</summary>
    public static Widget KeyCap(string button) => KeyBindings.KeyOf(button) switch
    {
        Key.MouseLeft => Theme.KeyCap(Icons.MouseLeft),
        Key.MouseRight => Theme.KeyCap(Icons.MouseRight, Palette.Amber),
        Key.Space => Theme.KeyCap(Texts.Hints("keySpace")),
        Key.Shift => Theme.KeyCap(Texts.Hints("keyShift")),
        Key.Enter => Theme.KeyCap(Texts.Hints("keyEnter")),
        Key.Escape => Theme.KeyCap(Texts.Hints("keyEscape")),
        var letter => Theme.KeyCap(letter.ToString()),
    };

    /// <returns>The actions at hand, the moves, and the button that finishes the day.</returns>
    internal static (Widget Actions, Widget Moves, Widget Finish) Build(Node node)
    {
        (string Button, Widget Row)[] actions =
        [
            .. s_Actions.Select(each => (each.Buttons[0],
                Pill(Theme.Strong().Following(each.Action, node), [.. each.Buttons.Select(KeyCap)]))),
        ];
        (string Button, Widget Row)[] moves =
        [
            (ControlNames.Run, Quiet("_walk", [.. "WASD".Select(letter => Theme.KeyCap(letter.ToString()))])),
            (ControlNames.Run, Quiet("_run", KeyCap(ControlNames.Run))),
            (ControlNames.Jump, Quiet("_jump", KeyCap(ControlNames.Jump))),
            (ControlNames.Pause, Quiet("_pause", KeyCap(ControlNames.Pause))),
        ];
        // The calls after Pill replace its glass look, colour and padding, so they must stay
        // behind it.
        var finish = Pill(Theme.Heading(Texts.Hints("_finishDay")), KeyCap(ControlNames.FinishDay))
            .At(Align.Center, Align.End, 150).Colored(Palette.Ink)
            .Filled(Palette.Amber).Padded(20, 16, 30, 16).Shadowed(18);
        // Rows are made invisible, so one that is left out of this list would have nothing here to
        // show it. Walking has no button in KeyBindings, so its row goes by Run, as the run row
        // does.
        node.Add(new KeyLegend { m_Rows = [.. actions, .. moves, (ControlNames.FinishDay, finish)] });

        // The tuple holds the very widgets that KeyLegend was given, not copies.
        return (
            new Column { Gap = 8, AlignItems = Align.End, Children = [.. actions.Select(each => each.Row)] }
                .At(Align.End, Align.End, (Theme.ScreenMargin, 22)),
            new Row { Gap = 8, Alpha = 0.85f, Children = [.. moves.Select(each => each.Row)] }
                .At(Align.Start, Align.End, (Theme.ScreenMargin, 22)),
            finish);
    }

    /// <summary>Makes a text follow what the action does at the moment.</summary>
    internal static Text Following(this Text text, InputActionID action, Node node) =>
        node.Add(new InteractionHint { m_Action = action, m_HintText = text }).m_HintText;

    /// <summary>
    /// Starts from Pill and overrides its padding, gap and background to get a smaller, fainter row
    /// with key caps 34 high.
    /// </summary>
    private static Row Quiet(string hint, params Widget[] keys) =>
        Pill(Theme.Caption(Texts.Hints(hint)).Colored(Color.White), [.. keys.Select(key => key.Sized(height: 34))])
            .Padded(7, 7, 14, 7).Spaced(4).Filled(Theme.Glass.WithAlpha(0.62f));

    /// <summary>
    /// Keys come before the text, whose left margin of 7 adds to the gap of 6, so the text stands
    /// 13 from the last key but the keys only 6 from each other.
    /// </summary>
    private static Row Pill(Text text, params Widget[] keys) => new()
    {
        Visible = false,
        Background = Theme.Glass,
        Color = Color.White,
        CornerRadius = Theme.Radius + 2,
        Padding = (9, 9, 20, 9),
        Gap = 6,
        Children = [.. keys, text.With(each => each.Margin = (7, 0, 0, 0))],
    };
}
