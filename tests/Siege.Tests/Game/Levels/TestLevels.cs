/*
 * Builds level and map data in memory, so that tests need no level files. The small factories each
 * make one entry, Level gathers them into a level, and Maps or Single spreads levels over whole
 * maps into a LevelManagerSo. MapLook gives each map its terrain and background from the art in
 * LevelWorld. Optional parameters have defaults, so a test states just the values it depends on.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Levels;

namespace Siege.Tests.Game.Levels;

/// <summary>Small made-up levels and maps; a level is empty but for what a test gives it.</summary>
internal static class TestLevels
{
    /// <summary>Block kind of a blue 1×1 square in the shipped kinds (material × 6 + shape).</summary>
    public const int BlueSquare = 0;

    /// <summary>
    /// A list left out becomes an empty array, except the sprite shapes, which stay null. One
    /// yellow bird at the origin is always present.
    /// </summary>
    public static LevelDataSo Level(DataLevelBlocks[]? blocks = null, DataLevelEnemies[]? enemies = null,
        DataLevelSpriteShapes[]? shapes = null, DataLevelEdgeCollider2DPoints[]? edges = null, DataLevelBalloons[]? balloons = null,
        DataLevelTanksExplosives[]? tanks = null, DataLevelCollectables[]? collectables = null, DataLevelGrassInteractive[]? grass = null) => new()
    {
        DataLevelsBlocks = blocks ?? [],
        DataLevelsEnemies = enemies ?? [],
        DataLevelsTanksExplosives = tanks ?? [],
        DataLevelsBalloons = balloons ?? [],
        DataLevelsCollectables = collectables ?? [],
        DataLevelsGrassInteractive = grass ?? [],
        DataLevelEdgeCollider2DPoints = edges ?? [],
        DataLevelSpriteShapes = shapes,
        DataLevelCharacter = [new DataLevelCharacter { TypeCharacter = TypeCharacter.BirdYellow, Position = Vector2.Zero }],
        SizeCamera = 108f,
        PositionHonda = new Vector3(-14f, -7f, 0f),
        SpriteTutorial = null,
        PositionSpriteTutorial = Vector2.Zero,
        PositionHand = Vector2.Zero,
    };

    /// <summary>
    /// The position is two-dimensional and z is set to 0, as in the other factories here. The block
    /// is dynamic and free to turn unless asked otherwise.
    /// </summary>
    public static DataLevelBlocks Block(Vector2 position, int kind = BlueSquare, bool isKinematic = false, bool freezeRotationZ = false,
        int hinge = -1, float rotationZ = 0f) => new()
    {
        Position = new Vector3(position, 0f),
        RotationZ = rotationZ,
        IsKinematic = isKinematic,
        IndexType = kind,
        FreezeRotationZ = freezeRotationZ,
        HingeFrictionRigidbody = hinge,
    };

    /// <summary>
    /// The enemy has unit size and is not kinematic, so physics moves it.
    /// </summary>
    public static DataLevelEnemies Enemy(Vector2 position, int type = 0) => new()
    {
        Position = new Vector3(position, 0f),
        SizeEnemy = Vector3.One,
        Type = type,
        IsKinematic = false,
    };

    public static DataLevelBalloons Balloon(Vector2 position, int type = 0) => new() { Position = new Vector3(position, 0f), Type = type };

    public static DataLevelTanksExplosives Tank(Vector2 position, bool isKinematic = false, float rotationZ = 0f) =>
        new() { Position = new Vector3(position, 0f), RotationZ = rotationZ, IsKinematic = isKinematic };

    public static DataLevelCollectables Collectable(Vector2 position, int type = 0) => new() { Position = new Vector3(position, 0f), Type = type };

    public static DataLevelGrassInteractive Grass(Vector2 position, int type = 0, float rotationZ = 0f) =>
        new() { Position = new Vector3(position, 0f), RotationZ = rotationZ, Type = type };

    /// <summary>A flat slab from x0 to x1 with its top at <paramref name="top"/>.</summary>
    public static DataLevelSpriteShapes Shape(float x0 = -10f, float x1 = 10f, float top = -7f, int sortingOrder = 0)
    {
        // The corners run clockwise from the top left, and the slab is 4 units thick. With the
        // defaults they are (-10, -7), (10, -7), (10, -11) and (-10, -11). Tests read point 1 as
        // the top right corner, so the order matters.
        Vector3[] points = [new(x0, top, 0f), new(x1, top, 0f), new(x1, top - 4f, 0f), new(x0, top - 4f, 0f)];
        // Each per-point array is made from the corner list, which keeps their lengths equal.
        // Linear mode with zero tangents gives straight sides.
        return new DataLevelSpriteShapes
        {
            SortingOrder = sortingOrder,
            ShapeTangentMode = [.. points.Select(_ => TerrainTangentMode.Linear)],
            Positions = points,
            LeftTangent = [.. points.Select(_ => Vector3.Zero)],
            RightTangent = [.. points.Select(_ => Vector3.Zero)],
            IndexSprite = [.. points.Select(_ => 0)],
        };
    }

    /// <summary>
    /// Two points make one level segment without thickness. Its defaults match the top of the
    /// default Shape, so the collision and the visible ground agree.
    /// </summary>
    public static DataLevelEdgeCollider2DPoints Ground(float x0 = -10f, float x1 = 10f, float y = -7f) =>
        new() { ColliderEdges = [new Vector2(x0, y), new Vector2(x1, y)] };

    /// <summary><paramref name="mapCount"/> maps of 42 levels; <paramref name="level"/> gives each level by its global index.</summary>
    public static LevelManagerSo Maps(int mapCount, Func<int, LevelDataSo> level, Func<int, DataMapsLevels>? map = null)
    {
        // Levels lie in one flat array, map after map: level l of map m is at m × 42 + l, so two
        // maps hold 84 levels and the second starts at 42.
        var levels = new LevelDataSo[mapCount * LevelManagerSo.LevelsPerMap];
        for (var i = 0; i < levels.Length; i++) levels[i] = level(i);
        var maps = new DataMapsLevels[mapCount];
        // Without a map factory each map gets MapLook for its own index, with that method's
        // defaults.
        for (var m = 0; m < mapCount; m++) maps[m] = (map ?? (i => MapLook(i)))(m);
        return new LevelManagerSo(levels, maps);
    }

    /// <summary>One map of 42 copies of <paramref name="level"/>.</summary>
    public static LevelManagerSo Single(LevelDataSo level) => Maps(1, _ => level);

    /// <summary>
    /// The map index goes into the sprite names, so two maps never ask for the same terrain or
    /// background, and tests can tell them apart by reference. The art has to hold sprites under
    /// those names for each index used.
    /// </summary>
    public static DataMapsLevels MapLook(int map, bool randomFill = false, TypeParticles particles = TypeParticles.ParticleLeaf,
        ColorGrassInteractive? grassTint = null) => new()
    {
        SpriteShapeMap = new DataSpriteShapeMaps(Profile($"terrain_{map}"), randomFill, 50, 50, 60),
        SpriteShapeBaseMap = new DataSpriteShapeMaps(Profile($"terrain_base_{map}"), randomFill, 40, 50, 60),
        EnvironmentMap = new EnvironmentMaps
        {
            Sprite = LevelWorld.Art.Get($"background_{map}"),
            HeightOffset = 0.3f + 0.1f * map,
            TypeParticles = particles,
            SpriteParticle = LevelWorld.Art.Get("particle_leaf"),
            MinMaxCurve = new ParticleSizeRange(0.2f, 0.3f),
            ColorParticle = new Color(0.5f, 0.8f, 0.3f),
        },
        GrassInteractiveMap = grassTint ?? new ColorGrassInteractive(Color.White, Color.White),
    };

    /// <summary>
    /// There is a single edge sprite, which fits the sprite index 0 that Shape gives to each point.
    /// </summary>
    private static TerrainProfile Profile(string name) => new()
    {
        EdgeSprites = [LevelWorld.Art.Get($"{name}_edge")],
        FillSprite = LevelWorld.Art.Get($"{name}_fill"),
    };
}
