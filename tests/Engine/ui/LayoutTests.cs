/*
 * Checks layout, text fitting, the text audit and repainting by building small widget trees and
 * reading back sizes, problems and pixels. Most tests show their widgets through TestScreen, while
 * one paints a WorldCanvas directly. The widths, words and font sizes in the data are matched to
 * each other, so a change of font or default size can flip an expected result.
 */
namespace LarderLane.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void Growing_children_share_the_room_that_hidden_ones_leave()
    {
        Widget icon = new() { Width = 100 }, one = new() { Grow = 1 }, three = new() { Grow = 3 };
        using var game = TestScreen.Of(new Row { Width = 560, Padding = 20, Gap = 10, Children = [icon, one, three] });

        // Padding and two gaps leave 560 - 40 - 20 = 500, and the icon takes 100. The other 400
        // are split 1 to 3 into 100 and 300, starting at 20 + 100 + 10 = 130 and 130 + 100 + 10 =
        // 240.
        icon.UpdateLayout();
        Assert.Equal((130, 100, 240, 300), (one.Position.X, one.Size.X, three.Position.X, three.Size.X));

        icon.Visible = false;
        // The hidden icon gives up its gap as well as its width: 560 - 40 - 10 = 510, and a
        // quarter of that is 127.5.
        icon.UpdateLayout();
        Assert.Equal((20, 127.5f), (one.Position.X, one.Size.X));
    }

    /// <summary>
    /// A tag need not be closed to be taken out, but a size that is no number or a colour with too
    /// few digits stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <size=20.5>b<color=#FF0000>c", "a bc")]
    [InlineData("1 < 2 <size=big> <color=#12>", "1 < 2 <size=big> <color=#12>")]
    public void Only_well_formed_tags_are_taken_out_of_a_text(string text, string read) =>
        Assert.Equal(read, RichText.WithoutTags(text));

    [Theory]
    [InlineData("several words that need a few lines", true, true, 0)]
    [InlineData("棚に商品を並べて、値段を決めましょう。", true, true, 0)]
    [InlineData("Lebensmittelladen", true, false, 0)]
    [InlineData("a little too long for it", false, false, 0)]
    [InlineData("far, far too long to be made small enough", false, false, 1)]
    [InlineData("\U0010FFF0", false, false, 1)]
    public void Text_wraps_or_shrinks_and_the_audit_reports_what_is_left(
        string words, bool wrap, bool growsHigher, int problems)
    {
        var text = new Text(words) { Wrap = wrap, Width = 200, AlignY = Align.Start };
        using var game = TestScreen.Of(text);

        Assert.Equal(problems, TextAudit.Problems().Count);
        // A height of more than two font sizes tells a text that went onto more lines from one
        // that stayed on a single line, shrunk or not.
        Assert.Equal(growsHigher, text.Size.Y > 2 * text.FontSize);
    }

    /// <summary>
    /// The second row shrinks a little and passes. The last two differ only in the neighbour's
    /// size: beside 28 the shrunken label is reported, beside 40 the two no longer count as alike.
    /// </summary>
    [Theory]
    [InlineData("Late fees", 28, false, 0)]
    [InlineData("Instalments to come", 28, true, 0)]
    [InlineData("Instalments left, incl. billed", 28, true, 1)]
    [InlineData("Instalments left, incl. billed", 40, true, 0)]
    public void A_text_grown_much_smaller_than_its_like_beside_it_is_reported(
        string label, float beside, bool shrunk, int problems)
    {
        var text = new Text(label) { Width = 260 };
        using var game = TestScreen.Of(new Column { Children = [new Text("Loans taken") { FontSize = beside }, text] });

        Assert.Equal(problems, TextAudit.Problems().Count);
        Assert.Equal(shrunk, text.ShownFontSize < text.FontSize);
    }

    /// <summary>
    /// The last two rows differ only in a zero width space, which gives the Japanese word a place
    /// to break.
    /// </summary>
    [Theory]
    [InlineData("zh", "把箱子里的商品摆上去", 2)]
    [InlineData("ja", "価格設定をしましょう", 1)]
    [InlineData("ja", "トイレットペーパー", 1)]
    [InlineData("ja", "トイレット\u200Bペーパー", 2)]
    public void Chinese_breaks_anywhere_and_Japanese_only_between_words(string language, string words, int lines)
    {
        var text = new Text(new Words(() => words) { Language = language }) { Wrap = true, Width = 200 };
        using var game = TestScreen.Of(text.At(Align.Start, Align.Start));

        Assert.Empty(TextAudit.Problems());
        // The cast drops the fraction that line spacing adds, so this counts lines as long as the
        // extra height stays below one font size.
        Assert.Equal(lines, (int)(text.Size.Y / text.FontSize));
    }

    [Fact]
    public void Text_is_laid_out_again_in_a_new_language()
    {
        var text = new Text(new Words(() => Runtime.Current.Strings.Selected.NativeName)).At(Align.Start, Align.Start);
        using var game = TestScreen.Of(text);
        float english = text.WindowCenter.X;

        game.Runtime.Strings.Select(1);

        // The text keeps its left edge, so a wider name moves its centre to the right. The centre
        // is read straight after Select, with no other call to lay the text out.
        Assert.True(text.WindowCenter.X > english * 1.2f);
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_same_pixels_as_painting_it_all()
    {
        var card = new Stack { Width = 100, Height = 50, Background = Color.White, Shadow = 12, Offset = new(30, 7) };
        // The half transparent page shows up a bad patch: painted again over its old pixels it
        // would come out too strong. The card's shadow also reaches beyond the card, so clearing
        // the card's own box would not be enough.
        var page = new Stack { Background = Color.Hex(0x336699).WithAlpha(0.5f), Scale = 0.9f, Children = [card] };
        var screen = new WorldCanvas { m_Size = new(2, 1), LayoutSize = new(400, 200), Children = [page] };
        using var game = TestGame.With(root => root.Add(screen));
        byte[] before = screen.Paint(300).Pixels.Bytes;

        (card.Shadow, card.Background) = (0, Color.Black);
        byte[] patched = screen.Paint(300).Pixels.Bytes;
        // Painting at a very different width in between makes the last painting at 300 a whole
        // one, to compare the patch with.
        screen.Paint(1000);

        Assert.NotEqual(before, patched);
        Assert.Equal(screen.Paint(300).Pixels.Bytes, patched);
    }

    [Fact]
    public void A_panel_is_repainted_for_its_content_but_not_for_fades_moves_hidden_changes_or_the_same_words()
    {
        Text shown = new("1"), hidden = new() { Visible = false };
        var panel = new Stack { Width = 300, Height = 150, Children = [shown, hidden] }.At(Align.End, Align.End);
        panel.Background = Color.Black;
        using var game = TestScreen.Of(panel);
        List<ScreenQuad> quads = [];
        var before = Quad();
        int version = before.Surface.Version;
        // The screen shows layout units at two thirds of their size, as the move from -30 to -20
        // below confirms, so the panel's 300 take up 200 pixels.
        Assert.InRange(before.Surface.Pixels.Width, 200, 215);

        (panel.Alpha, panel.Offset, hidden.Value) = (0.5f, new(-30, 0), "unseen");
        var moved = Quad();
        // Fade and place belong to the quad and not to its pixels, so both change while the
        // version stays. The hidden text's new value must not count either.
        Assert.Equal((version, 0.5f, before.Position.X - 20), (moved.Surface.Version, moved.Alpha, moved.Position.X));

        shown.Value = "2";
        Assert.Equal(version + 1, Quad().Surface.Version);
        // This is a new Words object with the text already shown, so nothing needs painting.
        shown.Words = new Words(() => "2");
        Assert.Equal(version + 1, Quad().Surface.Version);

        // A new look for the same text paints it again from what its first painting made: the canvas over the
        // pixels is all that is new.
        panel.Background = Color.White;
        quads.Clear();
        // Paint is called directly rather than through Quad, so that the assertion's own
        // allocations stay out of the count. The cleared list has kept its capacity and need not
        // grow.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Stage.Current.Overlay!.Paint(game.Runtime.Platform.WindowSize, quads);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Equal(version + 2, Assert.Single(quads).Surface.Version);
        Assert.InRange(allocated, 0, 128);

        // Clears the shared list before each painting, so Single also checks that the panel comes
        // out as exactly one quad.
        ScreenQuad Quad()
        {
            quads.Clear();
            Stage.Current.Overlay!.Paint(game.Runtime.Platform.WindowSize, quads);
            return Assert.Single(quads);
        }
    }
}
