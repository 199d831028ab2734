namespace LarderLane.Engine.Ui;

public partial class Widget
{
    /// <summary>False disables every control in it. They still keep the pointer from what lies behind them.</summary>
    public bool Interactable { get; set => Restyle(ref field, value); } = true;

    /// <summary>False lets all input pass through it and everything in it, as if it were not there.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Keeps the pointer from what lies behind it, as every control does.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>While it is visible, nothing behind it gets any input, keys included.</summary>
    public bool Modal { get; set; }

    /// <summary>Interactable, like everything above it.</summary>
    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    /// <summary>The window pixel that shows its centre.</summary>
    public Vector2 WindowCenter => WindowPoint(new Vector2(0.5f));

    /// <summary>Whether input can get to it, leaving aside what may lie over it.</summary>
    internal bool IsReachable => Visible && TakesInput && (Parent?.IsReachable ?? Canvas?.HearsInput ?? false);

    /// <summary>The window pixel that shows a point of it, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 WindowPoint(Vector2 fraction)
    {
        var root = Root ?? throw new InvalidOperationException($"{this} is on no canvas.");
        root.Update();
        return root.Host.ToWindow(ToCanvas(Size * fraction));
    }

    internal Vector2 ToCanvas(Vector2 point) => Parent?.ToCanvas(ToParent(point)) ?? point;

    internal Vector2 FromCanvas(Vector2 point) => Parent is null ? point : FromParent(Parent.FromCanvas(point));

    internal bool Contains(Vector2 point) => Area.Contains(point.X, point.Y);

    /// <summary>The topmost widget of the tree that blocks input at a point of this one's own space.</summary>
    internal Widget? Pick(Vector2 point)
    {
        if (!Visible || !TakesInput || (Clips && !Contains(point)))
            return null;

        for (int i = m_Children.Count - 1; i >= 0; i--)
        {
            if (m_Children[i].Pick(m_Children[i].FromParent(point)) is { } hit)
                return hit;
        }
        return Modal || (BlocksInput && Contains(point)) ? this : null;
    }

    /// <summary>Offers input with no place, such as a key, to the tree, topmost first; true if it is taken.</summary>
    internal bool Offer(in InputEvent input)
    {
        if (!Visible || !TakesInput)
            return false;

        for (int i = m_Children.Count - 1; i >= 0; i--)
        {
            if (m_Children[i].Offer(input))
                return true;
        }
        return input.Kind switch
        {
            InputKind.KeyDown => OnKey(input.Key),
            InputKind.Text or InputKind.Paste => OnText(input.Text, pasted: input.Kind == InputKind.Paste),
            _ => false,
        } || Modal;
    }

    protected internal virtual void OnHover(bool over) { }

    /// <summary>A press on it. The pointer's drags and its release then come here, wherever they happen.</summary>
    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The press ended. It is cancelled when it was not the player who let go.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer, bool cancelled) { }

    /// <summary>A key went down while it could be reached; true takes it.</summary>
    protected virtual bool OnKey(Key key) => false;

    /// <summary>Characters were typed or pasted while no field had the focus; true takes them.</summary>
    protected virtual bool OnText(string typed, bool pasted) => false;

    private Vector2 ToParent(Vector2 point) => Position + Offset + Size / 2 + (point - Size / 2) * Scale;

    private Vector2 FromParent(Vector2 point) => (point - Position - Offset - Size / 2) / Scale + Size / 2;
}
