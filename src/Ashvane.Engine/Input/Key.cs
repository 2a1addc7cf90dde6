namespace Ashvane.Engine;

/// <summary>Keys by their place on the keyboard, and the mouse buttons.</summary>
public enum Key
{
    MouseLeft, MouseRight, MouseMiddle,
    Escape, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
