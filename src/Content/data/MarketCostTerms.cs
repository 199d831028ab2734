namespace LarderLane.Content.Data;

/// <summary>When the market costs drift overnight, and how far.</summary>
public sealed record MarketCostTerms(
    int FirstDay, int LastChancyDay, float DailyChance, int MostProducts, float LargestStepPercent, float Drift);
