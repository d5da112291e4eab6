namespace Siege.Engine;

/// <summary>Keys the game and its developer shortcuts read.</summary>
public enum KeyCode
{
    Escape,
    Space,
    Enter,
    R,
    N,
    P,
    F11,
    LeftAlt,
}
