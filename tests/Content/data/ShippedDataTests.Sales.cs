/*
 * Tests the checkout against the largest cart that the customer settings can produce. LargestCarts
 * gives products and units for each strategy, and their greatest product sets both the load for
 * the belt and the total for the card terminal. The drawer's slots are checked apart from that,
 * against the money prefabs.
 */
using LarderLane.Content.Data;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;

namespace LarderLane.Tests.Content.Data;

public sealed partial class ShippedDataTests
{
    private const float HighestPrice = 10000;

    /// <summary>The most products in any list, and the most units of one when it is sold at a loss.</summary>
    private static IEnumerable<(int Products, int Units)> LargestCarts =>
        from strategy in CustomerStrategiesManager.Instance.m_CustomerStrategies
        let draws = strategy.DrawSizes(strategy.MaxProductVariantsCountToBuy)
        let bargain = PriceEvaluationManager.Instance.PurchaseChanceForLoss / 100 * Catalogue.Pricing.ExtraPurchase.Y
        select (draws.Displayed + draws.Unlocked + draws.Expected,
            (int)MathF.Ceiling(strategy.MaxProductCountToBuy * MathF.Max(1, bargain)));

    [Fact]
    public void The_belt_holds_the_largest_cart_of_every_footprint_and_of_a_mix()
    {
        var belt = m_Game.Root.GetAll<CheckoutBelt>().First(each => each.IsRunning);
        int units = LargestCarts.Max(cart => cart.Products * cart.Units);
        // One product stands for all that share a grid size.
        ProductSO[] footprints = [.. Registry.Products.DistinctBy(product => product.ItemGridSize)];
        // Each footprint fills a cart alone, and the last cart mixes them all.
        foreach (var products in footprints.Chunk(1).Append(footprints))
        {
            var cart = new ItemQuantity();
            // The division rounds up, so a mix never falls short: 10 units over 3 products give 9
            // / 3 + 1 = 4 of each.
            foreach (var product in products)
                (cart.Products[product.ID], cart.ProductPrice[product.ID]) = ((units - 1) / products.Length + 1, 1);

            belt.PlaceProducts(cart);
            belt.ClearBelt();
            // What PlaceProducts leaves in the cart found no room. The belt is cleared in each
            // round so that the next cart starts on an empty one.
            Check(cart.Products.Count == 0, $"{units} of {string.Join(", ", products.Select(Name))} overflow the belt");
        }
    }

    [Fact]
    public void The_card_terminal_takes_the_largest_total_and_every_drawer_item_has_its_money()
    {
        // The length counts the point and both decimals: 20 units at the highest price give
        // 200000.00, which is nine characters.
        string total = $"{LargestCarts.Max(cart => cart.Products * cart.Units) * HighestPrice:0.00}";
        var terminal = m_Game.Root.GetAll<PosTerminal>()[0];
        Check(total.Length <= terminal.m_MaxCharLimit && terminal.m_MaxFloatingPointCharLimit >= 2,
            $"{total} cannot be typed into the card terminal");

        foreach (var slot in m_Game.Root.GetAll<CheckoutDrawer>()[0].m_MoneySlots)
            Check(MoneyGenerator.Instance.m_MoneyPrefabs.ContainsKey(slot.Value), $"No note or coin is {slot.Value}");
    }
}
