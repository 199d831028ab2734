/*
 * Drives the scripted player through a day with prioritised lists of chores. Work asks the chores
 * in order, lets the first that acts have its turn, steps the game and starts again from the top,
 * until its condition holds or time runs out. WorkUntilClosingTime uses the full list;
 * SeeLastCustomersOut comes after it with the short one.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Days;
using LarderLane.Playtest.Campaign.Chores;
using LarderLane.Playtest.Playing;

namespace LarderLane.Playtest.Campaign;

/// <summary>Works through a day by always doing the most pressing chore that there is.</summary>
public sealed class Shopkeeper
{
    private const float IdleSeconds = 0.5f;

    /// <summary>A rich store may spend well over an hour of one morning on furnishing and filling itself.</summary>
    private const float LongestDay = 3 * 3600;

    /// <summary>When nobody has gone home for this long after closing time, someone is stuck.</summary>
    private const float LongestVisit = 180;

    private readonly ScriptedPlayer m_Player;
    private readonly IChore[] m_Chores;
    private readonly IChore[] m_LastChores;

    public Shopkeeper(ScriptedPlayer player, Habits habits)
    {
        m_Player = player;
        // These two chores also head the full list, as the same objects, so whatever they remember
        // carries over past closing time.
        m_LastChores = [new Shelving(player), new Serving(player)];
        IChore[] buying = [new Furnishing(player), new Investing(player)];
        IChore[] ordering = [new Ordering(player)];
        // Array order is priority. Without stock orders, furnishing, investing and ordering drop
        // out, but fetching stays.
        m_Chores =
        [
            .. m_LastChores,
            new PriceSetting(player, habits.Pricing),
            new Lighting(player),
            new BillPaying(player),
            .. habits.OrdersStock ? buying : [],
            new Fetching(player),
            .. habits.OrdersStock ? ordering : [],
            new Opening(player),
        ];
    }

    private static int Customers => CustomerManager.Instance.ActiveCustomers.Count;

    public void WorkUntilClosingTime()
    {
        m_Player.Runs = true;
        Work(m_Chores, () => DayCycleManager.Instance.m_EndOfDay, LongestDay, "The day never ends");
    }

    public void SeeLastCustomersOut()
    {
        // Each departure renews the time limit: with 4 customers left, the wait ends when 3
        // remain, and the next gets its own 180 seconds.
        while (Customers is > 0 and var before)
            Work(m_LastChores, () => Customers < before, LongestVisit, "A customer is stuck");
        // The last customer may leave while the player is still in an interaction, so the chores
        // go on until it ends.
        Work(m_LastChores, () => !PlayerInteraction.Instance.InInteraction, LongestVisit, "The hands stay full");
    }

    private void Work(IChore[] chores, Func<bool> done, float seconds, string failure)
    {
        float deadline = Time.RealNow + seconds;
        while (!done())
        {
            // TryDo both tests and acts, so chores after the first success are not asked this
            // round.
            var chore = chores.FirstOrDefault(chore => chore.TryDo());
            if (chore is null)
                m_Player.Game.Seconds(IdleSeconds);
            else
                m_Player.Game.Frames();

            // The game has moved on since the loop's test, so done is asked again before a late
            // finish counts as failure.
            if (Time.RealNow > deadline && !done())
                throw new TimeoutException($"{failure}: {chore?.GetType().Name ?? "idle"} at {m_Player.Position}.");
        }
    }
}
