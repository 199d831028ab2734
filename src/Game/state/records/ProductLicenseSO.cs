using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Records;

/// <summary>The right to order a line of products.</summary>
public sealed class ProductLicenseSO : NamedRecord
{
    /// <summary>From this store level on it can be bought, and customers ask for its products.</summary>
    public required int RequiredPlayerLevel { get; init; }

    public required float PurchasingCost { get; init; }
    public required IReadOnlyList<ProductSO> Products { get; init; }

    public string LicenseName => LocalizationManager.Instance.LocalizedProductLicenceName(ID);
}
