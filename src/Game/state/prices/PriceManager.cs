using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using static LarderLane.Game.State.Prices.PricingState;

namespace LarderLane.Game.State.Prices;

/// <summary>What each product costs on the market, what the store paid for it, and what it sells for.</summary>
public sealed partial class PriceManager : Singleton<PriceManager>
{
#pragma warning disable IDE1006 // The event names that the rest of the game subscribes by.
    public event Action<int>? onPriceSet;
#pragma warning restore IDE1006

    private static SaveManager.PriceContainer Saved => SaveManager.Instance.Price;

    /// <summary>The market cost of one unit.</summary>
    public float CurrentCost(int productID)
    {
        LoadCurrentCosts();
        if (Find(Saved.Prices, productID) is { } cost)
            return cost.Price;
        if (IDManager.Instance.ProductSO(productID) is not { } product)
            return 0;

        Saved.Prices.Add(new Pricing(productID, product.BasePrice));
        return product.BasePrice;
    }

    public float SellingPrice(int productID) => GetPriceSetByPlayer(productID)?.Price ?? CurrentCost(productID);

    public Pricing? GetPriceSetByPlayer(int productID) => Find(Saved.PricesSetByPlayer, productID);

    public bool HasPriceSetByPlayer(int productID) => GetPriceSetByPlayer(productID) is not null;

    public Pricing? GetAverageCost(int productID) => Find(Saved.AverageCosts, productID);

    public float AverageCost(int productID) => GetAverageCost(productID)?.Price ?? CurrentCost(productID);

    /// <summary>The selling price's percent over the market cost.</summary>
    public float GetProfitRate(int productID) =>
        CurrentCost(productID) is > 0 and var cost ? (SellingPrice(productID) - cost) * 100 / cost : 0;

    /// <summary>The price that lies a given percent over the market cost.</summary>
    public float PriceAtProfitRate(int productID, float rate)
    {
        float cost = CurrentCost(productID);
        return (cost + cost * rate / 100).RoundToCents();
    }

    public PricingState PricingState(int productID)
    {
        if (IDManager.Instance.ProductSO(productID) is not { } product)
            return MAXED;

        float price = SellingPrice(productID);
        if (price < AverageCost(productID))
            return LOSS;
        if (price < PriceAtProfitRate(productID, product.OptimumProfitRate))
            return CHEAP;
        return price < PriceAtProfitRate(productID, product.MaxProfitRate) ? EXPENSIVE : MAXED;
    }

    /// <summary>Stores the player's selling price.</summary>
    public void PriceSet(Pricing pricing)
    {
        Store(Saved.PricesSetByPlayer, pricing);
        onPriceSet?.Invoke(pricing.ProductID);
        OnboardingManager.Advance(OnboardingManager.SetPrice);
    }

    /// <summary>Weighs an order's cost into the average of the units on display. Boxed units do not count.</summary>
    public void UpdateAverageCost(int productID, int unitAmount, float costPerUnit)
    {
        if (GetAverageCost(productID) is not { } average)
        {
            Saved.AverageCosts.Add(new Pricing(productID, costPerUnit));
            return;
        }

        // As a blend, so that the same cost again leaves the average exactly where it is and never a hair above.
        int stock = InventoryManager.Instance.ProductCount(productID);
        average.Price = stock == 0
            ? costPerUnit
            : average.Price + (costPerUnit - average.Price) * unitAmount / (unitAmount + stock);
    }

    protected override void Start() => DayCycleManager.Instance.OnStartedNewDay += TryChangingBasePrices;

    private static Pricing? Find(List<Pricing> prices, int productID)
    {
        foreach (var pricing in prices)
        {
            if (pricing.ProductID == productID)
                return pricing;
        }
        return null;
    }

    private static void Store(List<Pricing> prices, Pricing pricing)
    {
        if (Find(prices, pricing.ProductID) is { } entry)
            entry.Price = pricing.Price;
        else
            prices.Add(pricing);
    }

    private static void LoadCurrentCosts()
    {
        if (Saved.Prices.Count > 0)
            return;

        foreach (int id in ProductLicenseManager.Instance.AllPoducts)
            Saved.Prices.Add(new Pricing(id, IDManager.Instance.ProductSO(id)!.BasePrice));
    }
}
