/*
 * Sets up the two catalogues and the single cart they share. Install creates the cart first,
 * because the row builders of both catalogues hand it to their rows, then adds the windows and
 * opens the cart. AddCatalogue listens for window changes and moves the cart into the catalogue
 * that comes to the front. ShowCart switches between the cart and the button that opens it, and
 * adjusts the grids to the room left.
 */
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.Computer.Windows;
using LarderLane.Game.State.Records;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The product and furniture catalogues, and the cart that docks beside whichever is in front.</summary>
public sealed class OrderingApps
{
    private readonly ComputerDesktop m_Desktop;
    private readonly MarketShoppingCart m_Cart;
    /// <summary>
    /// The grids of both catalogues, kept so that ShowCart can change their columns together.
    /// </summary>
    private readonly List<Grid> m_Grids = [];

    private OrderingApps(ComputerDesktop desktop)
    {
        m_Desktop = desktop;
        m_Cart = CartWindow.Add(desktop.Node, close: () => ShowCart(false));
        m_Cart.m_OpenButton.Does(() => ShowCart(true));
        // The popup goes on the desktop's root, not in the cart window, so it is centred on the
        // whole screen.
        desktop.Root.Add(m_Cart.m_CartMaxedIndicator.m_CanvasGroup);
    }

    /// <returns>The windows of the product and the furniture catalogue.</returns>
    public static (AppWindow Market, AppWindow Furniture) Install(ComputerDesktop desktop)
    {
        var apps = new OrderingApps(desktop);
        // The tuple is evaluated from left to right, so the market's icon comes before the
        // furniture's.
        var windows = (apps.AddMarket(), apps.AddFurniture());
        apps.ShowCart(true);
        return windows;
    }

    /// <summary>An icon over a headline and a hint, for a list that has nothing in it.</summary>
    internal static Column Notice(Picture icon, Color color, string key) => new()
    {
        Visible = false,
        AlignY = Align.Center,
        Padding = (40, 0),
        Gap = 10,
        Children =
        [
            new Icon(icon, 104) { Color = color, Background = color.WithAlpha(0.12f), CornerRadius = 52, Padding = 26 },
            Heading(Texts.Ordering(key)).Centered(),
            Paragraph(Texts.Ordering(key + "Hint"), Align.Center).Colored(Muted),
        ],
    };

    /// <summary>
    /// Options and keys run in parallel: position 0 is the "all" entry with a null key, and each
    /// value follows at its own index plus one. For the four displays, SHELF is at 1 and CRATE at
    /// 4. Sorting one list without the other would make the filter pick the wrong value. A value's
    /// name is also its text key.
    /// </summary>
    private static Dropdown FilterOf<T>(
        string allKey, Func<string, LocalizationEntry> table, T[] values, out T?[] keys) where T : struct, Enum
    {
        keys = [null, .. values.Cast<T?>()];
        var names = values.Select(value => new Words(table($"{value}")));
        return DropdownOf([Texts.Ordering(allKey), .. names]);
    }

    private AppWindow AddMarket()
    {
        DisplayType[] displays = [DisplayType.SHELF, DisplayType.FRIDGE, DisplayType.FREEZER, DisplayType.CRATE];
        var categories = Enum.GetValues<ProductSO.ProductCategory>();
        // Notice looks up two texts, the key itself and the key with "Hint" added, so a new notice
        // needs both nothingFound and nothingFoundHint, so to speak, in the ordering table.
        var (rows, nothingFound) = (NewGrid(), Notice(Icons.Search, Muted, "nothingFound"));
        var search = InputField(Texts.Ordering("search"), Icons.Search).Growing(1.3f);
        search.KeepsEscape = true;
        var storage = FilterOf("allDisplays", Texts.Displays, displays, out var storageKeys).Growing();
        var category = FilterOf("allCategories", Texts.Ordering, categories, out var categoryKeys).Growing();
        m_Desktop.Node.Add(new ProductViewer
        {
            m_ProductsContent = rows,
            m_SalesItemPrefab = id => OrderRows.Product(id, m_Cart),
            m_SearchBar = search,
            m_StorageTypeDropdown = storage,
            m_StorageTypeKeys = storageKeys,
            m_ProductTypeDropdown = category,
            m_ProductTypeKeys = categoryKeys,
            m_NoProductIndicator = nothingFound,
        });
        return AddCatalogue("Market", Texts.Ordering("market"), Icons.Cart, Palette.Green,
            toolbar: [search, storage, category], list: [rows, nothingFound]);
    }

    private AppWindow AddFurniture()
    {
        var rows = NewGrid();
        m_Desktop.Node.Add(new FurnituresViewer
        {
            m_ProductsContent = rows,
            m_FurnitureSalesItemPrefab = id => OrderRows.Furniture(id, m_Cart),
        });
        return AddCatalogue("Furniture", Texts.Ordering("furniture"), Icons.Shelf, Palette.Wood.Darker(0.18f),
            toolbar: [Body(Texts.Ordering("furnitureHint")).Colored(Muted).Growing()], list: [rows]);
    }

    private Grid NewGrid()
    {
        // Starts with three columns, which matches the open cart that Install ends with.
        m_Grids.Add(new Grid { Columns = 3, Gap = 16, AlignY = Align.Start });
        return m_Grids[^1];
    }

    private AppWindow AddCatalogue(string name, Words title, Picture icon, Color color, Widget[] toolbar, Widget[] list)
    {
        var bar = new Row { Height = ControlHeight, Gap = 16, Children = toolbar };
        var rows = new ScrollView { Grow = 1, Children = list };
        var catalogue = new Column { Grow = 1, Gap = 16, Children = [bar, rows] };
        var page = new Row { Gap = 20, AlignItems = Align.Stretch, Children = [catalogue] };
        var window = m_Desktop.AddApp(name, title, icon, color, page);
        // There is one cart window and one open button, so they are added to whichever catalogue
        // is in front. When another app or the bare desktop comes forward, the handler leaves them
        // where they were.
        m_Desktop.Windows.OnWindowsChanged += () =>
        {
            if (m_Desktop.Windows.FrontWindow != window)
                return;

            bar.Add(m_Cart.m_OpenButton);
            page.Add(m_Cart.m_CartWindow);
        };
        return window;
    }

    /// <summary>
    /// Cart and open button are never shown together. The open cart takes width from the page, so
    /// the grids drop to three columns; closing it gives them a fourth. Both grids change,
    /// including the one not in front, so switching catalogues needs no further step.
    /// </summary>
    private void ShowCart(bool show)
    {
        m_Cart.EnableCartWindow = show;
        m_Cart.m_OpenButton.Visible = !show;
        m_Grids.ForEach(grid => grid.Columns = show ? 3 : 4);
    }
}
