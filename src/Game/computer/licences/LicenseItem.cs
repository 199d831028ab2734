/*
 * Offers one product licence: Setup fills the product list and then names the offer, the cost and
 * required level come from the licence record, and Grant hands the purchase to the licence
 * manager. The row does not remove itself; LicensesTab does that when the purchase is announced.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Licences;

/// <summary>The offer of one product licence.</summary>
public sealed class LicenseItem : UpgradeItem
{
    public required ProductLicenseSO m_ProductLicense { get; init; }
    public required Widget m_ProductListContent { get; init; }
    public required Func<ProductSO, Widget> m_ProductItem { get; init; }

    public int LicenseID => m_ProductLicense.ID;

    protected override float m_Cost => m_ProductLicense.PurchasingCost;
    protected override int RequiredLevel => m_ProductLicense.RequiredPlayerLevel;

    /// <param name="idx">The licence's place in the catalogue, which its name may show.</param>
    public void Setup(int idx)
    {
        SpawnProductsList();
        Offer(new Words(m_ProductLicense.LocalizedName, idx));
    }

    protected override void Grant() => ProductLicenseManager.Instance.PurchaseLicense(LicenseID);

    /// <summary>
    /// Adds to the list without clearing it, so a second Setup would show the products twice.
    /// </summary>
    private void SpawnProductsList()
    {
        foreach (var product in m_ProductLicense.Products)
            m_ProductListContent.Add(m_ProductItem(product));
    }
}
