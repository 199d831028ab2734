/*
 * Plays pointer, key, text and paste input into widgets and checks the clicks, scrolling, events
 * and field values that follow. Point sends one pointer event, for tests that need a press, a move
 * and a release apart, while Player chains whole gestures such as a click and then typing.
 * Callbacks write to a counter or a list, so both the number and the order of events are checked.
 * The text field tests click the field first to give it the keyboard.
 */
namespace LarderLane.Tests.Engine.Ui;

public sealed class WidgetInputTests
{
    [Fact]
    public void A_button_is_clicked_only_when_let_go_on_it_while_enabled_and_uncovered()
    {
        int clicks = 0;
        var button = new Button { Width = 200, Height = 80, Shortcuts = [Key.Enter], OnClick = () => clicks++ };
        var cover = new Stack { Modal = true, Visible = false };
        using var game = TestScreen.Of(button, cover);

        game.Point(InputKind.PointerDown, button.WindowCenter);
        // The press was on the button but the release is away from it, so the two make no click.
        game.Point(InputKind.PointerUp, Vector2.Zero);
        button.Interactable = false;
        game.Player.Click(button.WindowCenter).Tap(Key.Enter);
        // The button is enabled again in the same step that shows the cover, so the modal cover
        // alone now has to hold back both the pointer and the shortcut.
        button.Interactable = cover.Visible = true;
        game.Player.Click(button.WindowCenter).Tap(Key.Enter);
        Assert.Equal(0, clicks);

        cover.Visible = false;
        game.Player.Click(button.WindowCenter).Tap(Key.Enter);
        // One click comes from the pointer and one from the Enter shortcut, and ClickCount
        // includes both.
        Assert.Equal((2, 2), (clicks, button.ClickCount));
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_without_a_click_and_never_past_the_end()
    {
        int clicks = 0;
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => new Button { Height = 100, OnClick = () => clicks++ })];
        var list = new ScrollView { Width = 400, Height = 300, Children = [new Column { Children = rows }] };
        using var game = TestScreen.Of(list);
        var start = rows[2].WindowCenter;
        // Row 3 spans 300 to 400 in a view that is 300 high, so it is cut off and nothing is found
        // at its centre.
        Assert.Null(Canvases.At(rows[3].WindowCenter));

        game.Point(InputKind.PointerDown, start);
        game.Point(InputKind.PointerMove, start - new Vector2(0, 100));
        game.Point(InputKind.PointerUp, start - new Vector2(0, 100));
        // The pointer moved 100 window pixels, which are 150 layout units because the screen is
        // shown at two thirds. The press began on a row's button, yet the drag must not click it.
        Assert.Equal((0, 150), (clicks, MathF.Round(list.Scroll)));

