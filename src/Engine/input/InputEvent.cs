namespace LarderLane.Engine.Input;

/// <summary>One thing that a person did. The window and the scripted player both speak in these.</summary>
/// <param name="Pointer"><see cref="Mouse"/>, or any other number for a finger.</param>
/// <param name="Modifiers">The modifier keys held with a key that went down.</param>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, Vector2 Vector = default, int Pointer = InputEvent.Mouse, string Text = "",
    KeyModifiers Modifiers = KeyModifiers.None)
{
    public const int Mouse = 0;

    public bool IsTouch => Pointer != Mouse;
}
