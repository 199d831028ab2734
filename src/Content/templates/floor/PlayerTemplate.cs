using LarderLane.Content.Scenes;
using LarderLane.Game;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Templates.Floor;

/// <summary>The player: a body that walks, eyes that aim, and the modes that using things enters.</summary>
public static class PlayerTemplate
{
    public const float EyeHeight = 1.62f;
    public const float Reach = 3;

    private const float Radius = 0.28f;
    private const float Height = 1.75f;

    public static void Add(Node root)
    {
        var start = StorePlan.PlayerStart;
        var player = root.AddChild("Player", start.Position, start.Angles);
        (player.Tag, player.Layer) = (Tags.Player, Layers.Player);
        var eyes = player.AddChild("Eyes", new(0, EyeHeight, 0));
        eyes.Add(new Camera());

        // Brings the far edge of a carried box within the body's radius.
        eyes.Add(new Foreground { Scale = 0.2f });

        AddBody(player, eyes);
        player.Add(new PlayerController
        {
            m_PlayerResetTransform = root.AddChild("Morning spot", start.Position, start.Angles),
        });
        player.Add(new HighlightManager { m_OutlineColor = Color.Hex(0xFFE066) });
        player.Add(new InteractionHintsManager());
        player.Add(new PlayerInteraction
        {
            MainCamera = eyes,
            m_InteractableLayer = LayerMask.Default | Layers.Surface | Layers.Control | Layers.RackSlot,
            m_InteractionDistance = Reach,
            m_HoldingInteractionTime = 0.7f,
        });
        player.Add(new ComputerInteraction());
        player.Add(new NextDayInteraction { m_DayCycleCanvas = player.Add(new DayCycleCanvas()), IsEnabled = false });
        FloorSetup.AddHands(player, eyes);
        player.Add(CheckoutSetup.Mode());
    }

    private static void AddBody(Node player, Node eyes)
    {
        // What doors, cars and holograms notice of the player.
        player.Add(new Collider
        {
            Size = new(Radius * 1.5f, Height, Radius * 1.5f),
            Center = new(0, Height / 2, 0),
            IsTrigger = true,
        });
        player.Add(new FirstPersonController
        {
            _controller = player.Add(new CharacterController { Radius = Radius, Height = Height }),
            m_InputActions = player.Add(new InputActions { AnalogMovement = true }),
            m_CameraPivot = eyes,
            GroundLayers = LayerMask.Default | Layers.Surface,
            MoveSpeed = 3.4f,
            SprintSpeed = 5.6f,
            JumpHeight = 0.9f,
            // Narrower than the body, so that a wall is no ground to jump from.
            GroundedRadius = Radius - 0.02f,
            GroundedOffset = 0.07f - Radius,
        });
    }
}
