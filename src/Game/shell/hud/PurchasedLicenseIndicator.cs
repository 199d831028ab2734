using LarderLane.Game.State.Records;

namespace LarderLane.Game.Shell.Hud;

/// <summary>Names the licence that was just bought.</summary>
public sealed class PurchasedLicenseIndicator : QueuedNotice
{
    public required Text m_Text { get; init; }

    /// <summary>Its one argument is the licence's name.</summary>
    public required LocalizationEntry m_Entry { get; init; }

    protected override void Describe(int licenseID) =>
        m_Text.Show(m_Entry, IDManager.Instance.ProductLicenseSO(licenseID)?.LicenseName ?? "");
}