        game.Point(InputKind.Wheel, new Vector2(0, -50));
        game.Player.Click(rows[9].WindowCenter);
        // Ten rows of 100 in a view of 300 can scroll by 700 at most. The click counts only
        // because the last row has come into view.
        Assert.Equal((1, 700), (clicks, list.Scroll));
    }

    [Fact]
    public void Each_finger_stays_with_its_area_and_is_released_when_that_is_hidden()
    {
        TouchArea left = new() { Grow = 1 }, right = new() { Grow = 1 };
        List<string> heard = [];
        foreach (var (area, side) in new[] { (left, "left"), (right, "right") })
        {
            area.Dragged += finger => heard.Add($"{side} drag {finger.Pointer}");
            area.Released += finger => heard.Add($"{side} up {finger.Pointer}");
        }
        using var game = TestScreen.Of(new Row { AlignItems = Align.Stretch, Children = [left, right] });

        game.Point(InputKind.PointerDown, left.WindowCenter, pointer: 1);
        game.Point(InputKind.PointerDown, right.WindowCenter, pointer: 2);
        // Finger 1 is now over the right area, but the left one hears the drag because the press
        // began there.
        game.Point(InputKind.PointerMove, right.WindowCenter, pointer: 1);
        // Hiding the area releases finger 2 with no PointerUp of its own, so "right up 2" comes
        // before finger 1 is lifted.
        right.Visible = false;
        game.Point(InputKind.PointerUp, Vector2.Zero, pointer: 1);

        Assert.Equal(["left drag 1", "right up 2", "left up 1"], heard);
    }

    [Fact]
    public void A_field_replaces_its_selection_edits_at_the_caret_and_passes_only_Escape_on()
    {
        var input = new TextInput { Width = 400, Height = 60, Value = "old" };
        List<string> heard = [];
        input.EndEdit += heard.Add;
        input.Cancelled += text => heard.Add($"given up, {text}");
        // Backspace is a shortcut here too, so a field that let that key through while editing
        // would add an early "closed" to the list.
        var close = new Button { Shortcuts = [Key.Escape, Key.Backspace], OnClick = () => heard.Add("closed") };
        using var game = TestScreen.Of(close, input);

        // Typing replaces the selected "old". Left goes before the "a", Backspace removes the
        // whole emoji though it is two chars long, and "s" typed at the start makes "stea".
        game.Player.Click(input).Type("te😀a").Tap(Key.Left).Tap(Key.Backspace).Tap(Key.Home).Type("s");
        Assert.True(game.Runtime.Input.WantsText);
        game.Player.Tap(Key.Enter);
        Assert.False(game.Runtime.Input.WantsText);
        // The "x" replaces the text, then Escape brings back "stea", reports it as given up and
        // goes on to the close button.
        game.Player.Click(input).Type("x").Tap(Key.Escape);

        Assert.Equal(["stea", "given up, stea", "closed"], heard);
        Assert.Equal(("stea", false), (input.Value, game.Runtime.Input.WantsText));
    }

    // The field starts all selected.
    [Theory]
    [InlineData("End ^A 'egg'", "egg", "")]
    [InlineData("^C", "milk", "milk")]
    [InlineData("End +Left +Left ^X", "mi", "lk")]
    [InlineData("End Left +Home ^C 'w'", "wk", "mil")]
    [InlineData("Home +Right +Right Right Delete", "mik", "")]
    [InlineData("End +Left +Left Left 'y'", "miylk", "")]
    [InlineData("Home +End Backspace 'tea'", "tea", "")]
    public void A_field_takes_the_keys_that_people_expect_of_one(string steps, string value, string copied)
    {
        var input = new TextInput { Width = 400, Height = 60, Value = "milk" };
        using var game = TestScreen.Of(input);
        // In the steps, + holds Shift, ^ is the control key and quotes hold typed text. With "Home
        // +Right +Right Right Delete", "mi" is selected, Right drops the selection at its end, and
        // Delete takes the "l", leaving "mik".
        game.Player.Click(input).Keys(steps);

        Assert.Equal((value, copied), (input.Value, game.Runtime.Platform.Clipboard));
    }

    [Fact]
    public void A_limit_counts_whole_characters_and_never_leaves_half_of_one()
    {
        var input = new TextInput { Width = 400, Height = 60, CharacterLimit = 3 };
        using var game = TestScreen.Of(input);

        // The family is several code points long but counts as one character, so "ab" and it fill
        // the limit of 3.
        game.Player.Click(input).Type("ab").Post(new(InputKind.Text, Text: "👨‍👩‍👧"));
        game.Player.Type("😀c");
        Assert.Equal("ab👨‍👩‍👧", input.Value);

        // Left and Right step over the family as a whole, and Backspace removes all of it. The
        // paste is two characters where one fits, and it is refused entirely rather than cut
        // short.
        game.Player.Tap(Key.Left).Tap(Key.Right).Tap(Key.Backspace).Paste("👍🏽d");
        Assert.Equal("ab", input.Value);
        game.Player.Paste("👍🏽");
        Assert.Equal("ab👍🏽", input.Value);
    }

    /// <summary>
    /// Invisible marks are dropped from typed and pasted text alike. A joiner stays where it binds
    /// an emoji together but goes after a digit, and a combining accent stays because it can be
    /// seen.
    /// </summary>
    [Theory]
    [InlineData("\u200F12", false, "12")]
    [InlineData("1\u200B2\uFEFF\u2060", false, "12")]
    [InlineData("\u2066\u200E42\u200D\u2069", true, "42")]
    [InlineData("so\u00ADup\u061C", true, "soup")]
    [InlineData("👨\u200D👩\u200D👧", false, "👨\u200D👩\u200D👧")]
    [InlineData("ce\u0301", false, "ce\u0301")]
    public void What_a_field_shows_is_what_it_reads(string text, bool pasted, string value)
    {
        var input = new TextInput { Width = 400, Height = 60 };
        using var game = TestScreen.Of(input);

        game.Player.Click(input).Post(new(pasted ? InputKind.Paste : InputKind.Text, Text: text));
        // The posted event needs a frame to reach the field before its value is read.
        game.Frames();

        Assert.Equal(value, input.Value);
    }

    // A keyboard or a picker may send the parts of one character one by one.
    [Theory]
    [InlineData("👨\u200D👩\u200D👧")]
    [InlineData("👍🏽")]
    [InlineData("❤\uFE0F")]
    [InlineData("e\u0301")]
    public void A_refused_character_leaves_nothing_behind(string character)
    {
        var input = new TextInput { Width = 400, Height = 60, CharacterLimit = 3, Value = "abc" };
        using var game = TestScreen.Of(input);
        game.Player.Click(input).Tap(Key.End);

        // Runes keep surrogate pairs whole but split joiners, skin tones and accents off. Such a
        // part, arriving alone, could attach to the "c" without raising the count above 3, so it
        // must be refused along with its base.
        foreach (var part in character.EnumerateRunes())
            game.Player.Post(new(InputKind.Text, Text: part.ToString()));
        game.Frames();

        Assert.Equal("abc", input.Value);
    }

    [Fact]
    public void A_screen_in_the_world_is_clicked_where_it_is_seen_and_not_repainted_at_every_step()
    {
        int clicks = 0;
        var button = new Button { Width = 100, Height = 100, OnClick = () => clicks++ }.At(Align.Start, Align.Start);
        var screen = new WorldCanvas { m_Size = new(1, 0.5f), LayoutSize = new(800, 400), Children = [button] };
        using var game = TestGame.With(root =>
        {
            root.AddChild("Camera").Add(new Camera());
            root.AddChild("Screen", at: new(0, 0, 1), angles: new(0, 160, 0)).Add(screen);
        });
        // Makes sure of the setup: the button sits at the start corner of the canvas, and the
        // camera must see it in the quarter of the window nearest the origin.
        Assert.True(Vector2.LessThanAll(button.WindowCenter, game.Runtime.Platform.WindowSize / 2));

        // The screen is not interactive yet, so this click must be lost; only the second one makes
        // the count 1.
        game.Player.Click(button.WindowCenter);
        screen.Interactive = true;
        game.Player.Click(button.WindowCenter);
        Assert.Equal(1, clicks);

        int version = screen.Paint(400).Version;
        // Widths from 401 to 500 all reuse the picture painted for 400, as when a player walks
        // slowly closer.
        Assert.All(Enumerable.Range(401, 100), width => Assert.Equal(version, screen.Paint(width).Version));
        // Each try paints again at the same width, and the search ends at the first picture that
        // is exactly 500 wide. Once the width holds still, the sharp picture must come within 20
        // paintings.
        Assert.Contains(Enumerable.Range(0, 20), _ => screen.Paint(500).Pixels.Width == 500);
    }
}
