/*
 * Builds the touch controls and connects them to PlayerTouchInput. Build makes a short-lived
 * object whose Layout creates the two touch areas, the stick and two wings of action buttons, then
 * gathers them in one group that starts hidden. Side fills a wing and notes its buttons in
 * m_Actions, which Layout hands on at the end, so both wings must be made before that. Round and
 * FinishButton give a button its looks, and Holding makes it a component on the shared node.
 */
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Content.Screens.Controls;

/// <summary>The stick for the left thumb, the look pad for the right, and the buttons above both.</summary>
internal sealed class TouchControls
{
    /// <summary>
    /// The width of one button's place; wings, offsets and captions are all measured by it.
    /// </summary>
    private const float Cell = 150;

    // A disc, and two lines of caption under it.
    private const float CellHeight = 190;
    /// <summary>
    /// The ring's radius is 120 and the knob's is 52, so a knob 90 from the centre reaches 142 and
    /// juts 22 over the rim.
    /// </summary>
    private const float StickReach = 90;

    /// <summary>
    /// IconOf indexes this directly, so a button without an entry here throws while the controls
    /// are being built.
    /// </summary>
    private static readonly Dictionary<string, Picture> s_Icons = new()
    {
        [ControlNames.Close] = Icons.Box,
        [ControlNames.Sell] = Icons.Coin,
        [ControlNames.Drop] = Icons.ArrowDown,
        [ControlNames.Throw] = Icons.Throw,
        [ControlNames.Cancel] = Icons.ArrowLeft,
        [ControlNames.ScrollLeft] = Icons.RotateLeft,
        [ControlNames.ScrollRight] = Icons.RotateRight,
        [ControlNames.ApproveCheckout] = Icons.Check,
        [ControlNames.Take] = Icons.Minus,
        [ControlNames.Place] = Icons.Move,
        [ControlNames.Use] = Icons.Hand,
        [ControlNames.Run] = Icons.Run,
        [ControlNames.Jump] = Icons.ArrowUp,
        [ControlNames.Pause] = Icons.Pause,
        [ControlNames.FinishDay] = Icons.Moon,
    };

    private readonly Node m_Node;
    /// <summary>
    /// Collected by Side across both wings, then copied into PlayerTouchInput.
    /// </summary>
    private readonly List<EButton> m_Actions = [];

    private TouchControls(Node node) => m_Node = node;

    public static Widget Build(Node node) => new TouchControls(node).Layout();

    public static Picture IconOf(string button) => s_Icons[button];

    private Stack Layout()
    {
        // The areas share the width as 2 to 3: of 1000 units the stick's side gets 400 and the
        // look pad 600.
        var move = new TouchArea { Grow = 2 };
        var look = new TouchArea { Grow = 3 };
        var knob = Disc(104, Color.White.WithAlpha(0.85f));
        var ring = Disc(240, Theme.Glass.WithAlpha(0.35f)).At(Align.Start, Align.End, (110, 70));
        ring.Add(knob);
        move.Add(ring);

        // The cell above the stick stays empty: a thumb that slid onto a button there would stop the walk.
        var left = Side(1, out var leftWing,
            (InputActionID.CLOSE, ControlNames.Close, new(0, 0)),
            (InputActionID.SELL, ControlNames.Sell, new(0, 0)),
            (InputActionID.DROP, ControlNames.Drop, new(0, 1)),
            (InputActionID.THROW, ControlNames.Throw, new(1, 0)),
            (InputActionID.CANCEL, ControlNames.Cancel, new(0, 1)));
        // ScrollRight and ApproveCheckout share a cell, and so do Take and Place. Use has the
        // lower outer cell to itself.
        var right = Side(-1, out var rightWing,
            (InputActionID.SCROLL, ControlNames.ScrollLeft, new(0, 0)),
            (InputActionID.SCROLL, ControlNames.ScrollRight, new(1, 0)),
            (InputActionID.APPROVE, ControlNames.ApproveCheckout, new(1, 0)),
            (InputActionID.TAKE, ControlNames.Take, new(0, 1)),
            (InputActionID.USE_HOLD, ControlNames.Place, new(0, 1)),
            (InputActionID.USE, ControlNames.Use, new(1, 1)));

        // The touch areas come first, so the buttons lie above them. A wing is 300 wide and set at
        // -304, which leaves it 4 units outside the screen until it is moved in. The left wing's
        // foot at 320 clears the ring, whose top is at 70 + 240 = 310. Jump, Run and Pause stand
        // 16, 166 and 316 from the right edge, one cell apart.
        var group = new Stack
        {
            Visible = false,
            Children =
            [
                new Row { AlignItems = Align.Stretch, Children = [move, look] },
                leftWing.At(Align.Start, Align.End, (-2 * Cell - 4, 0, 0, 320)),
                rightWing.At(Align.End, Align.End, (0, 0, -2 * Cell - 4, 190)),
                Round(ControlNames.Run, Caption(Texts.Hints("_run"))).At(Align.End, Align.End, (Cell + 16, 24)),
                Round(ControlNames.Jump, Caption(Texts.Hints("_jump"))).At(Align.End, Align.End, (16, 24)),
                Round(ControlNames.Pause, Caption(Texts.Hints("_pause"))).At(Align.End, Align.End, (2 * Cell + 16, 24)),
                FinishButton().At(Align.Center, Align.End, 150),
            ],
        };
        // The look pad turns the view 1.4 times as far per pixel as the mouse: 0.0022 * 1.4 =
        // 0.00308.
        m_Node.Add(new PlayerTouchInput
        {
            controlGroup = group,
            moveArea = m_Node.Add(new UITouchArea { m_Area = move }),
            rotateArea = m_Node.Add(new UITouchArea { m_Area = look }),
            moveJoystick = new Joystick(ControlNames.Move, ring, knob, StickReach),
            rotatePad = new TouchPad(ControlNames.Look, KeyBindings.LookPerPixel * 1.4f),
            leftGroup = left,
            rightGroup = right,
            eButtons = [.. m_Actions],
        });
        return group;
    }

