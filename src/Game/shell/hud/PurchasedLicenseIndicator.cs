/*
 * Turns a licence purchase into a popup: the id from the event is looked up, and the licence goes
 * to Announce, which queues it or shows it at once through Describe.
 */
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;

namespace LarderLane.Game.Shell.Hud;

/// <summary>Names the licence that was just bought.</summary>
public sealed class PurchasedLicenseIndicator : QueuedNotice
{
    public required Text m_Text { get; init; }

    /// <summary>Its one argument is the licence's name.</summary>
    public required LocalizationEntry m_Entry { get; init; }

    protected override void Start() => ProductLicenseManager.Instance.onLicensePurchased += OnPurchasedLicense;

    protected override void Describe(ProductLicenseSO license) => m_Text.Show(m_Entry, license.LicenseName);

    private void OnPurchasedLicense(int id)
    {
        // An id that finds no licence is dropped without a popup.
        if (IDManager.Instance.ProductLicenseSO(id) is { } license)
            Announce(license);
    }
}
