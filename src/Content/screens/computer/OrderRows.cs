/*
 * Builds the rows through which goods are ordered: catalogue cards for products and furniture, and
 * lines for the cart. Each builder first creates a row object holding its widgets and then
 * arranges those widgets inside it. CardOf gives both kinds of card their total, stepper and add
 * button, while CartLine has its own layout with a remove button. Stepper serves all three and
 * sends clicks and typed amounts to the row.
 */
using LarderLane.Game.Computer.Ordering;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The cards of the catalogues and the lines of the cart.</summary>
internal static class OrderRows
{
    /// <summary>
    /// The cart is the one shared by both catalogues. The price indicator starts without a picture;
    /// the row is given both arrows and their colours, red for a rise and green for a fall, since a
    /// rise is bad news for the buyer.
    /// </summary>
    public static SalesItem Product(int id, MarketShoppingCart cart)
    {
        var row = new SalesItem
        {
            m_ShoppingCart = cart,
            m_AddButton = AddButton(),
            m_FewerButton = StepButton(Icons.Minus),
            m_MoreButton = StepButton(Icons.Plus),
            m_ProductIcon = Tile(104),
            m_ProductNameText = Strong().Wrapping(),
            m_ProductBrandText = Caption(),
            m_ProductStorageTypeText = Caption(),
            m_ProductAmountText = Caption().Colored(Palette.Ink),
            m_UnitPriceText = Caption().Colored(Palette.Ink),
            m_TotalPriceText = Strong(),
            m_ItemCountInput = InputField(),
            m_PriceChangeIndicator = new Icon(null, 22),
            m_IncreasedPriceArrow = Icons.ArrowUp,
            m_DecreasedPriceArrow = Icons.ArrowDown,
            m_IncreasedPriceColor = Palette.Red,
            m_DecreasedPriceColor = Palette.Green,
        };
        var display = Chip(row.m_ProductStorageTypeText, Blue).Padded(10, 6);
        var title = new Column
        {
            Grow = 1,
            Gap = 2,
            Children = [row.m_ProductBrandText, row.m_ProductNameText, display],
        };
        var price = new Row { Gap = 6, Children = [row.m_PriceChangeIndicator, row.m_UnitPriceText] };
        row.Add(CardOf(row, new Row { Gap = 12, Grow = 1, Children = [row.m_ProductIcon, title] },
            Fact(Caption(Texts.Ordering("unitPrice")), price),
            Fact(Caption(Texts.Ordering("unitsPerBox")), row.m_ProductAmountText)));
        return row;
    }

    /// <summary>
    /// Has no brand, storage type, box size or price arrow, so the name stands alone beside a
    /// larger picture and is told to grow.
    /// </summary>
    public static FurnitureSalesItem Furniture(int id, MarketShoppingCart cart)
    {
        var row = new FurnitureSalesItem
        {
            m_ShoppingCart = cart,
            m_AddButton = AddButton(),
            m_FewerButton = StepButton(Icons.Minus),
            m_MoreButton = StepButton(Icons.Plus),
            m_ProductIcon = Tile(128),
            m_ProductNameText = Strong().Wrapping().Growing(),
            m_UnitPriceText = Caption().Colored(Palette.Ink),
            m_TotalPriceText = Strong(),
            m_ItemCountInput = InputField(),
        };
        row.Add(CardOf(row, new Row { Gap = 16, Grow = 1, Children = [row.m_ProductIcon, row.m_ProductNameText] },
            Fact(Caption(Texts.Ordering("unitPrice")), row.m_UnitPriceText)));
        return row;
    }

    /// <summary>
    /// A cart line does not go through CardOf, as it has no add button. Its unit price and total
    /// share one row under the name, and its controls are 44 high instead of 56 to keep the line
    /// low.
    /// </summary>
    public static CartItem CartLine(Article article)
    {
        var row = new CartItem
        {
            m_FewerButton = StepButton(Icons.Minus),
            m_MoreButton = StepButton(Icons.Plus),
            m_RemoveButton = IconButton(Icons.Trash, Skins.Quiet with { Ink = Palette.Red }, 44),
            m_ProductIcon = Tile(64),
            m_ProductNameText = Caption().Colored(Palette.Ink).Wrapping(),
            m_UnitPriceText = Caption(),
            m_TotalPriceText = Caption().Colored(Palette.Ink).With(text => text.Weight = FontWeight.Bold),
            m_ItemCountInput = InputField(),
        };
        var prices = Fact(row.m_UnitPriceText, row.m_TotalPriceText);
        row.Add(new Row
        {
            Gap = 12,
            Children =
            [
                row.m_ProductIcon,
                new Column { Grow = 1, Children = [row.m_ProductNameText, prices] },
                Stepper(row, height: 44),
                row.m_RemoveButton.Does(row.RemoveProductFromCart),
            ],
        });
        return row;
    }

    /// <summary>
    /// Padding follows the size, so pictures keep the same proportion of rim: a tile of 96 would
    /// get 4 on each side.
    /// </summary>
    private static Image Tile(float size) =>
        new() { Width = size, Height = size, Padding = size / 24, Background = Palette.Cream, CornerRadius = Radius };

    /// <summary>
    /// The caller's facts come first and the total is added after them. The add button is wired
    /// here, so a row needs m_AddButton, m_TotalPriceText and the stepper's three widgets set
    /// before this call.
    /// </summary>
    private static Column CardOf(CatalogueItem row, Widget head, params Widget[] facts)
    {
        var add = row.m_AddButton.Does(row.AddToCart).Growing().AtLeast(height: 56).Padded(10, 0);
        return Card(
            head,
            new Column { Children = [.. facts, Fact(Strong(Texts.Ordering("total")), row.m_TotalPriceText)] },
                new Row { Gap = 10, Children = [Stepper(row, height: 56), add] })
            .Padded(20).Spaced(14);
    }

    /// <summary>
    /// Both buttons go through one handler with a signed amount, -1 or 1. The field reports in two
    /// ways: Changed while the text is being edited, and EndEdit when editing is over. This adds
    /// handlers to the row's own widgets, so calling it twice for a row would count each click
    /// twice.
    /// </summary>
    private static Row Stepper(SalesUIElement row, float height)
    {
        Button Step(Button button, int amount) =>
            button.Sized(height: height).Does(() => row.OnItemCountChangedByButtons(amount));

        // The field is 8 lower than the buttons: 48 beside 56, or 36 beside 44. Its width of 58
        // and two step buttons of 44 make up the 146 of the whole control.
        var input = row.m_ItemCountInput.Sized(58, height - 8).Padded(4).Rounded(10);
        input.TextView.Centered();
        // Four characters cap what can be typed at 9999.
        input.CharacterLimit = 4;
        input.KeepsEscape = true;
        input.Changed += row.OnItemCountTyped;
        input.EndEdit += row.OnItemCountChangedByInput;
        return new Row
        {
            Background = Palette.Cream,
            CornerRadius = Radius,
            Width = 146,
            Children = [Step(row.m_FewerButton, -1), input, Step(row.m_MoreButton, 1)],
        };
    }

    private static Button AddButton() => PrimaryButton(Texts.Ordering("add"));

    private static Button StepButton(Picture icon) => IconButton(icon, Skins.Quiet, 44);
}
