namespace LarderLane.Game.People.Customers;

/// <summary>How shopping lists are drawn at some store levels.</summary>
public sealed record CustomerStrategySO
{
    public required LevelRange LevelRange { get; init; }

    // The percent of a list's variants that is drawn from the displays, the owned licences and those on offer.
    public required float DisplayedProductsRate { get; init; }
    public required float UnlockedProductsRate { get; init; }
    public required float ExpectedProductsRate { get; init; }

    public required int MaxProductVariantsCountToBuy { get; init; }

    /// <summary>The most units of one product.</summary>
    public required int MaxProductCountToBuy { get; init; }

    /// <summary>How many products each source gives to a list of so many variants.</summary>
    public (int Displayed, int Unlocked, int Expected) DrawSizes(int variants) => (
        (int)MathF.Ceiling(DisplayedProductsRate * variants / 100),
        (int)(UnlockedProductsRate * variants / 100),
        (int)(ExpectedProductsRate * variants / 100));
}
