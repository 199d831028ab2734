namespace LarderLane.Engine.Input;

/// <summary>A key by its position on the keyboard, or a button of the captured mouse.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right, Home, End,
    Space, Shift, Enter, Escape, Tab, Backspace, Delete,
    MouseLeft, MouseRight,
}
