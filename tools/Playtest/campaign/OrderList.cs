using LarderLane.Game.Floor.Racks;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Playtest.Campaign;

/// <summary>The boxes to order, the most needed first.</summary>
public sealed class OrderList
{
    private const float DaysOfStock = 1.15f;
    private const int SafetyUnits = 2;

    /// <summary>A store of so many sections can afford to keep its displays full, and not just stocked.</summary>
    private const int SectionsToFillUp = 3;

    public OrderList()
    {
        var stock = new Stocktaking();
        Boxes = [.. stock.Range.SelectMany(product => Wanted(product, stock)).OrderBy(box => box.DaysLeft)];
    }

    /// <summary>Each with the days that its product would last without it.</summary>
    public List<(ProductSO Product, float DaysLeft)> Boxes { get; }

    /// <summary>The money that is left once the day's stock, and a little for the shipping, is paid for.</summary>
    public float SpareMoney => MoneyManager.Instance.Money - 5
        - Boxes.Where(box => box.DaysLeft < DaysOfStock).Sum(box => PriceOfBox(box.Product));

    public static float PriceOfBox(ProductSO product) =>
        PriceManager.Instance.CurrentCost(product.ID) * product.ProductAmountOnPurchase;

    private static IEnumerable<(ProductSO, float DaysLeft)> Wanted(ProductSO product, Stocktaking stock)
    {
        if (!stock.SlotsOf(product).Any())
            yield break;

        int perBox = product.ProductAmountOnPurchase;
        float enough = stock.Demand * DaysOfStock + SafetyUnits;
        if (SaveManager.Instance.Progression.StoreUpgradeLevel >= SectionsToFillUp)
            enough = MathF.Max(enough, Stocktaking.Shelved(product) + stock.RoomFor(product) - perBox + 1);
        if (stock.Range.IndexOf(product) < RackManager.Instance.Pieces.Sum(rack => rack.m_Slots.Count))
            enough += perBox;

        for (int units = Stocktaking.Owned(product); units < enough; units += perBox)
            yield return (product, units / stock.Demand);
    }
}
