/*
 * Shows the product licences as a grid of cards. Install makes the list with Offer as the builder
 * of its items, gives the items to a LicensesTab on the desktop's node and registers the page.
 * Offer lays out a card and passes ProductLine on as the builder of product rows, so the product
 * column starts empty.
 */
using LarderLane.Game.Computer.Licences;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State;
using LarderLane.Game.State.Records;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The app that sells product licences.</summary>
public static class LicencesApp
{
    private static readonly Color s_Color = Color.Hex(0x7E5AA6);

    public static AppWindow Install(ComputerDesktop desktop)
    {
        var (items, page) =
            AppParts.ListOf<ProductLicenseSO, LicenseItem>(Offer, AppParts.CardGrid(), Texts.Upgrades("allLicences"));
        desktop.Node.Add(new LicensesTab { m_LicenseItems = items });
        return desktop.AddApp("Licences", Texts.Upgrades("licences"), Icons.Licence, s_Color, page);
    }

    /// <summary>
    /// Children must stay last: initializers run in the order written, and the card uses the
    /// widgets that the lines above it catch with As.
    /// </summary>
    private static LicenseItem Offer(ProductLicenseSO licence) => new()
    {
        m_ProductLicense = licence,
        m_ProductItem = ProductLine,
        m_ProductListContent = new Column { Gap = 4, Grow = 1 }.As(out var products),
        m_Readouts = new(Strong().Wrapping().As(out var name), Heading().As(out var cost),
            AppParts.LevelRequirement().As(out var level),
            AppParts.BuyButton().As(out var buy)),
        Children =
        [
            Card(new Row { Gap = 16, Children = [Badge(Icons.Licence, s_Color), name] },
                DisplaysNeeded(licence), products, Divider(), level, Fact(cost, buy)),
        ],
    };

    /// <summary>
    /// Distinct reduces the products to one chip per display type, and Chunk sets the chips two to
    /// a row. A licence for shelf, fridge and freezer goods gets a row of two and a row of one.
    /// </summary>
    private static Column DisplaysNeeded(ProductLicenseSO licence) => new()
    {
        Gap = 8,
        Children = [.. licence.Products.Select(product => product.ProductDisplayType).Distinct()
            .Select(display => Chip(Body(display.LocalizationEntry()!), Blue))
            .Chunk(2).Select(pair => new Row { Gap = 8, Children = pair })],
    };

    private static Row ProductLine(ProductSO product) => new()
    {
        Gap = 14,
        Children =
        [
            new Image(product.ProductIcon).Sized(60, 60),
            Caption(new Words(() => product.ComplexName(TypeScale.Caption))).Wrapping(),
        ],
    };
}
