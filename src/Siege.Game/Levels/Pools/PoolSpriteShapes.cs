using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The terrain shapes of the current level, drawn by spline renderers under one parent, and the wide base slab under
/// them that stays for a whole map. Between levels the shapes sink out of view and rise rebuilt; the slab sinks and
/// rises only when a new map begins, taking the new map's look while it is down. Restarts leave the terrain alone.
/// </summary>
public sealed class PoolSpriteShapes : PoolObjectsBase<SpriteShapeRenderer>
{
    /// <summary>How far below its place the terrain waits out of view.</summary>
    public const float SunkY = -25f;

    private const float RiseSeconds = 0.35f;
    private const float SinkSeconds = 0.5f;
    private const float BaseRiseDelay = 0.2f;
    private const float ShapesRiseDelay = 0.7f;
    private const float RebuildRiseDelay = 0.2f;

    /// <summary>Outline of the base slab, in its own space.</summary>
    public static readonly Vector3[] BasePoints = [new(-52f, -11f, 0f), new(52f, -11f, 0f), new(52f, -18f, 0f), new(-52f, -18f, 0f)];

    /// <summary>The rises overshoot a little and settle, like ground landing in place.</summary>
    public static readonly AnimationCurve RiseEase = new(
        new Keyframe(0f, 0f, 0f, 2.6f),
        new Keyframe(0.7f, 1.06f, 0f, 0f),
        new Keyframe(1f, 1f, 0f, 0f));

    private readonly Template _templateSpriteShapeBase;
    private readonly MaterialPropertySo _materialPropertySoSpriteShapeTexture;
    private readonly AnimationCurve _ease;
    private readonly Action _riseSound;
    private readonly Action _rebuild;
    private readonly Action _baseTakesMapLook;
    private SpriteShapeRenderer? _spriteShapeControllerBase;
    private Tween? _tweenBaseSink;

    public PoolSpriteShapes(SpriteShapePoolSettings settings, LevelManagerSo levelManagerSO, AnimationCurve? ease = null)
        : base(settings, levelManagerSO)
    {
        _templateSpriteShapeBase = settings.TemplateSpriteShapeBase;
        _materialPropertySoSpriteShapeTexture = settings.MaterialPropertySoSpriteShapeTexture;
        _ease = ease ?? RiseEase;
        _riseSound = static () => AudioManager.Instance.AudioEffects(0, 10, false, 1f, 1f);
        _rebuild = Rebuild;
        _baseTakesMapLook = BaseTakesMapLook;
    }

    /// <summary>The base slab; made by <see cref="Init"/>, once per scene visit.</summary>
    public SpriteShapeRenderer SpriteShapeControllerBase =>
        _spriteShapeControllerBase ?? throw new InvalidOperationException("The terrain pool is used before Init().");

    protected override int Intances => CurrentShapes?.Length ?? 0;

    private DataLevelSpriteShapes[]? CurrentShapes => _levelManagerSO.LevelsSo[Level.LevelCurrent].DataLevelSpriteShapes;

    private DataMapsLevels CurrentMap => _levelManagerSO.GetDataMapsLevels[Level.MapIndex];

    private Material TerrainMaterial => _materialPropertySoSpriteShapeTexture.GetMaterial();

    /// <summary>Builds the shapes and the base slab out of view and raises them: the slab after 0.2 s, the shapes after 0.7 s.</summary>
    public override void Init()
    {
        _materialPropertySoSpriteShapeTexture.Init();
        RandomTextureOffset();
        base.Init();

        var slab = _templateSpriteShapeBase.Instantiate<SpriteShapeRenderer>();
        slab.Transform.Position = new Vector3(0f, SunkY, 0f);
        slab.Transform.Rotation = Quaternion.Identity;
        _spriteShapeControllerBase = slab;
        slab.SharedMaterial = TerrainMaterial;
        slab.Spline.Clear();
        for (var i = 0; i < BasePoints.Length; i++) slab.Spline.InsertPointAt(i, BasePoints[i]);
        TerrainShapes.ApplyLook(slab, CurrentMap.SpriteShapeBaseMap);
        slab.Refresh();
        _tweenBaseSink = null;
        Rise(slab.Transform, BaseRiseDelay);

        GetRespawn().LocalPosition = new Vector3(0f, SunkY, 0f);
        Rise(GetRespawn(), ShapesRiseDelay);
    }

    /// <summary>Sinks the shapes and rebuilds them for the level <see cref="Level.LevelCurrent"/> now names; at a new map the slab sinks too.</summary>
    public override void NextLevel()
    {
        var parent = GetRespawn();
        parent.DOKill();
        parent.DOMoveY(SunkY, SinkSeconds).SetTweenId(TweenId.Scene).OnComplete(_rebuild);

        var newMap = Level.LevelInMap == 0;
        if (newMap)
        {
            var slab = SpriteShapeControllerBase.Transform;
            slab.DOKill();
            _tweenBaseSink = slab.DOMoveY(SunkY, SinkSeconds).SetTweenId(TweenId.Scene).OnComplete(_baseTakesMapLook);
        }
        if (Intances > 0 || newMap) AudioManager.Instance.AudioEffects(0, 9, false, 1f, 1f);
    }

    protected override void ForObjects()
    {
        var shapes = CurrentShapes;
        if (shapes is null) return;
        var look = CurrentMap.SpriteShapeMap;
        var material = TerrainMaterial;
        for (var i = 0; i < shapes.Length; i++)
        {
            var data = shapes[i];
            var shape = this[i];
            var spline = shape.Spline;
            spline.Clear();
            TerrainShapes.ApplyLook(shape, look);
            for (var j = 0; j < data.Positions.Length; j++)
            {
                spline.InsertPointAt(j, data.Positions[j]);
                spline.SetTangentMode(j, (ShapeTangentMode)data.ShapeTangentMode[j]);
                spline.SetLeftTangent(j, data.LeftTangent[j]);
                spline.SetRightTangent(j, data.RightTangent[j]);
                spline.SetSpriteIndex(j, data.IndexSprite[j]);
            }
            shape.SortingOrder = data.SortingOrder;
            shape.SharedMaterial = material;
            shape.SceneObject.SetActive(true);
            shape.Refresh();
            RandomTextureOffset();
        }
    }

    private void Rebuild()
    {
        DisableAllObjects();
        NextLevelBase();
        Rise(GetRespawn(), RebuildRiseDelay);
        var slab = SpriteShapeControllerBase.Transform;
        if (slab.LocalPosition.Y < 0f)
        {
            // The slab's sink ends in this same frame; let it take the new look before it rises.
            _tweenBaseSink?.Complete();
            Rise(slab, 0f);
        }
    }

    private void BaseTakesMapLook()
    {
        _tweenBaseSink = null;
        TerrainShapes.ApplyLook(SpriteShapeControllerBase, CurrentMap.SpriteShapeBaseMap);
    }

    private void Rise(Transform transform, float delay)
    {
        var tween = transform.DOMoveY(0f, RiseSeconds).SetEase(_ease).SetTweenId(TweenId.Scene).OnStart(_riseSound);
        if (delay > 0f) tween.SetDelay(delay);
    }

    /// <summary>All shapes share the terrain material, so the last draw is the one that shows.</summary>
    private void RandomTextureOffset()
    {
        var random = Runtime.Current.Random;
        _materialPropertySoSpriteShapeTexture.SetVector(new Vector4(random.Value, random.Value, 0f, 0f));
    }
}
