/*
 * Places the current level's explosive tanks from its records. Intances gives the count and
 * ForObjects sets up one pooled tank per record, both through Tanks, so Level.LevelCurrent must
 * name the new level before a rebuild.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>The tank pool: places the current level's explosive tanks; all tanks are alike, pinned in place by their entry or free to fall.</summary>
public sealed class PoolTanksExplosivesSo : PoolObjectsBaseSo<TankExplosive>
{
    public PoolTanksExplosivesSo(MaterialPoolSettings settings, LevelManagerSo levelManagerSO) : base(settings, levelManagerSO)
    {
        Material = settings.Material;
    }

    /// <summary>The tanks' material.</summary>
    public Material Material { get; }

    protected override int Intances => Tanks.Length;

    /// <summary>
    /// Looked up afresh on each read, so count and entries follow Level.LevelCurrent together. A
    /// level without tanks needs an empty array, since Intances reads Length with no null check.
    /// </summary>
    private DataLevelTanksExplosives[] Tanks => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelsTanksExplosives;

    public override void NextLevel() => NextLevelBase();

    public override void Restart() => RestartBase();

    protected override void ForObjects()
    {
        var entries = Tanks;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var tank = this[i];
            tank.SpriteRenderer.SharedMaterial = Material;
            tank.TransformGS.LocalPosition = entry.Position;
            tank.TransformGS.LocalEulerAngles = new Vector3(0f, 0f, entry.RotationZ);
            tank.Entry();
            // Follows Entry(), so an unflagged tank keeps the body type Entry() leaves.
            if (entry.IsKinematic) tank.Rb.BodyType = RigidbodyType2D.Kinematic;
            tank.SceneObject.SetActive(true);
        }
    }
}
