using System.Numerics;

namespace Siege.Desktop;

/// <summary>
/// Turns one button's presses and releases, as the window system reported them, into one edge per frame in the order
/// they came: a press and its release inside one frame arrive as a press, then a release a frame later, so a quick
/// click is never lost and never half seen. With nothing queued the button follows its live state.
/// </summary>
internal sealed class ButtonEdges
{
    public readonly record struct Edge(bool Down, bool Up, Vector2? At);

    private readonly Queue<(bool Pressed, Vector2 At)> _pending = new(16);

    /// <summary>Whether the button counts as held after the last edge handed over.</summary>
    public bool Held { get; private set; }

    public void Add(bool pressed, Vector2 at) => _pending.Enqueue((pressed, at));

    /// <summary>This frame's edge; <paramref name="liveHeld"/> is the button's state now, used when nothing is queued.</summary>
    public Edge Next(bool liveHeld)
    {
        while (_pending.TryDequeue(out var next))
        {
            if (next.Pressed == Held) continue;
            Held = next.Pressed;
            return new Edge(next.Pressed, !next.Pressed, next.At);
        }
        // Nothing queued: follow the live state, so a release the window never reported cannot leave the button stuck.
        if (liveHeld == Held) return default;
        Held = liveHeld;
        return new Edge(liveHeld, !liveHeld, null);
    }
}
