/*
 * Builds the dialog for setting a product's price and the notice that lists changed costs. In
 * both, the widgets are shared between a game component, which updates them, and a ScreenCanvas,
 * which shows them. AddDialog makes the component first and lays out its widgets afterwards, while
 * AddChangeNotice makes the window first and then gives it to the component.
 */
using LarderLane.Game.State.Prices;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Dialogs;

/// <summary>The dialog that sets a price, and the notice of the market's changed costs.</summary>
public static class PriceScreens
{
    public static void AddDialog(Node root)
    {
        var node = root.AddChild("Price dialog");
        // The field and the text inside it come as a pair, and the canvas component needs both.
        var input = PriceField(out var shownPrice);
        node.Add(new MoneyInputRestrictor { m_InputField = input });
        // The widgets are created in the initialiser without a parent; the layout below picks them
        // up from the component's fields.
        var dialog = node.Add(new SettingPriceCanvas
        {
            m_Menu = Scrim(),
            m_ProductIcon = new Image { Background = Palette.Cream, CornerRadius = Radius }.Sized(168, 168),
            m_ProductName = Heading().Wrapping(),
            m_AvgCostText = Strong(),
            m_MarketPrice = Texts.Prices("marketPrice"),
            m_MarketPriceText = Body(),
            m_ProfitText = Heading(),
            m_ProfitColor = BrightGreen,
            m_LossColor = BrightRed,
            m_PriceInput = input,
            m_PriceText = shownPrice,
            m_CloseButton = PrimaryButton(Texts.Prices("done"), Icons.Check),
        });

        var facts = new Column
        {
            Grow = 1,
            Gap = 10,
            Children =
            [
                dialog.m_ProductName,
                new Row { Gap = 8, Children = [Body(Texts.Prices("averageCost")), dialog.m_AvgCostText] },
                dialog.m_MarketPriceText,
            ],
        };
        var hint = Caption(Texts.Prices("priceHint")).Wrapping();
        // This has to follow the creation of the component, whose CloseMenu the button calls.
        // Enter and Escape both work that button, so either key closes the dialog in the same way
        // as a click. The profit stands on dark ink, hence the bright green and red chosen for it
        // above.
        dialog.m_Menu.Add(Dialog(Icons.Tag, Title(Texts.Prices("title")), width: 800,
            Card(new Row { Gap = 28, Children = [dialog.m_ProductIcon, facts] }),
            Fact(new Column { Children = [Heading(Texts.Prices("price")), hint] }, input),
            GlassCard(Fact(Body(Texts.Prices("profit")), dialog.m_ProfitText)).Filled(Palette.Ink),
            dialog.m_CloseButton.Does(dialog.CloseMenu).WithKeys(Key.Enter, Key.Escape)));
        node.Add(new ScreenCanvas { Order = CanvasOrder.Dialogs, Children = [dialog.m_Menu] });
    }

    public static void AddChangeNotice(Node root)
    {
        // Starts empty: it is the m_Content of the notification, which gets its rows from
        // ChangeLine.
        var lines = new Column { Gap = 8 };
        var heading = Strong(Texts.Prices("changes")).Growing();
        var title = new Row { Gap = 12, Children = [Badge(Icons.Chart, Blue, 44), heading] };
        // Hidden from the start, so no empty notice shows before there is a change to tell.
        var window = Card(title, Divider(), lines).Hidden()
            .Sized(width: 440).Padded(20).Spaced(12).Shadowed(12);

        var node = root.AddChild("Price changes");
        node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Notices,
            Children = [window.At(Align.End, Align.Start, (ScreenMargin, 272))],
        });
        // ChangeLine is passed as a method and not called here, so each call by the component
        // gives a new row.
        node.Add(new PriceChangeNotification
        {
            m_NotificationWindow = window,
            m_Content = lines,
            m_ProductLine = ChangeLine,
            m_FadeInDuration = 0.5f,
            m_WindowLifetime = 9,
            m_FadeOutDuration = 0.6f,
        });
    }

    /// <summary>
    /// The typed text and shownPrice both use the title size and right alignment, so they agree in
    /// place and size within the field. Change the two together.
    /// </summary>
    private static TextInput PriceField(out Text shownPrice)
    {
        var input = InputField(icon: Icons.Pencil).Sized(320, 88);
        input.Validator = CustomMoneyInputValidator.Validate;
        input.StartsOnTyping = true;
        input.TextView.FontSize = TypeScale.Title;
        input.TextView.Weight = FontWeight.Bold;
        input.TextView.RightAligned();
        shownPrice = input.Add(Title().RightAligned());
        return input;
    }

    /// <summary>
    /// The arrow has no picture until one of the two icons is put in. A rise is red and a fall
    /// green, as these are costs that the shop has to pay.
    /// </summary>
    private static DynamicPriceProduct ChangeLine() => new()
    {
        m_ProductName = Strong().InSize(TypeScale.Caption).Growing().As(out var name),
        m_IndicatorIcon = new Icon(null, 28).As(out var arrow),
        m_IncreasedPriceIcon = Icons.ArrowUp,
        m_DecreasedPriceIcon = Icons.ArrowDown,
        m_IncreasedPriceColor = Palette.Red,
        m_DecreasedPriceColor = Palette.Green,
        Gap = 12,
        Children = [name, arrow],
    };
}
