using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Records;

/// <summary>One product of the catalogue.</summary>
public sealed class ProductSO : NamedRecord
{
    /// <summary>What the market's filter sorts products by.</summary>
    public enum ProductCategory
    {
        EDIBLE,
        DRINK,
        CLEANING,
        BOOK,
    }

    /// <summary>The designer's name for it, which no player sees.</summary>
    public required string ProductName { get; init; }

    public required string ProductBrand { get; init; }
    public required Picture ProductIcon { get; init; }
    public required DisplayType ProductDisplayType { get; init; }
    public required ProductCategory Category { get; init; }
    public required Template<Product> ProductPrefab { get; init; }

    /// <summary>The units in a newly delivered box.</summary>
    public required int ProductAmountOnPurchase { get; init; }

    /// <summary>The market cost of a unit in a new game. It then drifts between the two dynamic prices.</summary>
    public required float BasePrice { get; init; }

    public required float MinDynamicPrice { get; init; }
    public required float MaxDynamicPrice { get; init; }

    /// <summary>The percent above market cost from which customers begin to hesitate.</summary>
    public required float OptimumProfitRate { get; init; }

    /// <summary>The percent above market cost from which nobody buys.</summary>
    public required float MaxProfitRate { get; init; }

    public required GridLayout3D.GridLayout GridLayoutInBox { get; init; }

    /// <summary>How the units stand on one display slot.</summary>
    public required GridLayout3D.GridLayout GridLayoutInStorage { get; init; }

    /// <summary>The cells that a unit covers on the checkout belt.</summary>
    public required (int X, int Y) ItemGridSize { get; init; }

    public required Color ProductNameColor { get; init; }
    public required float ProductNameSizeRatio { get; init; }

    public string TempProductName => LocalizationManager.Instance.LocalizedProductName(ID);

    /// <summary>The brand and the coloured name as rich text. Any text that follows keeps the name's size.</summary>
    public string ComplexName(float fontSize) => ProductBrand + Extensions.SizeTag(ProductNameSizeRatio * fontSize)
        + $"<color=#{ProductNameColor.HexDigits}> {TempProductName}</color>";
}
