namespace LarderLane.Engine.Input;

/// <summary>The named axes and buttons of a scene. Keys, the mouse and on-screen controls all feed these.</summary>
public sealed class VirtualControls : Singleton<VirtualControls>, IInputListener
{
    private readonly Dictionary<string, VirtualButton> m_Buttons = [];
    private readonly Dictionary<string, float> m_Axes = [];

    /// <summary>False while a screen hides the controls.</summary>
    public bool Shown { get; set; } = true;

    int IInputListener.Priority => int.MaxValue;

    public VirtualButton Button(string name)
    {
        if (!m_Buttons.TryGetValue(name, out var button))
            m_Buttons[name] = button = new VirtualButton(this);
        return button;
    }

    /// <summary>The sum of what was fed to the axis in this frame.</summary>
    public float Axis(string name) => m_Axes.GetValueOrDefault(name);

    public Vector2 Axes(AxisPair pair) => new(Axis(pair.X), Axis(pair.Y));

    /// <summary>Adds to two axes for this frame.</summary>
    public void Feed(AxisPair pair, Vector2 value)
    {
        m_Axes[pair.X] = Axis(pair.X) + value.X;
        m_Axes[pair.Y] = Axis(pair.Y) + value.Y;
    }

    /// <summary>Feeds a movement as a rate, so that it adds up to the same at any frame rate.</summary>
    public void FeedMovement(AxisPair pair, Vector2 distance)
    {
        if (Time.RealDelta > 0)
            Feed(pair, distance / Time.RealDelta);
    }

    void IInputListener.BeginFrame()
    {
        m_Axes.Clear();
        foreach (var button in m_Buttons.Values)
            button.BeginFrame();
    }

    bool IInputListener.Handle(in InputEvent input) => false;

    protected override void OnCreate() => Runtime.Current.Input.Listen(this);
}
