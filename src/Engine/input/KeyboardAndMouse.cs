/*
 * Turns input events into axis feeds and button presses on the shared VirtualControls. The axes
 * are cleared every frame, so BeginFrame feeds the held directions anew, and the lower priority
 * here makes that happen after the clearing. Key and wheel presses instead take a hold on a
 * button, which has to be given back once: on key up, when the wheel's countdown ends, or on lost
 * focus.
 */
namespace LarderLane.Engine.Input;

/// <summary>Lets keys, the captured mouse and its wheel work the <see cref="VirtualControls"/>.</summary>
public sealed class KeyboardAndMouse : Component, IInputListener
{
    private readonly HashSet<Key> m_HeldDirections = [];
    private readonly Dictionary<Key, VirtualButton> m_HeldButtons = [];
    private VirtualButton? m_WheelButton;
    private float m_WheelFrames;

    /// <summary>A key presses the first of its buttons that is offered.</summary>
    public required (Key Key, string Button)[] m_Buttons { get; init; }

    public required IReadOnlyDictionary<Key, Vector2> m_Directions { get; init; }
    public required AxisPair m_MoveAxes { get; init; }
    public required AxisPair m_LookAxes { get; init; }
    public required float m_LookPerPixel { get; init; }
    public required (string Up, string Down) m_WheelButtons { get; init; }
    public required int m_FramesPerNotch { get; init; }

    int IInputListener.Priority => 0;

    private static VirtualControls Controls => VirtualControls.Instance;

    void IInputListener.BeginFrame()
    {
        // With 3 frames per notch, one notch sets the count to 3; the next frames bring it to 2, 1
        // and 0, and at 0 the button is let go. When idle it drops to -1 and ReleaseWheel sets it
        // back to 0, so no debt builds up.
        if (--m_WheelFrames <= 0)
            ReleaseWheel();

        var direction = Vector2.Zero;
        foreach (var key in m_HeldDirections)
            direction += m_Directions[key];
        // Opposite keys cancel out to zero, which Normalize would turn into NaN.
        if (direction != Vector2.Zero)
            Controls.Feed(m_MoveAxes, Vector2.Normalize(direction));
    }

    bool IInputListener.Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                return Press(input.Key);
            case InputKind.KeyUp:
                Release(input.Key);
                break;
            case InputKind.Look:
                Controls.FeedMovement(m_LookAxes, input.Vector * new Vector2(1, -1) * m_LookPerPixel);
                break;
            case InputKind.Wheel when input.Vector.Y != 0:
                TurnWheel(input.Vector.Y);
                break;
            case InputKind.FocusLost:
                ReleaseAll();
                break;
        }
        return false;
    }

    protected override void OnCreate() => Runtime.Current.Input.Listen(this);

    private bool Press(Key key)
    {
        if (m_Directions.ContainsKey(key))
            return m_HeldDirections.Add(key);

        foreach (var (bound, name) in m_Buttons)
        {
            if (bound == key && !m_HeldButtons.ContainsKey(key) && Controls.Button(name).TryPress())
                return m_HeldButtons.TryAdd(key, Controls.Button(name));
        }
        return false;
    }

    private void Release(Key key)
    {
        m_HeldDirections.Remove(key);
        if (m_HeldButtons.Remove(key, out var button))
            button.Release();
    }

    private void TurnWheel(float notches)
    {
        var button = Controls.Button(notches > 0 ? m_WheelButtons.Up : m_WheelButtons.Down);
        // Another turn the same way only prolongs the hold, while turning back lets go of the old
        // button first. A refused press leaves null, so no frames are added.
        if (button != m_WheelButton)
        {
            ReleaseWheel();
            m_WheelButton = button.TryPress() ? button : null;
        }

        if (m_WheelButton is not null)
            m_WheelFrames += MathF.Abs(notches) * m_FramesPerNotch;
    }

    private void ReleaseWheel()
    {
        m_WheelButton?.Release();
        m_WheelButton = null;
        m_WheelFrames = 0;
    }

    private void ReleaseAll()
    {
        m_HeldDirections.Clear();
        // Release removes entries from the dictionary being enumerated; .NET permits that for
        // Remove, whereas adding would throw.
        foreach (var key in m_HeldButtons.Keys)
            Release(key);
        ReleaseWheel();
    }
}
