/*
 * Supplies the shared pieces for the pool tests: a marker component, a template that builds it,
 * default settings, made-up levels and a small concrete pool. A test builds levels from block
 * counts, gives them to BlockLikePool, and calls Init. To change level it sets LevelCurrent and
 * then calls NextLevel, since the number of objects and their positions are read from that level's
 * blocks.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Utilities;

namespace Siege.Tests.Game.Utilities.Pools;

internal sealed class Piece : Component;

internal static class PoolTestKit
{
    /// <summary>
    /// Not the origin on purpose of comparison: clones made by Init keep this local position, while
    /// clones added later sit at zero, and the tests tell them apart by it.
    /// </summary>
    public static readonly Vector3 TemplatePosition = new(1f, 2f, 0f);

    public static readonly Template PieceTemplate = new("Piece", parent =>
    {
        var obj = new SceneObject("Piece", parent);
        obj.Transform.LocalPosition = TemplatePosition;
        obj.AddComponent<Piece>();
        return obj;
    });

    public static PoolSettings Settings(string parent = "Pieces") =>
        new() { Template = PieceTemplate, NameParent = parent, ListCapacity = 8 };

    /// <summary>One level per entry of <paramref name="blockCounts"/>, each with that many blocks in a row.</summary>
    public static LevelManagerSo Levels(params int[] blockCounts)
    {
        var levels = new LevelDataSo[blockCounts.Length];
        for (var l = 0; l < levels.Length; l++)
        {
            // The position encodes where a block came from: x is its index and y is 10 plus the
            // level index, so block 7 of level 1 sits at (7, 11, 0). A count of 0 gives a level
            // with an empty block array.
            var blocks = new DataLevelBlocks[blockCounts[l]];
            for (var i = 0; i < blocks.Length; i++)
                blocks[i] = new DataLevelBlocks
                {
                    Position = new Vector3(i, 10f + l, 0f), RotationZ = 0f, IsKinematic = false, IndexType = 0,
                    FreezeRotationZ = false, HingeFrictionRigidbody = -1,
                };
            levels[l] = new LevelDataSo
            {
                DataLevelsBlocks = blocks, DataLevelsEnemies = [], DataLevelsTanksExplosives = [], DataLevelsBalloons = [],
                DataLevelsCollectables = [], DataLevelsGrassInteractive = [], DataLevelEdgeCollider2DPoints = [],
                DataLevelCharacter = [new DataLevelCharacter { TypeCharacter = TypeCharacter.BirdYellow, Position = Vector2.Zero }],
                SizeCamera = 100f, PositionHonda = Vector3.Zero, SpriteTutorial = null,
                PositionSpriteTutorial = Vector2.Zero, PositionHand = Vector2.Zero,
            };
        }
        return new LevelManagerSo(levels, []);
    }
}

/// <summary>A level pool placing the current level's blocks, the way the block pool does.</summary>
internal sealed class BlockLikePool : PoolObjectsBaseSo<Piece>
{
    public BlockLikePool(LevelManagerSo levels) : base(PoolTestKit.Settings(), levels) { }

    public int LevelCurrent { get; set; }

    /// <summary>
    /// Read afresh on each use, so changing LevelCurrent changes the wanted count at once, while
    /// the objects themselves follow only when NextLevel or Restart is called.
    /// </summary>
    protected override int Intances => _levelManagerSO.LevelsSo[LevelCurrent].DataLevelsBlocks.Length;

    public override void NextLevel() => NextLevelBase();

    public override void Restart() => RestartBase();

    /// <summary>
    /// Opens the inherited AddObjects to the tests, so they can grow the pool without a level
    /// change.
    /// </summary>
    public void Grow(int add) => AddObjects(add);

    protected override void ForObjects()
    {
        var entries = _levelManagerSO.LevelsSo[LevelCurrent].DataLevelsBlocks;
        // The loop runs to the level's block count, not the pool's Count. Surplus elements from a
        // larger level aren't touched, so they must have been hidden beforehand, and the pool must
        // already hold at least this many elements.
        for (var i = 0; i < Intances; i++)
        {
            this[i].Transform.LocalPosition = entries[i].Position;
            this[i].SceneObject.SetActive(true);
        }
    }
}
