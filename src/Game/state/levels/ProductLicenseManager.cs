/*
 * Keeps the ids of owned licences in the save and derives two product lists from the licence
 * records. The list of what may be ordered is rebuilt after each purchase, while the list of what
 * customers expect grows as the store level rises. Both lists live only in memory, so they are
 * empty until Start has filled them from the saved licences and level.
 */
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Levels;

/// <summary>The licences that the store owns, and the product lists that follow from them.</summary>
public sealed class ProductLicenseManager : Singleton<ProductLicenseManager>
{
    private readonly List<int> m_UnlockedProducts = [];
    private readonly List<int> m_ProductsExpectedByLevel = [];

#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action<int>? onLicensePurchased;
#pragma warning restore IDE1006

    public required IReadOnlyList<ProductLicenseSO> m_Licenses { get; init; }
    public required IReadOnlyList<ProductLicenseSO> m_DefaultUnlockedLicenses { get; init; }

    public IReadOnlyList<ProductLicenseSO> Licenses => m_Licenses;

    /// <summary>The products that may be ordered.</summary>
    public IReadOnlyList<int> UnlockedProducts => m_UnlockedProducts;

    public IReadOnlyList<int> AllPoducts => [.. ProductsOf(m_Licenses)];

    /// <summary>What customers ask for at the store's level, licensed or not.</summary>
    public IReadOnlyList<int> ProductsExpectedByLevel => m_ProductsExpectedByLevel;

    /// <summary>The licences beyond the first.</summary>
    public int UnlockedLicenseCount => m_UnlockedLicenses.Count - 1;

    private static List<int> m_UnlockedLicenses => SaveManager.Instance.Progression.UnlockedLicenses;
    private static int Level => StoreLevelManager.Instance.CurrentLevel;

    public bool IsLicenseUnlocked(int id) => m_UnlockedLicenses.Contains(id);

    /// <summary>Grants a licence that the caller has charged for.</summary>
    public void PurchaseLicense(int licenseID)
    {
        m_UnlockedLicenses.Add(licenseID);
        // Rebuilt before the event is raised, so a subscriber that reads UnlockedProducts already
        // finds the new licence's products.
        UpdateUnlockedProducts();
        onLicensePurchased?.Invoke(licenseID);
    }

    protected override void Start()
    {
        // Only an empty saved list gets the defaults; a save that already holds licences keeps
        // exactly those.
        if (m_UnlockedLicenses.Count == 0)
            m_UnlockedLicenses.AddRange(m_DefaultUnlockedLicenses.Select(license => license.ID));

        // Catches up with the saved level in one go. At level 3, licences that require 3 or less
        // are added here, and those that require 4 wait for the next level-up.
        m_ProductsExpectedByLevel.AddRange(ProductsOf(m_Licenses.Where(each => each.RequiredPlayerLevel <= Level)));
        UpdateUnlockedProducts();
        StoreLevelManager.Instance.onLevelChanged += UpdateExpectedProducts;
    }

    /// <summary>
    /// A null licence adds no products instead of throwing, and a product that two licences share
    /// is listed twice.
    /// </summary>
    private static IEnumerable<int> ProductsOf(IEnumerable<ProductLicenseSO?> licenses) =>
        licenses.SelectMany(license => license?.Products ?? []).Select(product => product.ID);

    private void UpdateUnlockedProducts()
    {
        m_UnlockedProducts.Clear();
        m_UnlockedProducts.AddRange(ProductsOf(m_UnlockedLicenses.Select(IDManager.Instance.ProductLicenseSO)));
    }

    private void UpdateExpectedProducts(bool levelUp)
    {
        // Testing for equality is enough, because the level moves by one at a time and has already
        // changed when the event arrives.
        if (levelUp)
            m_ProductsExpectedByLevel.AddRange(ProductsOf(m_Licenses.Where(each => each.RequiredPlayerLevel == Level)));
    }
}
