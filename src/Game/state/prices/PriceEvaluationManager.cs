using LarderLane.Game.State.Records;

namespace LarderLane.Game.State.Prices;

/// <summary>Turns a product's price into the chance that a customer buys it.</summary>
public sealed class PriceEvaluationManager : Singleton<PriceEvaluationManager>
{
    /// <summary>For a product that is sold below its market cost.</summary>
    public required float PurchaseChanceForLoss { get; init; }

    /// <summary>From the market cost (0) to the optimum price (1).</summary>
    public required Curve m_PurchaseChanceCurveForCheapPrice { get; init; }

    /// <summary>From the optimum price (0) to the top price (1).</summary>
    public required Curve m_PurchaseChanceCurveForExpensivePrice { get; init; }

    /// <summary>In percent. Above 100 the customer buys more than planned.</summary>
    public float PurchaseChance(int productID)
    {
        if (IDManager.Instance.ProductSO(productID) is not { } product)
            return 0;

        float rate = PriceManager.Instance.GetProfitRate(productID);
        float Between(float low, float high) => low == high ? 0 : Math.Clamp((rate - low) / (high - low), 0, 1);

        return PriceManager.Instance.PricingState(productID) switch
        {
            PricingState.LOSS => PurchaseChanceForLoss,
            PricingState.CHEAP => m_PurchaseChanceCurveForCheapPrice.Evaluate(Between(0, product.OptimumProfitRate)),
            PricingState.EXPENSIVE => m_PurchaseChanceCurveForExpensivePrice.Evaluate(
                Between(product.OptimumProfitRate, product.MaxProfitRate)),
            _ => 0,
        };
    }
}
