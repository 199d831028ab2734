/*
 * Puts the checkout side of the store into the scene: one node for the counter and its money,
 * another for the staff. Positions come from StorePlan and prefabs from MoneyTemplates, so moving
 * the counter or an idle spot is done there. The checkout mode is only built here; the caller has
 * to put it to use.
 */
using LarderLane.Content.Templates.Checkouts;
using LarderLane.Game;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Checkouts.Payments;
using LarderLane.Game.People.Staff;

namespace LarderLane.Content.Scenes;

/// <summary>Adds the counters, the money that crosses them and the staff roster.</summary>
public static class CheckoutSetup
{
    private const int CounterID = 11;

    public static void AddCounters(Node root)
    {
        var node = root.AddChild("Counters");
        // A starting piece is an id, a position and a rotation; this one puts counter 11 at (5.6,
        // 0, 1.9) with yaw 0.
        node.Add(new CheckoutManager
        {
            m_StartingPieces = [(CounterID, StorePlan.Counter.Position, StorePlan.Counter.Rotation)],
        });
        node.Add(new MoneyGenerator
        {
            m_PositionOffset = new(0, 0.01f, 0.03f),
            m_RotationOffset = new(12, 0, 0),
            m_CustomerPaymentPrefab = MoneyTemplates.Cash,
            m_CustomerCreditCard = MoneyTemplates.Card,
            m_MoneyPrefabs = MoneyTemplates.Change,
        });
    }

    /// <summary>After the counters, since the saved cashiers take their places as the roster starts.</summary>
    public static void AddStaff(Node root)
    {
        var node = root.AddChild("Staff");
        node.Add(new EmployeeGenerator());
        node.Add(new EmployeeManager
        {
            m_RestockerSpawnPositions =
                [.. StorePlan.RestockerSpots.Select(spot => node.AddChild("Idle spot", spot.Position, spot.Angles))],
        });
    }

    /// <summary>
    /// Each call returns a new object that no node owns yet.
    /// </summary>
    public static CheckoutInteraction Mode() => new()
    {
        m_MaxRaycastDistance_ForScanning = 3,
        m_ProductLayer = Layers.Product,
        m_MoneyLayer = Layers.Money,
        m_PosTerminalLayer = Layers.PosTerminal,
    };
}
