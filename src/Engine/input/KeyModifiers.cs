namespace LarderLane.Engine.Input;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of shortcuts: Control, or Command on a Mac.</summary>
    Command = 2,
}
