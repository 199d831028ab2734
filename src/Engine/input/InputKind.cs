namespace LarderLane.Engine.Input;

/// <summary>The kinds of thing that a person does to the window.</summary>
public enum InputKind
{
    KeyDown,

    /// <summary>A held key types again. Only text editing cares.</summary>
    KeyRepeat,
    KeyUp,

    /// <summary>Typed characters. An input method may send several at once.</summary>
    Text,

    /// <summary>Pasted characters, which a field takes whole or not at all.</summary>
    Paste,

    /// <summary>The captured mouse moved by <see cref="InputEvent.Vector"/>, in pixels, Y down.</summary>
    Look,

    /// <summary>The wheel turned by <see cref="InputEvent.Vector"/>.Y notches, positive away from the user.</summary>
    Wheel,

    /// <summary>The free mouse or a finger, at <see cref="InputEvent.Vector"/> in window pixels, Y down.</summary>
    PointerDown,
    PointerMove,
    PointerUp,
    FocusLost,
}
