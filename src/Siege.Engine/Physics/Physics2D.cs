using System.Numerics;

namespace Siege.Engine;

/// <summary>Static view of the current runtime's 2D physics world.</summary>
public static class Physics2D
{
    /// <summary>Objects on this layer are skipped by pointer presses and by default queries.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>A mask of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>World gravity in units per second squared; (0, −9.81) by default.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary><see cref="SimulationMode2D.Script"/> pauses the world: nothing moves and no events are raised.</summary>
    public static SimulationMode2D SimulationMode
    {
        get => World.SimulationMode;
        set => World.SimulationMode = value;
    }

    /// <summary>
    /// Starts the simulation afresh from the bodies as they stand: every contact, island and count towards sleep is
    /// dropped, the bodies re-enter the world, and take their broad-phase ids, sorted by where they stand, and the
    /// fixed-step clock starts at a step's beginning. A scene laid out the same way then steps bit for bit the same,
    /// whatever the world held or ran before; call it as a rebuilt scene is about to move. Not during a step.
    /// </summary>
    public static void ResetSimulation()
    {
        World.ResetSimulation();
        // Slowed time leaves a part of a step behind, which would shift every later step against the frames.
        Runtime.Current.Time.Accumulator = 0f;
    }

    /// <summary>
    /// The nearest collider on <paramref name="layerMask"/> met going from <paramref name="start"/> to
    /// <paramref name="end"/>, triggers included; a collider containing the start is hit there with fraction 0.
    /// </summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) => World.Linecast(start, end, layerMask);

    /// <summary>The collider on <paramref name="layerMask"/> containing <paramref name="point"/> nearest the camera, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => World.OverlapPoint(point, layerMask);

    /// <summary>Stops (or restores) contacts between colliders on layers <paramref name="layerA"/> and <paramref name="layerB"/>.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>True when contacts between the two layers are switched off.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World.GetIgnoreLayerCollision(layerA, layerB);
}
