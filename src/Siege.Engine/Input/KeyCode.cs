namespace Siege.Engine;

/// <summary>Keyboard keys the game reads; the names are the ones stored in key bindings.</summary>
/// <remarks>
/// Keys are named by their caps. <c>Alpha0</c>..<c>Alpha9</c> are the digits of the row above the letters; the
/// <c>Keypad</c> keys are the number pad's, every other key is the main block's.
/// </remarks>
public enum KeyCode
{
#pragma warning disable CS1591 // a key named by its cap needs no more words
    Escape,
    Space,
    /// <summary>The main Enter (Return) key.</summary>
    Enter,
    R,
    N,
    P,
    F11,
    LeftAlt,
    Tab,
    Backspace,
    /// <summary>The up arrow key.</summary>
    Up,
    /// <summary>The down arrow key.</summary>
    Down,
    /// <summary>The left arrow key.</summary>
    Left,
    /// <summary>The right arrow key.</summary>
    Right,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    RightAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, O, Q, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Minus,
    Equals,
    Comma,
    Period,
    Slash,
    Home,
    End,
    PageUp,
    PageDown,
    Insert,
    Delete,
    KeypadEnter,
    KeypadPlus,
    KeypadMinus,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F12,
#pragma warning restore CS1591
}
