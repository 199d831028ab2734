using LarderLane.Game.Floor.Stock;
using LarderLane.Game.State.Levels;
using LarderLane.Game.State.Saves;

namespace LarderLane.Game.People.Customers;

public sealed partial class CustomerManager
{
    /// <summary>
    /// What a customer wants: mostly what is on display, and some of what the store could stock. Nobody comes in
    /// wanting nothing, so when the shelves are bare the customer wants one product that the store could stock.
    /// </summary>
    public ItemQuantity CreateShoppingList()
    {
        var strategy = CustomerStrategiesManager.Instance.CurrentStrategy;
        var licenses = ProductLicenseManager.Instance;
        var sizes = strategy.DrawSizes(Dice.Range(1, strategy.MaxProductVariantsCountToBuy + 1));
        var products = GetRandomProducts(InventoryManager.Instance.DisplayedProducts, sizes.Displayed)
            .Union(GetRandomProducts(licenses.UnlockedProducts, sizes.Unlocked))
            .Union(GetRandomProducts(licenses.ProductsExpectedByLevel, sizes.Expected)).ToList();
        if (products.Count == 0)
            products = [.. GetRandomProducts(licenses.UnlockedProducts, 1)];
        return new ItemQuantity
        {
            Products = products.ToDictionary(id => id, _ => Dice.Range(1, strategy.MaxProductCountToBuy + 1)),
        };
    }

    private static int[] GetRandomProducts(IEnumerable<int> products, int amount) =>
        [.. products.OrderBy(_ => Dice.Value).Take(amount)];
}
