/*
 * Puts the input components and the on-screen controls on one node. Keyboard and mouse are set up
 * from KeyBindings and ControlNames, while the touch controls and the legend build their own
 * widgets. One canvas then shows them all, and its root is handed to the component that hides it
 * at the computer.
 */
using LarderLane.Content.Screens;
using LarderLane.Content.Screens.Controls;
using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Content.Scenes.Floor;

/// <summary>The axes and buttons, the keys and fingers that work them, and the dot to aim with.</summary>
internal static class ControlsSetup
{
    /// <returns>The panels of keys, which the tutorial's markers keep off.</returns>
    public static Widget[] Add(Node root)
    {
        var node = root.AddChild("Controls");
        node.Add(new VirtualControls());
        node.Add(new KeyboardAndMouse
        {
            m_Buttons = KeyBindings.Buttons,
            m_Directions = KeyBindings.Directions,
            m_MoveAxes = ControlNames.Move,
            m_LookAxes = ControlNames.Look,
            m_LookPerPixel = KeyBindings.LookPerPixel,
            m_WheelButtons = (ControlNames.ScrollRight, ControlNames.ScrollLeft),
            m_FramesPerNotch = 15,
        });

        // A radius of 8 is just over half of 15, which makes the square a round dot.
        var dot = new Widget
        {
            Width = 15,
            Height = 15,
            CornerRadius = 8,
            Background = Color.White,
            Border = Palette.Ink.WithAlpha(0.9f),
            BorderWidth = 3,
        };
        var ring = new Icon(Icons.Ring, 76).Colored(Palette.Amber).Filled(Theme.Glass).Rounded(38).Hidden();
        // The dot and the ring go both to these components and to the canvas below; they must be
        // the same objects, or the components would change widgets that aren't shown.
        node.Add(new PlayerAimCanvas { m_AimIndicator = dot });
        node.Add(new HoldingInteractionIndicator { m_Indicator = ring, m_MinHoldingPercentageToShowIndicator = 0.12f });
        var touch = TouchControls.Build(node);
        var (actions, moves, finish) = Legend.Build(node);
        var canvas = node.Add(new ScreenCanvas
        {
            Order = CanvasOrder.Controls,
            Children = [ring, dot, touch, actions, moves, finish],
        });
        node.Add(new HiddenAtComputer(canvas.Root));
        // The finish and touch widgets are left out, so the tutorial isn't told to keep off them.
        return [actions, moves];
    }
}
