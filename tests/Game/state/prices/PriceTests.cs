/*
 * Tests how a price is judged and how costs move over time, each in a fresh store. The first test
 * fixes the market price and the average cost, then walks the selling price through every pricing
 * state. The second runs the daily cost change for sixty days and checks each day against the
 * manager's own limits. Expected values come from the product records and curves, so retuning
 * those does not break the tests.
 */
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Game.State.Prices;

public sealed class PriceTests : IDisposable
{
    private const int ProductID = 1;

    /// <summary>
    /// xUnit creates the class anew for each test, so neither test sees prices set by the other.
    /// </summary>
    private readonly TestGame m_Game = TestGame.InStore();

    private static PriceManager Prices => PriceManager.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_purchase_chance_falls_as_the_price_passes_each_threshold()
    {
        var product = IDManager.Instance.ProductSO(ProductID)!;
        // With a market price of 100, a profit rate in percent is also an amount of money: a rate
        // of 20 puts the threshold at 120.
        SaveManager.Instance.Price.Prices.Insert(0, new(ProductID, 100));
        SaveManager.Instance.Price.AverageCosts.Add(new(ProductID, 90));
        float optimum = 100 + product.OptimumProfitRate, top = 100 + product.MaxProfitRate;
        var evaluation = PriceEvaluationManager.Instance;
        var cheap = evaluation.m_PurchaseChanceCurveForCheapPrice;
        // Each threshold belongs to the state above it: 90, the average cost, is no longer a loss,
        // and the top price is already maxed. The cheap curve runs from the market price to the
        // optimum, so with an optimum of 120, a price of 110 reads it at 0.5. Prices from 90 up to
        // 100 stay at its start.
        var expensive = evaluation.m_PurchaseChanceCurveForExpensivePrice;
        (float Price, PricingState State, float Chance)[] cases =
        [
            (89.99f, PricingState.LOSS, 200),
            (90, PricingState.CHEAP, cheap.Evaluate(0)),
            ((100 + optimum) / 2, PricingState.CHEAP, cheap.Evaluate(0.5f)),
            (optimum, PricingState.EXPENSIVE, expensive.Evaluate(0)),
            ((optimum + top) / 2, PricingState.EXPENSIVE, expensive.Evaluate(0.5f)),
            (top, PricingState.MAXED, 0),
        ];

        foreach (var (price, state, chance) in cases)
        {
            Prices.PriceSet(new(ProductID, price));
            Assert.Equal(state, Prices.PricingState(ProductID));
            Assert.Equal(chance, evaluation.PurchaseChance(ProductID), precision: 2);
        }
    }

    [Fact]
    public void Costs_drift_by_small_steps_within_their_range_and_only_for_licensed_products()
    {
        var licences = ProductLicenseManager.Instance;
        List<int> changed = [];
        Prices.onCostsChanged += ids => changed = ids;

        for (int days = 0; days < 60; days++)
        {
            var before = licences.AllPoducts.ToDictionary(id => id, Prices.CurrentCost);
            // Emptied each day, because the event may not fire and the list would still hold an
            // earlier day's products.
            changed = [];
            DayCycleManager.Instance.CurrentDay = 1 + days;
            Prices.TryChangingBasePrices();

            // A day with changes may not come before the minimum, and a day without them may not
            // come after the maximum. Between the two, either is accepted.
            Assert.True(changed.Count > 0
                ? days >= Prices.m_MinDayToChangeBasePrice
                : days <= Prices.m_MaxDayToChangeBasePrice);
            Assert.All(before.Keys.Except(changed), id => Assert.Equal(before[id], Prices.CurrentCost(id)));
            foreach (var product in changed.Select(id => IDManager.Instance.ProductSO(id)!))
            {
                float cost = Prices.CurrentCost(product.ID);
                Assert.Contains(product.ID, licences.UnlockedProducts);
                Assert.InRange(cost, product.MinDynamicPrice - 0.01f, product.MaxDynamicPrice + 0.01f);
                // The step is in percent of the previous cost: from 10.00 to 10.30 is 3. The small
                // margin allows for rounding.
                Assert.InRange(MathF.Abs(cost / Prices.PreviousCost(product.ID) - 1) * 100,
                    0, Prices.m_NewPriceClampPercentage + 0.01f);
            }
        }
    }
}
