using System.Numerics;

namespace Siege.Game.Slingshot;

/// <summary>
/// The pouch and the skill tap played by code instead of the player's hand, for a replay. While
/// <see cref="Honda.Script"/> holds one, the pouch and the characters read this frame's state here and the player's
/// pointer and keys do nothing to the shot.
/// </summary>
public sealed class PouchScript
{
    /// <summary>What the pouch is given this frame; the default is no hand on it.</summary>
    public PouchFrame Frame { get; set; }

    /// <summary>The flying character's skill is tapped this frame.</summary>
    public bool Tap { get; set; }

    /// <summary>Nothing this frame.</summary>
    public void Clear()
    {
        Frame = default;
        Tap = false;
    }
}

/// <summary>
/// One frame of a hand on the pouch: pressed this frame, still held, let go this frame, and the world point the pouch
/// is pulled towards. Neither held nor let go means the hand was lost, which cancels the pull.
/// </summary>
public readonly record struct PouchFrame(bool Down, bool Held, bool Up, Vector2 World)
{
    /// <summary>True when a hand is on the pouch or leaves it this frame.</summary>
    public bool Touches => Down || Held || Up;
}
