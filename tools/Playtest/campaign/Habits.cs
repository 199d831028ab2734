namespace LarderLane.Playtest.Campaign;

/// <summary>How a campaign's store is run. The defaults are those of a careful shopkeeper.</summary>
/// <param name="OrdersStock">False sells off what the tutorial left, and orders nothing more.</param>
public sealed record Habits(PricePolicy Pricing = PricePolicy.Suggested, bool OrdersStock = true);
