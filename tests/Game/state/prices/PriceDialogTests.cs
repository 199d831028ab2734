/*
 * Covers the way a price gets from the keyboard to the price manager, and the notice of changed
 * prices. The money field's validator is first tested alone, with typed and pasted text. The
 * dialog tests then stock a slot, open the dialog from its price tag as a player would, and
 * compare what is typed with what is stored. They share one product, and the helpers at the end
 * set up and reopen the dialog.
 */
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Saves;
using LarderLane.Playtest.Playing;

namespace LarderLane.Tests.Game.State.Prices;

public sealed class PriceDialogTests
{
    private const int Product = 1;

    /// <summary>
    /// A lone 0 gives way to the digit typed, a comma becomes a point, and at most four digits
    /// before the point and two after it are let in. With the caret moved back 3 in "1234", a point
    /// would make 1.234, so it is refused. From "-1e99999,9x99" the filter keeps 1999, the comma as
    /// a point, and 99.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "5", "5")]
    [InlineData("", 0, ".", "0.")]
    [InlineData("12", 0, ",", "12.")]
    [InlineData("12.3", 0, "45", "12.34")]
    [InlineData("1234", 0, "5", "1234")]
    [InlineData("1.5", 0, ".", "1.5")]
    [InlineData("1.34", 3, "5", "15.34")]
    [InlineData("1234", 3, ".", "1234")]
    [InlineData("$12.<size=28.8>34", 0, "5", "$12.<size=28.8>34")]
    [InlineData("", 0, "-1e99999,9x99", "1999.99")]
    [InlineData("", 0, "１２，３４", "12.34")]
    public void A_money_field_takes_only_what_keeps_it_an_amount(string text, int back, string typed, string result)
    {
        var input = new TextInput { Value = text, Validator = CustomMoneyInputValidator.Validate };
        using var game = TestScreen.Of(input);
        game.Player.Click(input).Tap(Key.End);
        // The caret starts at the end, so 3 steps back in "1.34" put it right after the 1, and a 5
        // gives 15.34.
        for (int i = 0; i < back; i++)
            game.Player.Tap(Key.Left);

        // The text arrives as one event, so the filter has to go through several characters at
        // once.
        game.Player.Post(new InputEvent(InputKind.Text, Text: typed));
        game.Frames();

        Assert.Equal(result, input.Value);
    }

    // Typing filters key by key, but a paste that the filter would change is refused whole.
    [Theory]
    [InlineData("1e309", "7.50")]
    [InlineData("1e38", "7.50")]
    [InlineData("-5", "7.50")]
    [InlineData("1,000.50", "7.50")]
    [InlineData("12.345", "7.50")]
    [InlineData("$3", "7.50")]
    [InlineData("3\t", "7.50")]
    [InlineData("1,5", "1.5")]
    [InlineData("０８．２５\n", "8.25")]
    public void A_pasted_amount_is_taken_whole_or_not_at_all(string pasted, string result)
    {
        // An accepted paste replaces the whole 7.50, so "1,5" gives 1.5, while a refused one
        // leaves 7.50 as it was. "1,000.50" fails because its comma would count as a second point.
        // A line break at the end is tolerated, but a tab is not.
        var input = new TextInput { Value = "7.50", Validator = CustomMoneyInputValidator.Validate };
        using var game = TestScreen.Of(input);

        game.Player.Click(input).Paste(pasted);

        Assert.Equal(result, input.Value);
    }

