using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>
/// The game scene's physics layers and the masks that read them. Solid level pieces stay on the default layer so
/// every query sees them; triggers and the slingshot's press area get layers of their own so the trajectory preview
/// and the collision matrix can leave them out.
/// </summary>
public static class Layers
{
    /// <summary>Blocks and explosive tanks.</summary>
    public const int Default = 0;

    /// <summary>The projectile characters.</summary>
    public const int Characters = 8;

    /// <summary>Terrain edge colliders.</summary>
    public const int Ground = 9;

    public const int Enemies = 10;

    public const int Balloons = 11;

    /// <summary>The "Limit" triggers around the play area.</summary>
    public const int Limits = 12;

    /// <summary>The pouch's press area: it is picked by the pointer and touches nothing.</summary>
    public const int Slingshot = 13;

    /// <summary>Skill projectiles: the bomb and the small balls.</summary>
    public const int Projectiles = 14;

    /// <summary>Collectables and interactive grass, which only react to what passes through them.</summary>
    public const int Pickups = 15;

    /// <summary>What cuts the trajectory preview: anything a shot would bounce off.</summary>
    public static readonly int TrajectoryMask = LayerMask.Of(Default, Ground, Enemies, Balloons);

    /// <summary>Applies the collision matrix: the slingshot layer collides with nothing.</summary>
    public static void ApplyCollisionMatrix()
    {
        for (var layer = 0; layer < 32; layer++)
            Physics2D.IgnoreLayerCollision(Slingshot, layer);
    }
}
