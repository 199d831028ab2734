using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.State.Prices;

public sealed partial class PriceManager
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    /// <summary>The market costs of these products changed overnight.</summary>
    public event Action<List<int>>? onCostsChanged;
#pragma warning restore IDE1006

    /// <summary>Before this many days have passed, costs stand still.</summary>
    public required int m_MinDayToChangeBasePrice { get; init; }

    /// <summary>Up to this many days a drift needs the daily chance; after them there is one every day.</summary>
    public required int m_MaxDayToChangeBasePrice { get; init; }

    public required float m_DailyChanceToChangeBasePrice { get; init; }
    public required int m_MaxNumberOfProductsPerDayToChangeBasePrice { get; init; }

    /// <summary>The largest step of one change, in percent of the old cost.</summary>
    public required float m_NewPriceClampPercentage { get; init; }

    /// <summary>The market cost before its latest change, or the selling price if it never changed.</summary>
    public float PreviousCost(int productID) => Find(Saved.PreviousPrices, productID)?.Price ?? SellingPrice(productID);

    public bool DidPriceIncreased(int productID) => CurrentCost(productID) > PreviousCost(productID);

    public bool CostChangedToday(int productID) => Find(Saved.DailyPriceChanges, productID) is not null;

    public void TryChangingBasePrices()
    {
        Saved.DailyPriceChanges.Clear();
        var products = ProductLicenseManager.Instance.UnlockedProducts;
        int days = DayCycleManager.Instance.NumberOfDaysSinceLastPriceChange;
        if (products.Count == 0 || days < m_MinDayToChangeBasePrice)
            return;
        if (days <= m_MaxDayToChangeBasePrice && !Dice.Percent(m_DailyChanceToChangeBasePrice))
            return;

        List<int> drawn = [];
        for (int left = Dice.Range(1, m_MaxNumberOfProductsPerDayToChangeBasePrice + 1); left > 0; left--)
        {
            drawn.Add(Dice.Pick(products));
            ChangeCurrentCost(drawn[^1]);
        }
        onCostsChanged?.Invoke([.. drawn.Distinct()]);
    }

    /// <summary>Moves a product's market cost one step toward a random target.</summary>
    public void ChangeCurrentCost(int productID)
    {
        LoadCurrentCosts();
        if (Find(Saved.Prices, productID) is not { } cost || IDManager.Instance.ProductSO(productID) is not { } product)
            return;

        Store(Saved.PreviousPrices, new Pricing(cost));
        float target = Dice.Range(product.MinDynamicPrice, product.MaxDynamicPrice).RoundToCents();
        float step = cost.Price * m_NewPriceClampPercentage / 100;
        cost.Price = Math.Clamp(target, cost.Price - step, cost.Price + step);
        Saved.DailyPriceChanges.Add(cost);
    }
}
