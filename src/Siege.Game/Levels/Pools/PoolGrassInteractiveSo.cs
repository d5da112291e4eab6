using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The interactive grass of the current level, each tuft with its own tint from the map's range. It rises into view
/// at scene start and sinks and rises with the terrain between levels; a restart re-places every tuft, cut or not.
/// The level lifecycle drives it directly, not through the pools list.
/// </summary>
public sealed class PoolGrassInteractiveSo : PoolObjectsBaseSo<GrassInteractive, GrassInteractiveSo>
{
    private const float MoveSeconds = 0.5f;
    private const float InitRiseDelay = 0.7f;
    private const float RebuildRiseDelay = 0.2f;

    private readonly Action _rebuild;

    public PoolGrassInteractiveSo(MaterialPoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<GrassInteractiveSo> types)
        : base(settings, levelManagerSO, types)
    {
        Material = settings.Material;
        _rebuild = Rebuild;
    }

    /// <summary>The material of the tufts.</summary>
    public Material Material { get; }

    protected override int Intances => Grass.Length;

    private DataLevelGrassInteractive[] Grass => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelsGrassInteractive;

    /// <summary>Builds and places the tufts out of view, then raises them after 0.7 s.</summary>
    public override void Init()
    {
        base.Init();
        var parent = GetRespawn();
        parent.LocalPosition = new Vector3(0f, PoolSpriteShapes.SunkY, 0f);
        parent.DOMoveY(0f, MoveSeconds).SetDelay(InitRiseDelay).SetTweenId(TweenId.Scene);
    }

    /// <summary>Sinks the tufts, re-places them for the level <see cref="Level.LevelCurrent"/> now names, and raises them.</summary>
    public override void NextLevel()
    {
        var parent = GetRespawn();
        parent.DOKill();
        parent.DOMoveY(PoolSpriteShapes.SunkY, MoveSeconds).SetTweenId(TweenId.Scene).OnComplete(_rebuild);
    }

    public override void Restart() => RestartBase();

    protected override void ForObjects()
    {
        var entries = Grass;
        var tint = _levelManagerSO.GetDataMapsLevels[Level.MapIndex].GrassInteractiveMap;
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            var tuft = this[i];
            tuft.TransformGS.LocalPosition = entry.Position;
            tuft.TransformGS.LocalEulerAngles = new Vector3(0f, 0f, entry.RotationZ);
            tuft.SpriteRenderer.SharedMaterial = Material;
            tuft.Place(types[entry.Type], tint.GetColor());
            tuft.SceneObject.SetActive(true);
        }
    }

    private void Rebuild()
    {
        DisableAllObjects();
        NextLevelBase();
        GetRespawn().DOMoveY(0f, MoveSeconds).SetDelay(RebuildRiseDelay).SetTweenId(TweenId.Scene);
    }
}