    [Fact]
    public void Enter_and_Done_store_a_typed_price_and_Escape_gives_the_old_one_back()
    {
        using var game = WithDialogOpen();
        float cost = PriceManager.Instance.AverageCost(Product);

        game.Player.Type($"{cost - 0.01f:0.00}").Tap(Key.Enter);
        Assert.Equal(["-$0.01"], TestScreen.Read(SettingPriceCanvas.Instance.m_ProfitText));
        // The refused paste leaves the field alone, so this Enter stores the same price again. The
        // dialog stays open after Enter, which is why typing goes on below without reopening it.
        game.Player.Paste("1e309").Tap(Key.Enter);
        Assert.Equal(cost - 0.01f, PriceManager.Instance.SellingPrice(Product), precision: 2);

        game.Player.Type("7,5").Tap(Key.Escape);
        Assert.Equal(cost - 0.01f, PriceManager.Instance.SellingPrice(Product), precision: 2);
        // Escape must close the dialog alone; if the same key press also reached the pause menu,
        // that would be showing now.
        Assert.False(SettingPriceCanvas.Instance.m_Menu.IsShowing || ScriptedPlayer.PauseMenu.m_Menu.IsShowing);
        Assert.False(PlayerInteraction.Instance.InInteraction);
        Assert.True(FirstPersonController.Instance.MovementInteraction && game.Runtime.Input.CapturePointer);

        var slot = game.Root.GetAll<DisplaySlot>()[0];
        game.Player.Face(slot.PriceTagTransform).Press(ControlNames.Use).Find(() => SettingPriceCanvas.Instance.m_Menu);
        // The full-width digits and the comma have to come out as exactly 7.5.
        game.Player.Type("７,５").Click(SettingPriceCanvas.Instance.m_CloseButton);
        Assert.Equal(7.5f, PriceManager.Instance.SellingPrice(Product));
    }

    [Fact]
    public void Stray_keys_an_emptied_field_and_a_field_only_clicked_set_no_price()
    {
        using var game = WithDialogOpen();

        var dialog = SettingPriceCanvas.Instance;
        // The w is filtered out. The click selects the field's content, so one Backspace empties
        // it, and closing on an empty field must store nothing.
        game.Player.Type("w").Click(dialog.m_PriceInput).Tap(Key.Backspace).Click(dialog.m_CloseButton);
        Assert.False(PriceManager.Instance.HasPriceSetByPlayer(Product));

        // The field shows the market cost, which a click and a close must not make the player's own price.
        Open(game);
        game.Player.Click(dialog.m_PriceInput).Click(dialog.m_CloseButton);
        Open(game);
        game.Player.Click(dialog.m_PriceInput).Tap(Key.Enter);
        Assert.False(PriceManager.Instance.HasPriceSetByPlayer(Product));
    }

    [Theory]
    [InlineData("3,456", 3.46f)]
    [InlineData("10000", 10000)]
    [InlineData("12345", 9999.99f)]
    public void A_price_is_rounded_to_cents_and_capped(string text, float stored)
    {
        using var game = WithDialogOpen();

        // Called directly because the field's own filter would cut the text first: "3,456" would
        // become 3.45 and "12345" would become 1234.
        SettingPriceCanvas.Instance.SetPrice(text);

        Assert.Equal(stored, PriceManager.Instance.SellingPrice(Product));
    }

    [Fact]
    public void The_notice_lists_the_latest_changes_only_and_goes_away()
    {
        using var game = TestGame.InStore();
        var notice = Scene.Get<PriceChangeNotification>();

        // The second call comes while the first notice is still up and must replace it: three
        // entries are expected, not five.
        notice.ShowNotification([4, 5]);
        notice.ShowNotification([1, 2, 3]);
        game.Seconds(1);

        Assert.Equal(3, Canvases.Showing<DynamicPriceProduct>().Count());
        game.Until(() => !notice.m_NotificationWindow.Visible, 15);
    }

    /// <summary>
    /// Puts one unit in the first slot, so that its tag belongs to a product with a price to set.
    /// The caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame WithDialogOpen()
    {
        var game = TestGame.InStore();
        game.Root.GetAll<DisplaySlot>()[0].Data = new ItemQuantity { Products = { [Product] = 1 } };
        Open(game);
        return game;
    }

    private static void Open(TestGame game)
    {
        var slot = game.Root.GetAll<DisplaySlot>()[0];
        game.Player.Face(slot.PriceTagTransform).Press(ControlNames.Use).Find(() => SettingPriceCanvas.Instance.m_Menu);
    }
}
