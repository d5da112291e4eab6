using Siege.Engine;

namespace Siege.Tools.Scenarios;

/// <summary>
/// FNV-1a over the exact bits of the position and angle of every rigid body that has a collider in the world. The
/// bodies are taken in the order of their own values, not of the scene: which object a pool handed out, or where a
/// dead enemy went in the hierarchy, is no part of the level's state, and neither are parked pooled objects or a body
/// that touches nothing (a waiting character hopping on its own clock).
/// </summary>
public static class BodyHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static (ulong Hash, int Bodies) Of(Scene scene)
    {
        var colliders = new List<Collider2D>();
        foreach (var root in scene.RootObjects) root.GetComponentsInChildren(colliders, includeInactive: true);
        var bodies = new HashSet<Rigidbody2D>();
        foreach (var collider in colliders)
            if (collider.IsSimulated && collider.AttachedRigidbody is { IsSimulated: true } body) bodies.Add(body);
        var each = new List<ulong>();
        foreach (var body in bodies)
        {
            var hash = Mix(Offset, body.Position.X);
            hash = Mix(hash, body.Position.Y);
            each.Add(Mix(hash, body.Rotation));
        }
        each.Sort();
        var all = Offset;
        foreach (var hash in each)
            for (var i = 0; i < 8; i++)
            {
                all ^= (hash >> (8 * i)) & 0xFF;
                all *= Prime;
            }
        return (all, each.Count);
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
