using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Ordering;

/// <summary>The product catalogue: a row for every licensed product, narrowed by a search and two filters.</summary>
public sealed class ProductViewer : Component
{
    private readonly List<SalesItem> m_SalesItems = [];

    public required Widget m_ProductsContent { get; init; }
    public required Func<int, SalesItem> m_SalesItemPrefab { get; init; }
    public required TextInput m_SearchBar { get; init; }
    public required Dropdown m_StorageTypeDropdown { get; init; }
    public required Dropdown m_ProductTypeDropdown { get; init; }
    public required Widget m_NoProductIndicator { get; init; }

    /// <summary>What each option of a dropdown lets through; null is everything.</summary>
    public required IReadOnlyList<DisplayType?> m_StorageTypeKeys { get; init; }

    public required IReadOnlyList<ProductSO.ProductCategory?> m_ProductTypeKeys { get; init; }

    /// <summary>The row of a product, if its licence is owned.</summary>
    public SalesItem? RowOf(int productID) => m_SalesItems.Find(row => row.Article.ID == productID);

    protected override void Start()
    {
        var licenses = ProductLicenseManager.Instance;
        SpawnUnlockedProducts(licenses.UnlockedProducts);
        licenses.onLicensePurchased += UpdateUnlockedProducts;
        m_SearchBar.Changed += _ => Filter();
        m_StorageTypeDropdown.Changed += _ => Filter();
        m_ProductTypeDropdown.Changed += _ => Filter();
        Runtime.Current.Strings.LocaleChanged += ClearSearch;

        // Costs change overnight. A morning on which none did must take yesterday's arrows away too.
        DayCycleManager.Instance.OnStartedNewDay += () => m_SalesItems.ForEach(row => row.CostChanged());
    }

    protected override void OnDestroy() => Runtime.Current.Strings.LocaleChanged -= ClearSearch;

    private void UpdateUnlockedProducts(int licenseID) => SpawnUnlockedProducts(
        IDManager.Instance.ProductLicenseSO(licenseID)?.Products.Select(product => product.ID) ?? []);

    // New rows show whatever the filters say, until one of those is changed.
    private void SpawnUnlockedProducts(IEnumerable<int> productIDs)
    {
        foreach (int id in productIDs)
        {
            var row = m_ProductsContent.Add(m_SalesItemPrefab(id));
            row.Setup(id);
            m_SalesItems.Add(row);
        }
        ShowIfEmpty();
    }

    // What was typed in one language finds nothing, or the wrong things, in the next.
    private void ClearSearch()
    {
        m_SearchBar.Value = "";
        Filter();
    }

    private void Filter()
    {
        var storageType = m_StorageTypeKeys[m_StorageTypeDropdown.Value];
        var productType = m_ProductTypeKeys[m_ProductTypeDropdown.Value];
        string sought = SearchKey.Of(m_SearchBar.Value);
        bool Matches(string name) => SearchKey.Of(name).Contains(sought);

        foreach (var row in m_SalesItems)
        {
            row.Visible = (Matches(row.ProductName) || Matches(row.ProductBrand))
                && (storageType is null || storageType == row.StorageType)
                && (productType is null || productType == row.ProductType);
        }
        ShowIfEmpty();
    }

    private void ShowIfEmpty() => m_NoProductIndicator.Visible = !m_SalesItems.Exists(row => row.Visible);
}
