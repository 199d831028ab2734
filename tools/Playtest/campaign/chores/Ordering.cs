/*
 * Turns the front of the order list into one purchase, as far as the cart and the money reach, and
 * holds back small orders while the store is open.
 */
using LarderLane.Game.Computer.Ordering;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Records;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign.Chores;

/// <summary>Orders stock: all that is wanted in the morning, and by day when it is urgent or fills a cart.</summary>
public sealed class Ordering(ScriptedPlayer player) : IChore
{
    private const float UrgentDays = 0.15f;
    private const float Shipping = 6;

    private static readonly ClockHour s_TooLate = ClockHour.PM(7);

    private static int CartSize => Scene.Get<MarketShoppingCart>().m_MaxItemCount;

    public bool TryDo()
    {
        if (DayCycleManager.Instance.HasReached(s_TooLate) || Affordable() is not [var first, ..] boxes)
            return false;
        // While open, less than half a cart waits, unless its first box has at most 0.15 days left
        // and it is not yet three o'clock.
        if (StoreStatus.Instance.IsOpen && boxes.Count < CartSize / 2 && (first.DaysLeft > UrgentDays || IsAfternoon))
            return false;

        player.SitDown().Open(ScriptedPlayer.Apps.m_Market);
        foreach (var (id, count) in boxes.CountBy(box => box.Product.ID).OrderBy(line => line.Key))
            player.AddProduct(id, count);
        player.Purchase().StandUp();
        return true;
    }

    private static bool IsAfternoon => DayCycleManager.Instance.HasReached(ClockHour.PM(3));

    private static List<(ProductSO Product, float DaysLeft)> Affordable()
    {
        float left = MoneyManager.Instance.Money - Shipping;
        var cart = new OrderList().Boxes.Take(CartSize);
        // The predicate itself spends the money, so the query must run just once, as it does here.
        // It stops at the first box too dear: with 100 left and prices 60, 50 and 10, only the
        // first is bought.
        return [.. cart.TakeWhile(box => (left -= OrderList.PriceOfBox(box.Product)) >= 0)];
    }
}
