/*
 * Sets up the player's input and the widgets that go with it, under one node named Controls. Add
 * joins the key and direction tables to KeyboardAndMouse, makes the aiming dot and the holding
 * ring, and puts them on a canvas with the touch controls and the legend. The components and the
 * canvas share the same dot and ring, so what a component changes is what the player sees.
 */
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Content.Screens.Controls;

/// <summary>The axes and buttons, the keys and fingers that work them, and the dot to aim with.</summary>
public static class ControlsSetup
{
    /// <summary>At the default sensitivity, a pixel of mouse movement turns the view by 0.11 degrees.</summary>
    public const float LookPerPixel = 0.0022f;

    /// <summary>Of two buttons that share a key, the first one that is offered gets it.</summary>
    public static readonly (Key Key, string Button)[] Keys =
    [
        (Key.MouseLeft, ControlNames.Use), (Key.MouseRight, ControlNames.Take),
        (Key.F, ControlNames.Place), (Key.G, ControlNames.Drop), (Key.T, ControlNames.Throw),
        (Key.C, ControlNames.Close), (Key.V, ControlNames.Sell),
        (Key.Z, ControlNames.ScrollLeft), (Key.X, ControlNames.ScrollRight),
        (Key.Space, ControlNames.Jump), (Key.Shift, ControlNames.Run),
        (Key.Enter, ControlNames.ApproveCheckout), (Key.Enter, ControlNames.FinishDay),
        (Key.Escape, ControlNames.Cancel), (Key.Escape, ControlNames.Pause),
    ];

    /// <summary>
    /// Letters and arrows give the same unit vectors: W and Up are +Y, D and Right are +X.
    /// </summary>
    private static readonly Dictionary<Key, Vector2> s_Directions = new()
    {
        [Key.W] = Vector2.UnitY,
        [Key.A] = -Vector2.UnitX,
        [Key.S] = -Vector2.UnitY,
        [Key.D] = Vector2.UnitX,
        [Key.Up] = Vector2.UnitY,
        [Key.Left] = -Vector2.UnitX,
        [Key.Down] = -Vector2.UnitY,
        [Key.Right] = Vector2.UnitX,
    };

    /// <summary>
    /// The circle is drawn as two half arcs, because a single arc that ends where it starts draws
    /// nothing.
    /// </summary>
    private static readonly Picture s_Ring = Icons.Draw("M2.5 12a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0", width: 3);

    /// <summary>
    /// Throws if no key is bound to the button. If several were, the first in the table would win.
    /// </summary>
    public static Key KeyOf(string button) => Keys.First(binding => binding.Button == button).Key;

    public static void Add(Node root)
    {
        var node = root.AddChild("Controls");
        node.Add(new VirtualControls());
        node.Add(new KeyboardAndMouse
        {
            m_Buttons = Keys,
            m_Directions = s_Directions,
            m_MoveAxes = ControlNames.Move,
            m_LookAxes = ControlNames.Look,
            m_LookPerPixel = LookPerPixel,
            m_WheelButtons = (ControlNames.ScrollRight, ControlNames.ScrollLeft),
            m_FramesPerNotch = 15,
        });

        // A corner radius of 6 is more than half of 11, which makes the square a round dot.
        var dot = new Widget
        {
            Width = 11,
            Height = 11,
            CornerRadius = 6,
            Background = Color.White,
            Border = Palette.Ink.WithAlpha(0.55f),
        };
        // Starts hidden; HoldingInteractionIndicator gets it below.
        var ring = new Icon(s_Ring, 76) { Color = Palette.Amber, Visible = false };
        node.Add(new PlayerAimCanvas { m_AimIndicator = dot });
        node.Add(new HoldingInteractionIndicator { m_Indicator = ring, m_MinHoldingPercentageToShowIndicator = 0.12f });
        // The two Build calls also add components of their own to the node, so each should run
        // just once.
        var canvas = node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Controls,
            Children = [dot, ring, TouchControls.Build(node), .. Legend.Build(node)],
        });
        // Takes the canvas's root, so it covers the dot, the ring, the touch controls and the
        // legend together.
        node.Add(new HiddenAtComputer(canvas.Root));
    }

    internal static LocalizationEntry Hint(string key) => new(InteractionHint.Table, key);

    /// <summary>Makes a text follow what the action does at the moment.</summary>
    internal static Text Following(this Text text, InputActionID action, Node node) =>
        node.Add(new InteractionHint { m_Action = action, m_HintText = text }).m_HintText;
}