    /// <summary>Buttons in two rows of two cells. Those that share a cell are never offered together.</summary>
    private ButtonGroup Side(float direction, out Widget wing,
        params (InputActionID Action, string Button, Vector2 Cell)[] buttons)
    {
        // Two cells by two: 300 wide and 380 high.
        var row = new Stack { Width = 2 * Cell, Height = 2 * CellHeight };
        wing = new Stack { Children = [row] };
        // A direction of 1 points right, into the screen from the left edge, and -1 points left
        // from the right edge.
        var group = new ButtonGroup(wing, row, direction);
        foreach (var (action, button, cell) in buttons)
        {
            m_Actions.Add(new EButton(action, button, group));
            // Cell (1, 1) lands at 150, 190. The caption starts without words and gets them from
            // the action's hint; only Use is drawn as the main button.
            row.Add(Round(button, Caption().Following(action, m_Node), action == InputActionID.USE)
                .At(Align.Start, Align.Start, (cell.X * Cell, cell.Y * CellHeight, 0, 0)));
        }
        return group;
    }

    private TouchArea Round(string button, Text caption, bool main = false)
    {
        // Disc turns OwnQuad on; it is turned off here, as the touch area that Holding puts around
        // the button has it set.
        var disc = Disc(122, main ? Palette.Amber : Theme.Glass.WithAlpha(0.7f)).With(each => each.OwnQuad = false);
        disc.Add(new Icon(IconOf(button), 58) { Color = main ? Palette.Ink : Color.White });
        return Holding(button, new Column { Width = Cell, Gap = 4, Children = [disc, caption] });
    }

    private TouchArea FinishButton() => Holding(ControlNames.FinishDay, new Row
    {
        Background = Palette.Amber,
        Color = Palette.Ink,
        CornerRadius = Theme.CardRadius,
        Padding = (36, 26),
        Gap = 16,
        Shadow = 18,
        Children = [new Icon(IconOf(ControlNames.FinishDay), 42), Theme.Heading(Texts.Hints("_finishDay"))],
    });

    /// <summary>
    /// Returns the touch area and not the face, so callers place the part that takes the touch. It
    /// starts invisible, like the group around it.
    /// </summary>
    private TouchArea Holding(string button, Widget face) => m_Node.Add(new OnScreenButton
    {
        m_Name = button,
        m_Area = new TouchArea { Visible = false, OwnQuad = true, Children = [face] },
        m_PressedScale = 0.9f,
    }).m_Area;

    private static Text Caption(Words? hint = null) => Theme.Caption(hint).Centered().Wrapping()
        .Colored(Color.White).Filled(Theme.Glass.WithAlpha(0.7f)).Rounded(12).Padded(8, 2)
        .With(text => text.AlignX = Align.Center);

    /// <summary>
    /// Half the size as corner radius makes the square a circle.
    /// </summary>
    private static Stack Disc(float size, Color color) => new()
    {
        Width = size,
        Height = size,
        CornerRadius = size / 2,
        Background = color,
        Border = Color.White.WithAlpha(0.55f),
        OwnQuad = true,
    };
}
