namespace LarderLane.Engine.Input;

/// <summary>Takes input from the host and hands it to the scene's listeners, losing none of it.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> m_Pending = [];
    private readonly List<(Key Key, int Pointer)> m_Switched = [];
    private IInputListener[] m_Listeners = [];

    /// <summary>The game wants the mouse hidden, and its motion and buttons as look input and keys.</summary>
    public bool CapturePointer { get; set; }

    /// <summary>A text field has the focus, so the host should offer its input method or on-screen keyboard.</summary>
    public bool WantsText { get; set; }

    /// <summary>The player plays with fingers. The first touch sets it; the host clears it for a real mouse.</summary>
    public bool TouchMode { get; set; }

    public void Post(InputEvent input) => m_Pending.Enqueue(input);

    public void Listen(IInputListener listener) =>
        m_Listeners = [.. m_Listeners.Append(listener).OrderByDescending(each => each.Priority)];

    public void StopListening(IInputListener listener) => m_Listeners = [.. m_Listeners.Except([listener])];

    internal void Reset()
    {
        m_Listeners = [];
        CapturePointer = WantsText = false;
    }

    internal void Dispatch()
    {
        foreach (var listener in m_Listeners)
            Guard.Run(listener, static each => each.BeginFrame());

        m_Switched.Clear();
        while (m_Pending.TryPeek(out var input) && FitsThisFrame(input))
        {
            TouchMode |= input.IsTouch;
            Guard.Run((Queue: this, Input: m_Pending.Dequeue()), static call => call.Queue.Deliver(call.Input));
        }
    }

    // A key or pointer switches at most once in a frame, so that a tap shorter than a frame is still seen held.
    private bool FitsThisFrame(in InputEvent input)
    {
        if (input.Kind is not (InputKind.KeyDown or InputKind.KeyUp or InputKind.PointerDown or InputKind.PointerUp))
            return true;
        if (m_Switched.Contains((input.Key, input.Pointer)))
            return false;

        m_Switched.Add((input.Key, input.Pointer));
        return true;
    }

    private void Deliver(in InputEvent input)
    {
        bool forAll = input.Kind is InputKind.KeyUp or InputKind.PointerUp or InputKind.FocusLost;
        foreach (var listener in m_Listeners)
        {
            if (listener.Handle(input) && !forAll)
                return;
        }
    }
}
