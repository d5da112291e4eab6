/*
 * Reduces a scene's physics state to one number, so two runs can be compared bit for bit. Of walks
 * the roots in order and feeds each body's floats to Mix, which chains them into the running hash;
 * reordering roots or bodies therefore normally changes the result.
 */
using Siege.Engine;

namespace Siege.Tools.Scenarios;

/// <summary>FNV-1a over the exact bits of every rigid body's position and angle, in scene order.</summary>
public static class BodyHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static (ulong Hash, int Bodies) Of(Scene scene)
    {
        var hash = Offset;
        var bodies = new List<Rigidbody2D>();
        foreach (var root in scene.RootObjects)
        {
            root.GetComponentsInChildren(bodies, includeInactive: true);
            foreach (var body in bodies)
            {
                hash = Mix(hash, body.Position.X);
                hash = Mix(hash, body.Position.Y);
                hash = Mix(hash, body.Rotation);
            }
            bodies.Clear();
            // Marks the end of a root, so a body moving from one root to its neighbour still
            // alters the hash.
            hash = Mix(hash, float.NaN);
        }
        return (hash, Count(scene));
    }

    private static int Count(Scene scene)
    {
        var bodies = new List<Rigidbody2D>();
        foreach (var root in scene.RootObjects) root.GetComponentsInChildren(bodies, includeInactive: true);
        return bodies.Count;
    }

    private static ulong Mix(ulong hash, float value)
    {
        // Raw bits, not numeric value: 0f and -0f hash differently, and 1f (0x3F800000) goes in as
        // 00, 00, 80, 3F.
        var bits = BitConverter.SingleToUInt32Bits(value);
        for (var i = 0; i < 4; i++)
        {
            hash ^= (bits >> (8 * i)) & 0xFF;
            hash *= Prime;
        }
        return hash;
    }
}
