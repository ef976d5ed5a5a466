/*
 * Numbers keys and mouse buttons in one enum, so Keyboard can track both in the same sets.
 */
namespace Thornvale.Host;

/// <summary>Keys and mouse buttons. Printable keys have the code of their character.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,
    Comma = 44, Minus, Period, Slash,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Equal = 61,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Up = 273, Down, Right, Left, Insert, Home, End, PageUp, PageDown,
    /// <summary>
    /// Keyboard withholds keys numbered below F1 while a text field is focused, so moving a key
    /// across 282 changes that.
    /// </summary>
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt,
    MouseLeft = 323, MouseRight, MouseMiddle,
}
