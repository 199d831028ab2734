/*
 * Gives the player the components for carrying, placing and pricing, and gives the root the
 * managers of boxes, deliveries, displays and racks. The three methods don't call each other; they
 * share the layer mask, the shelf id and the measures in StorePlan. Each manager sits on a child
 * node of its own, and its settings are filled in before it is added.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Templates.Floor;
using LarderLane.Game;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Labels;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.Floor.Stock;

namespace LarderLane.Content.Scenes;

/// <summary>Adds the player's hands, and the managers of the furniture and the stock.</summary>
public static class FloorSetup
{
    /// <summary>
    /// Has to match the id of a display in the catalogue, since the starting shelves are given by
    /// this number alone.
    /// </summary>
    private const int DoubleShelf = 1;
    private const float Reach = PlayerTemplate.Reach;

    /// <summary>
    /// The base of the masks below: what stops a carried box or a piece being placed.
    /// </summary>
    private static readonly LayerMask s_Solids = LayerMask.Default | Layers.Surface;

    /// <summary>What lets the player carry boxes and move furniture.</summary>
    public static void AddHands(Node player, Node camera)
    {
        player.Add(new PlayerObjectHolder
        {
            m_Camera = camera,

            // Tipped toward the eye, so that the player sees into an open box.
            m_ObjectHolder = camera.AddChild("Hands", new(0, -0.34f, 0), new(-22, 0, 0)),
            m_MaxDistance = Reach,
            m_MaxVerticleAngleAllowed = 30,
            m_MovingObjectSmoothness = 0.35f,
            m_PlacingLayer = s_Solids,
        });
        player.Add(new FurniturePlacer
        {
            m_Camera = camera,
            m_MaxRaycastDistanceForward = 4,
            m_MaxRaycastDistanceDownward = StorePlan.CeilingHeight,
            m_MovingObjectSmoothness = 0.3f,
            m_ScalingDownAnimationTime = 0.25f,
            m_FurniturePlacingLayer = s_Solids,
        });
        // Slots are added to the solids here, so that a box in hand can be aimed at a display or
        // rack as well as at the floor. Without them the ray would not look for slots.
        player.Add(new BoxInteraction
        {
            m_MaxRaycastDistance = Reach,
            m_BoxInteractionLayer = s_Solids | Layers.DisplaySlot | Layers.RackSlot,
            m_ProductInteractionInterval = 0.14f,
            m_MinTimeToStartPlacingAfterOpeningBox = 0.45f,
        });
        player.Add(new FurnitureBoxInteraction
        {
            m_MaxRaycastDistance = Reach,
            m_BoxInteractionLayer = s_Solids,
            m_ScaleUpSpeed = 0.35f,
            m_HoldingInteractionTime = 1,
        });
        player.Add(new DisplayInteraction());
        player.Add(new RackInteraction());
        player.Add(new FurnitureInteraction());
        player.Add(new PricingInteraction());
    }

    public static void AddStock(Node root)
    {
        root.AddChild("Boxes").Add(new BoxGenerator { m_ShelfBoxPrefabs = BoxTemplates.FurnitureBoxes });
        // The world is the largest room stretched by two corners: X from -18 to 32, Y from -1 to
        // 40 and Z from -30 to 16. It reaches below the floor and well above the ceiling, while
        // the highest rest stays at 3.2.
        root.AddChild("Deliveries").Add(new DeliveryManager
        {
            m_DeliveryPosition = root.AddChild("Delivery point", StorePlan.DeliveryPoint),
            space = 0.46f,
            m_ReachHeight = 1.3f,
            m_DriftSpeed = 0.7f,
            m_HighestRest = StorePlan.CeilingHeight,
            m_World = StorePlan.LargestRoom
                .Including(new Vector3(StreetPlan.WestLimit, -1, -30))
                .Including(new Vector3(StreetPlan.EastLimit, 40, 0)),
        });
        root.AddChild("Ledger").Add(new InventoryManager());
        // Takes the first product in the catalogue, so the order of that list decides what is in
        // the box, and an empty list would throw here.
        root.AddChild("Starter boxes", StorePlan.StarterBoxes)
            .Add(new MysteryBox { m_Product = Catalogue.Products[0], m_Count = 1 });
    }

    public static void AddFurniture(Node root)
    {
        root.AddChild("Unpacked furniture").Add(new FurnitureGenerator());
        root.AddChild("Displays").Add(new DisplayManager
        {
            m_StartingPieces =
            [
                (DoubleShelf, StorePlan.FirstShelf.Position, StorePlan.FirstShelf.Rotation),
                (DoubleShelf, StorePlan.SecondShelf.Position, StorePlan.SecondShelf.Rotation),
            ],
        });
        root.AddChild("Racks").Add(new RackManager());

        var bin = StorePlan.Bin;
        // A point 1.1 in front of the bin, turned with it: at yaw 180 the offset becomes (0, 0,
        // -1.1), which gives (-3.65, 0, -1.9). The extra half turn below makes the node face back
        // to the bin.
        var atBin = bin.Position + bin.Rotation.Rotate(new(0, 0, 1.1f));
        root.AddChild("Furniture").Add(new FurnitureManager
        {
            TrashBin = root.AddChild("At the bin", atBin, new(0, bin.Yaw + 180, 0)),
        });
    }
}
