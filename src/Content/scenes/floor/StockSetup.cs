/*
 * Creates one child node each for the box generator, the delivery manager, the inventory manager
 * and the starter boxes, and fills them from StorePlan and the catalogue.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Stock;

namespace LarderLane.Content.Scenes.Floor;

/// <summary>The boxes, their deliveries and the ledger of what is on display.</summary>
internal static class StockSetup
{
    public static void Add(Node root)
    {
        root.AddChild("Boxes").Add(new BoxGenerator { m_ShelfBoxPrefabs = BoxTemplates.FurnitureBoxes });
        // The delivery point is a node of its own under the root, made while the initializer runs,
        // so it exists before the manager is added.
        root.AddChild("Deliveries").Add(new DeliveryManager
        {
            m_DeliveryPosition = root.AddChild("Delivery point", StorePlan.DeliveryPoint),
            m_Bay = StorePlan.DeliveryBay,
            space = 0.46f,
            m_ReachHeight = 1.3f,
            m_DriftSpeed = 0.7f,
            m_HighestRest = StorePlan.CeilingHeight,
            m_World = StorePlan.World,
        });
        root.AddChild("Ledger").Add(new InventoryManager());
        root.AddChild("Starter boxes", StorePlan.StarterBoxes).Add(new MysteryBox
        {
            m_Product = Catalogue.NewGame.StarterProduct,
            m_Count = Catalogue.NewGame.StarterBoxes,
        });
    }
}
