/*
 * Assembles the player on one node, with an Eyes child that carries the camera and, below it, the
 * Hands that hold carried things. Add makes both nodes first, because AddBody, the aiming
 * components and AddHands are handed them. AddBody must run before AddHands, which looks up a
 * collider on the player. The parts agree on what is solid through s_Solids and on how far the
 * player reaches through Reach, so changing either shifts several interactions at once.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Templates;
using LarderLane.Game;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Labels;
using LarderLane.Game.Floor.Pieces;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.Floor.Racks;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Scenes.Floor;

/// <summary>The player: a body that walks, eyes that aim, and the modes that using things enters.</summary>
public static class PlayerSetup
{
    /// <summary>
    /// Measured from the feet, and 0.13 below the top of the body, which is 1.75 high.
    /// </summary>
    public const float EyeHeight = 1.62f;

    private const float Reach = 3;
    private const float Radius = 0.28f;
    private const float Height = 1.75f;

    /// <summary>
    /// Used for standing, aiming and placing alike. Slots and controls are left out, so an
    /// interaction that needs them adds their layers to its own mask.
    /// </summary>
    private static readonly LayerMask s_Solids = LayerMask.Default | Layers.Surface;

    public static void Add(Node root)
    {
        var start = StorePlan.PlayerStart;
        var player = root.AddAt("Player", start);
        player.Tag = Tags.Player;
        player.Layer = Layers.Player;
        var eyes = player.AddChild("Eyes", new(0, EyeHeight, 0));
        eyes.Add(new Camera());

        // Brings the far edge of a carried box within the body's radius.
        eyes.Add(new Foreground { m_Scale = 0.2f });

        AddBody(player, eyes);
        // The reset spot hangs from the root and not from the player, so it stays at the start
        // position while the player walks away from it.
        player.Add(new PlayerController
        {
            m_PlayerResetTransform = root.AddAt("Morning spot", start),
        });
        player.Add(new HighlightManager { m_OutlineColor = Color.Hex(0xFFE066) });
        player.Add(new InteractionHintsManager());
        // Controls are in the mask because the door signs and the light switch sit on that layer;
        // without it, aiming would pass them by.
        player.Add(new PlayerInteraction
        {
            m_MainCamera = eyes,
            m_InteractableLayer = s_Solids | Layers.Control | Layers.RackSlot,
            m_InteractionDistance = Reach,
            m_HoldingInteractionTime = Catalogue.Player.HoldToMoveSeconds,
        });
        player.Add(new ComputerInteraction());
        // The canvas is added to the player before the interaction that refers to it, since the
        // initializer runs first. The interaction starts disabled and has to be enabled elsewhere
        // before it acts.
        player.Add(new NextDayInteraction { m_DayCycleCanvas = player.Add(new DayCycleCanvas()), IsEnabled = false });
        AddHands(player, eyes);
        player.Add(new CheckoutInteraction
        {
            m_MaxRaycastDistance_ForScanning = Reach,
            m_ProductLayer = Layers.Product,
            m_MoneyLayer = Layers.Money,
            m_PosTerminalLayer = Layers.PosTerminal,
        });
    }

    private static void AddBody(Node player, Node eyes)
    {
        // What doors, cars and holograms notice of the player: the room that the body takes.
        player.AddTrigger(Bounds.Standing(new(Radius * 2, Height, Radius * 2)));

        // People step around the player as they do around one another.
        player.Add(new NavAgent());
        // The controller and the input are added to the player while this initializer runs, so
        // both exist before the component that uses them. With a radius of 0.28, the grounded
        // radius comes to 0.26 and the offset to -0.21; both follow Radius when it changes.
        player.Add(new FirstPersonController
        {
            _controller = player.Add(new CharacterController { m_Radius = Radius, m_Height = Height }),
            m_InputActions = player.Add(new InputActions { AnalogMovement = true }),
            m_CameraPivot = eyes,
            GroundLayers = s_Solids,
            // Narrower than the body, so that a wall is no ground to jump from.
            GroundedRadius = Radius - 0.02f,
            GroundedOffset = 0.07f - Radius,
        });
    }

    /// <summary>What lets the player carry boxes and move furniture.</summary>
    private static void AddHands(Node player, Node eyes)
    {
        // Hands hangs from the eyes, so what is carried follows the view up and down; looking
        // level, it is 1.62 - 0.34 = 1.28 above the feet. Get<Collider> needs the collider to be
        // on the player by now, and the "!" only quiets the compiler.
        player.Add(new PlayerObjectHolder
        {
            m_Camera = eyes,

            // Tipped toward the eye, so that the player sees into an open box.
            m_ObjectHolder = eyes.AddChild("Hands", new(0, -0.34f, 0), new(-22, 0, 0)),
            m_MaxDistance = Reach,
            m_MaxVerticleAngleAllowed = 30,
            m_MovingObjectSmoothness = 0.35f,
            m_PlacingLayer = s_Solids,
            m_Body = player.Get<Collider>()!,
        });
        player.Add(new FurniturePlacer
        {
            m_Camera = eyes,
            m_MaxRaycastDistanceForward = 4,
            m_MaxRaycastDistanceDownward = StorePlan.CeilingHeight,
            m_MovingObjectSmoothness = 0.3f,
            m_ScalingDownAnimationTime = 0.25f,
            m_FurniturePlacingLayer = s_Solids,
        });
        // Display and rack slots join the mask here, because goods go from an open box into them.
        // The furniture box below aims at solids alone.
        player.Add(new BoxInteraction
        {
            m_MaxRaycastDistance = Reach,
            m_BoxInteractionLayer = s_Solids | Layers.DisplaySlot | Layers.RackSlot,
            m_ProductInteractionInterval = Catalogue.Player.PlacingUnitSeconds,
            m_MinTimeToStartPlacingAfterOpeningBox = Catalogue.Player.OpeningBoxSeconds,
        });
        player.Add(new FurnitureBoxInteraction
        {
            m_MaxRaycastDistance = Reach,
            m_BoxInteractionLayer = s_Solids,
            m_ScaleUpSpeed = 0.35f,
            m_HoldingInteractionTime = Catalogue.Player.HoldToSellSeconds,
            m_RefundShare = Catalogue.FurnitureRefundShare,
        });
        player.Add(new DisplayInteraction());
        player.Add(new RackInteraction());
        player.Add(new FurnitureInteraction());
        player.Add(new PricingInteraction());
    }
}
