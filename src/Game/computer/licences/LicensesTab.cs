/*
 * Lists the licences that are not unlocked yet and removes a row when its purchase is announced.
 * Level changes recheck the requirements of the rows, while money transitions refresh only their
 * purchase buttons.
 */
using LarderLane.Game.Computer.Lists;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Computer.Licences;

/// <summary>The page of the licences that the store does not own yet.</summary>
public sealed class LicensesTab : Component
{
    public required ItemList<ProductLicenseSO, LicenseItem> m_LicenseItems { get; init; }

    protected override void Start()
    {
        var licenses = ProductLicenseManager.Instance;
        // Numbered before the skip, so the first licence is left out and the second is given 1,
        // whatever is already owned.
        foreach (var (index, license) in licenses.Licenses.Index().Skip(1))
        {
            if (!licenses.IsLicenseUnlocked(license.ID))
                m_LicenseItems.Spawn(license).Setup(index);
        }

        licenses.onLicensePurchased += id => m_LicenseItems.Remove(item => item.LicenseID == id);
        StoreLevelManager.Instance.onLevelChanged += _ => m_LicenseItems.ForEach(item => item.CheckRequirements());
        MoneyManager.Instance.onMoneyTransition +=
            (_, _) => m_LicenseItems.ForEach(item => item.UpdatePurchaseButton());
    }
}
