/*
 * Builds the in-world screen that lists a sale: a heading row, the item rows with a greeting in
 * the same area, and the grand total. AddTo makes the changing widgets first, places them in a
 * WorldCanvas, then hands the same instances to a CheckoutScreen on the same node. The heading row
 * and Item both go through Columns, which keeps their columns in line.
 */
using LarderLane.Game.People.Checkouts.Screens;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Checkouts;

/// <summary>The layout of the screen that lists a sale.</summary>
public static class ReceiptScreen
{
    /// <summary>
    /// Of the layout's height of 440, the heading row takes 52, the total bar 104 and the list's
    /// padding 12. The 272 left hold five rows of 52 (260) but not six (312), so a change to any of
    /// these sizes affects this count.
    /// </summary>
    private const int RowsInView = 5;
    private const float RowHeight = 52;

    public static CheckoutScreen AddTo(Node node, Vector2 size)
    {
        var total = Hero().InSize(80);
        var rows = new Column { Padding = (0, 6) };
        var greeting = new Column
        {
            Justify = Align.Center,
            AlignItems = Align.Center,
            Gap = 10,
            Color = Palette.Green,
            Children = [new Icon(Icons.Cart, 110), Title(Texts.Checkout("welcome"))],
        };
        node.Add(new WorldCanvas
        {
            m_Size = size,
            LayoutSize = new(660, 440),
            Children =
            [
                new Column
                {
                    Background = Paper,
                    Children =
                    [
                        Columns(new Row { Background = Mint, Color = DeepGreen }, Strong(Texts.Checkout("product")),
                            Strong(Texts.Checkout("count")), Strong(Texts.Checkout("price")),
                            Strong(Texts.Checkout("total"))),
                        new Stack { Grow = 1, Color = Palette.Ink, Children = [rows, greeting] },
                        new Row
                        {
                            Background = Palette.Green,
                            Height = 104,
                            Padding = (20, 0),
                            Children = [Title(Texts.Checkout("total")).Growing(), total],
                        },
                    ],
                },
            ],
        });
        // Item is passed as a function, not as a widget, so each call to it yields a fresh row.
        return node.Add(new CheckoutScreen
        {
            m_CheckoutItemPrefab = Item,
            m_ContentParent = rows,
            m_RowsInView = RowsInView,
            m_TotalPriceText = total,
            m_Greeting = greeting,
        });
    }

    private static CheckoutItem Item()
    {
        var (name, count, price, total) = (Heading(), Heading(), Heading().Colored(Muted), Heading());
        var row = new CheckoutItem
        {
            m_ProductNameText = name,
            m_UnitCountText = count,
            m_PriceText = price,
            m_TotalText = total,
        };
        return Columns(row, name, count, price, total);
    }

    /// <summary>
    /// Of the 660 units across, 40 go to padding, 24 to gaps and 296 to the three fixed columns,
    /// which leaves 300 for the name. Returning T gives Item its CheckoutItem back.
    /// </summary>
    private static T Columns<T>(T row, Text name, Text count, Text price, Text total) where T : Row
    {
        row.Sized(height: RowHeight).Padded(20, 0).Spaced(8);
        row.Add(name.Growing());
        row.Add(count.RightAligned().Sized(60));
        row.Add(price.RightAligned().Sized(112));
        row.Add(total.RightAligned().Sized(124));
        return row;
    }
}
