/*
 * Checks a running store for broken rules and for states that last too long, and throws
 * InvalidDataException on finding one. Monkey makes a new instance for each store scene, calls
 * CheckScreens on every frame and CheckStore every 120 frames. CheckScreens fails at once.
 * CheckStore collects suspicious states from Strays, Shoppers and Staff, each with its own limit
 * in seconds, and fails when one outlasts it. Monkey's Try does not catch this exception, so it
 * ends the play.
 */
using LarderLane.Content.Scenes;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.People.Restockers;
using LarderLane.Game.Shell.Menus;
using LarderLane.Game.State.Report;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Warnings;

namespace LarderLane.Playtest.Monkeying;

/// <summary>Watches the store scene in which it is made for what must never be, or must never last.</summary>
internal sealed class Watchdog
{
    private const float HighestReach = 4;

    /// <summary>
    /// These fields read the current scene on construction, so the store must already be current.
    /// The list of messages is kept to spare a search of the scene on every frame.
    /// </summary>
    private readonly Node m_Store = Scene.Current.Root;
    private readonly Books m_Books = new();
    private readonly List<WarningScreen> m_Messages = Scene.Current.Root.GetAll<WarningScreen>();

    // When each passing state was first seen. It counts as a new one when its subject or its description changes.
    private Dictionary<(object Subject, string What), float> m_Since = [];

    /// <summary>The game stands still exactly while one screen stops it. Quick enough for every frame.</summary>
    public void CheckScreens()
    {
        var report = Scene.Get<DailyStatisticsScreen>().m_ScreenAnimation.m_Screen;
        // A report that is visible but takes no input does not count, so by itself it must leave
        // time running.
        int stopping = m_Messages.Count(message => message.Show)
            + (Scene.Get<EscapeMenuManager>().m_Menu.Visible ? 1 : 0)
            + (report is { Visible: true, TakesInput: true } ? 1 : 0);
        // No screen demands a time scale of 1, and one screen a scale of 0. Two would demand -1,
        // so two at once fail at any scale from zero up. The touch controls must be hidden while
        // anything stops the game.
        if (Time.Scale != 1 - stopping || (stopping > 0 && PlayerTouchInput.ins.ShowControls))
            throw new InvalidDataException($"{stopping} screens stop the game, and the time scale is {Time.Scale}.");
        // The player's own flag and the enabled mode must agree, as either could change without
        // the other.
        if (PlayerInteraction.Instance.InInteraction != (Monkey.Mode is not null))
            throw new InvalidDataException("The player is in a mode that is not running, or the other way round.");
    }

    public void CheckStore()
    {
        m_Books.Check();

        // The table is built anew in each pass, so a state that is missing from one pass is
        // forgotten and starts from zero if it returns.
        Dictionary<(object, string), float> since = [];
        foreach (var (subject, what, limit) in Strays().Concat(Shoppers()).Concat(Staff()))
        {
            // A state known from the last pass keeps its first time; a new one starts now. With a
            // limit of 5 s and a start at 100 s, a check at 104 s passes and one at 106 s throws.
            float start = since[(subject, what)] = m_Since.GetValueOrDefault((subject, what), Time.Now);
            if (Time.Now - start > limit)
                throw new InvalidDataException($"For over {limit} s, {what}, at {subject.Node.Position}.");
        }
        m_Since = since;
    }

    private static bool IsWithinReach(Vector3 point)
    {
        var saves = SaveManager.Instance;
        var street = new Bounds(
            new(StreetPlan.WestLimit, 0, StreetPlan.FarFronts), new(StreetPlan.EastLimit, 0, StreetPlan.NearFronts));
        // The places grow with the save: an upgrade level of 2 adds the first two sections, and
        // the storage room counts once it is bought.
        Bounds[] places =
        [
            street, StreetPlan.Garden, StorePlan.StartingRoom,
            .. StorePlan.Sections.Take(saves.Progression.StoreUpgradeLevel),
            .. saves.Storage.Purchased ? [StorePlan.StorageRoom] : Array.Empty<Bounds>(),
            .. StorePlan.StorageSections.Take(saves.Storage.StorageLevel),
        ];
        // Height is tested apart from the plan, where each place is widened a little so that a
        // point on its edge, as in a doorway, still counts.
        return point.Y is > -0.3f and < HighestReach && places.Any(place =>
            Bounds.Around(place.Center, place.Size + new Vector3(StorePlan.WallThickness + 0.1f))
                .Contains(point.Flat()));
    }

    private static IEnumerable<(Component, string, float)> Shoppers()
    {
        var counters = CheckoutManager.Instance;
        foreach (var customer in CustomerManager.Instance.ActiveCustomers)
        {
            if (counters.m_CustomersAwaiting.Contains(customer))
            {
                // A counter that is being placed cannot take the customer, so its free queue is no
                // reason to complain.
                if (counters.Pieces.Any(each => !each.Full && each.CurrentState != Checkout.State.PLACING))
                    yield return (customer, "a customer waits although a queue has room", 5);
            }
            else if (!counters.Pieces.Any(counter => counter.Customers.Contains(customer)))
            {
                // The units are part of the description, so going from 3 to 4 makes a new state
                // and restarts the 150 s. A new generation of the node does the same.
                int units = customer.ShoppingCart.Products.Values.Sum();
                yield return (customer, $"customer {customer.Node.Generation} roams with {units} units", 150);
            }
        }
    }

    private IEnumerable<(Component, string, float)> Strays()
    {
        var player = PlayerInteraction.Instance;
        if (!IsWithinReach(player.Node.Position))
            yield return (player, "the player is out of the world", 3);
        // The small sphere sits one unit above the player's position, clear of the floor that the
        // player stands on.
        if (PhysicsWorld.Current.CheckSphere(player.Node.Position + Vector3.UnitY, 0.1f, LayerMask.Default))
            yield return (player, "the player stands inside something", 10);
        // Physics does not move a kinematic body, so the check keeps to boxes that can fall or be
        // pushed away.
        foreach (var box in m_Store.GetAll<Parcel>().Where(box => box.IsRunning && !box.Body.IsKinematic))
        {
            if (!IsWithinReach(box.Collider.Shape.Center))
                yield return (box, "a box lies out of reach", 20);
        }
    }

    private IEnumerable<(Component, string, float)> Staff()
    {
        foreach (var counter in CheckoutManager.Instance.Pieces)
        {
            // Each unit that joins or leaves the belt changes the text and restarts the 90 s, so a
            // long sale passes as long as it moves on.
            if (counter is { CurrentState: Checkout.State.IDLE or Checkout.State.CASHIER, FirstCustomer: { } first })
                yield return (first, $"a sale does not get past {counter.m_Belt.Products.Count} units", 90);
        }

        foreach (var restocker in m_Store.GetAll<Restocker>().Where(each => each.IsRunning))
        {
            // Without a box both numbers are blank, which is a state of its own. While restocking,
            // a change of count or product restarts the 180 s.
            var box = restocker.Node.GetAll<Box>().FirstOrDefault()?.Data;
            if (restocker.State == RestockerState.RESTOCKING)
                yield return (restocker, $"a restocker holds {box?.ProductCount} of product {box?.ProductID}", 180);
        }
    }
}
