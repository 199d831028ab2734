namespace LarderLane.Content.Data;

/// <summary>How a price turns into the chance that a customer buys, in percent.</summary>
public sealed record PricingTerms(Curve Cheap, Curve Expensive, float Loss, Vector2 ExtraPurchase);
