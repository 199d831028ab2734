namespace LarderLane.Desktop.Controls;

/// <summary>The mouse: a pointer while it is free, look input and two keys while it is captured.</summary>
/// <param name="actsAsFinger">Whether it stands in for a finger on a touch screen, and is never captured.</param>
internal sealed class Mouse(InputQueue input, bool actsAsFinger)
{
    private const int Finger = 1;

    private readonly int m_Pointer = actsAsFinger ? Finger : InputEvent.Mouse;
    private readonly HashSet<Key> m_HeldAsKeys = [];
    private bool m_HeldAsPointer;

    public bool IsCaptured { get; private set; }

    /// <summary>Follows the game's wish, as far as the window's focus allows.</summary>
    public void UpdateCapture(bool focused) => IsCaptured = focused && input.CapturePointer && !input.TouchMode;

    public void Move(Vector2 position, Vector2 motion)
    {
        if (IsCaptured)
            input.Post(new(InputKind.Look, Vector: motion));
        else if (m_HeldAsPointer || !actsAsFinger)
            input.Post(new(InputKind.PointerMove, Vector: position, Pointer: m_Pointer));
    }

    public void Press(Key button, Vector2 position)
    {
        input.TouchMode = actsAsFinger;
        if (IsCaptured)
        {
            m_HeldAsKeys.Add(button);
            input.Post(new(InputKind.KeyDown, button));
        }
        else if (button == Key.MouseLeft)
        {
            m_HeldAsPointer = true;
            input.Post(new(InputKind.PointerDown, Vector: position, Pointer: m_Pointer));
        }
    }

    // A click often opens or closes a screen, so the capture may have changed since the press.
    public void Release(Key button, Vector2 position)
    {
        if (m_HeldAsKeys.Remove(button))
        {
            input.Post(new(InputKind.KeyUp, button));
        }
        else if (button == Key.MouseLeft && m_HeldAsPointer)
        {
            m_HeldAsPointer = false;
            input.Post(new(InputKind.PointerUp, Vector: position, Pointer: m_Pointer));
        }
    }
}
