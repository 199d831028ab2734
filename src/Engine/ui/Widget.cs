namespace LarderLane.Engine.Ui;

/// <summary>
/// A rectangle of a screen, measured in the units of its canvas, Y down. On its own it lays its children over one
/// another. Changes are only noted; layout and painting catch up when someone needs them.
/// </summary>
public partial class Widget
{
    private readonly List<Widget> m_Children = [];

    /// <summary>It was hidden, and has been made visible.</summary>
    public event Action? Appeared;

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children
    {
        get => m_Children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>A hidden widget takes no room and no input.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.Relayout();
            RepaintParent();
            if (value)
                Appeared?.Invoke();
        }
    } = true;

    /// <summary>Visible and not faded out, like everything above it, on a running canvas.</summary>
    public bool IsShowing => Visible && Alpha > 0 && (Parent?.IsShowing ?? Canvas?.IsRunning ?? false);

    internal CanvasRoot? Root => Parent is null ? this as CanvasRoot : Parent.Root;
    internal ICanvas? Canvas => Root?.Host;

    public T Add<T>(T child) where T : Widget => Insert(m_Children.Count - (child.Parent == this ? 1 : 0), child);

    public T Insert<T>(int index, T child) where T : Widget
    {
        child.Remove();
        child.Parent = this;
        m_Children.Insert(index, child);
        child.ForgetLayout();
        Relayout();
        child.RepaintParent();
        return child;
    }

    /// <summary>Takes the widget out of its parent.</summary>
    public void Remove()
    {
        RepaintParent();
        ReleasePixels();
        Parent?.m_Children.Remove(this);
        Parent?.Relayout();
        Parent = null;
    }

    /// <summary>Removes all children.</summary>
    public void Clear()
    {
        while (m_Children.Count > 0)
            m_Children[^1].Remove();
    }

    /// <summary>The widget and everything in it, hidden or not, in painting order.</summary>
    public IEnumerable<Widget> Tree()
    {
        Stack<Widget> ahead = new([this]);
        while (ahead.TryPop(out var widget))
        {
            yield return widget;
            for (int i = widget.m_Children.Count - 1; i >= 0; i--)
                ahead.Push(widget.m_Children[i]);
        }
    }

    public T? FindInParents<T>() where T : Widget => this as T ?? Parent?.FindInParents<T>();

    public bool IsWithin(Widget ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Its kind, and the words it shows if it has any, for messages about it.</summary>
    public override string ToString() =>
        Tree().OfType<Text>().FirstOrDefault(text => text.PlainValue.Length > 0) is { } words
            ? $"{GetType().Name} \"{words.PlainValue}\"" : GetType().Name;

    private static bool Assign<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;

        store = value;
        return true;
    }
}
