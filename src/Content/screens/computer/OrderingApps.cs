using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.State.Records;
using static LarderLane.Content.Screens.Theme;

namespace LarderLane.Content.Screens.Computer;

/// <summary>The product and furniture catalogues, and the cart that docks beside whichever is in front.</summary>
public sealed class OrderingApps
{
    private readonly ComputerDesktop m_Desktop;
    private readonly MarketShoppingCart m_Cart;
    private readonly Button m_CartButton;
    private readonly List<Grid> m_Grids = [];

    private OrderingApps(ComputerDesktop desktop)
    {
        m_Desktop = desktop;
        m_Cart = CartWindow.Add(desktop.Node, close: () => ShowCart(false), out m_CartButton);
        m_CartButton.Does(() => ShowCart(true));
        desktop.Root.Add(m_Cart.m_CartMaxedIndicator.m_CanvasGroup);
    }

    public static void Install(ComputerDesktop desktop)
    {
        var apps = new OrderingApps(desktop);
        apps.AddMarket();
        apps.AddFurniture();
        apps.ShowCart(true);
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

    private static Dropdown FilterOf<T>(
        string allKey, Func<string, LocalizationEntry> table, T[] values, out T?[] keys) where T : struct, Enum
    {
        keys = [null, .. values.Cast<T?>()];
        var names = values.Select(value => new Words(table($"{value}")));
        return DropdownOf([Texts.Ordering(allKey), .. names]);
    }

    private void AddMarket()
    {
        DisplayType[] displays = [DisplayType.SHELF, DisplayType.FRIDGE, DisplayType.FREEZER, DisplayType.CRATE];
        var categories = Enum.GetValues<ProductSO.ProductCategory>();
        var viewer = m_Desktop.Node.Add(new ProductViewer
        {
            m_ProductsContent = NewGrid(),
            m_SalesItemPrefab = id => OrderRows.Product(id, m_Cart),
            m_SearchBar = InputField(Texts.Ordering("search"), Icons.Search).Named("Search").Growing(1.3f),
            m_StorageTypeDropdown = FilterOf("allDisplays", Texts.Displays, displays, out var storageKeys)
                .Named("Display filter").Growing(),
            m_StorageTypeKeys = storageKeys,
            m_ProductTypeDropdown = FilterOf("allCategories", Texts.Ordering, categories, out var categoryKeys)
                .Named("Category filter").Growing(),
            m_ProductTypeKeys = categoryKeys,
            m_NoProductIndicator = Notice(Icons.Search, Muted, "nothingFound"),
        });
        AddCatalogue("Market", Texts.Ordering("market"), Icons.Cart, Palette.Green,
            toolbar: [viewer.m_SearchBar, viewer.m_StorageTypeDropdown, viewer.m_ProductTypeDropdown],
            list: [viewer.m_ProductsContent, viewer.m_NoProductIndicator]);
    }

    private void AddFurniture()
    {
        var viewer = m_Desktop.Node.Add(new FurnituresViewer
        {
            m_ProductsContent = NewGrid(),
            m_FurnitureSalesItemPrefab = id => OrderRows.Furniture(id, m_Cart),
        });
        AddCatalogue("Furniture", Texts.Ordering("furniture"), Icons.Shelf, Palette.Wood.Darker(0.18f),
            toolbar: [Body(Texts.Ordering("furnitureHint")).Colored(Muted).Growing()],
            list: [viewer.m_ProductsContent]);
    }

    private Grid NewGrid()
    {
        m_Grids.Add(new Grid { Columns = 3, Gap = 16, AlignY = Align.Start });
        return m_Grids[^1];
    }

    private void AddCatalogue(string name, Words title, Picture icon, Color color, Widget[] toolbar, Widget[] list)
    {
        var bar = new Row { Height = ControlHeight, Gap = 16, Children = toolbar };
        var rows = new ScrollView { Grow = 1, Children = list };
        var catalogue = new Column { Grow = 1, Gap = 16, Children = [bar, rows] };
        var page = new Row { Gap = 20, AlignItems = Align.Stretch, Children = [catalogue] };
        var window = m_Desktop.AddApp(name, title, icon, color, page);
        m_Desktop.Windows.OnWindowsChanged += () =>
        {
            if (m_Desktop.Windows.FrontWindow != window)
                return;

            bar.Add(m_CartButton);
            page.Add(m_Cart.m_CartWindow);
        };
    }

    private void ShowCart(bool show)
    {
        m_Cart.EnableCartWindow = show;
        m_CartButton.Visible = !show;
        m_Grids.ForEach(grid => grid.Columns = show ? 3 : 4);
    }
}
