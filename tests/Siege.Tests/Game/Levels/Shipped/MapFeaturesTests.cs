using System.Numerics;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Levels.Shipped;

/// <summary>
/// What the rainy and snowy maps show a player over their 42 levels: every character kind and block material,
/// balloons that hold something up, tanks set among blocks and enemies, anchors, grass, pick-ups and shaped ground.
/// </summary>
public sealed class MapFeaturesTests
{
    private static readonly LevelManagerSo Levels =
        ContentRegistry.Load(RepoPaths.Content, Siege.Tests.Game.Content.ContractSources.Create()).LevelManager;

    private static IEnumerable<(int Number, LevelDataSo Level)> Map(int map)
    {
        for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++)
            yield return (l + 1, Levels.GetLevel(map * LevelManagerSo.LevelsPerMap + l));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_character_kind_and_block_material_appears(int map)
    {
        var characters = Map(map).SelectMany(l => l.Level.DataLevelCharacter.Select(c => c.TypeCharacter)).ToHashSet();
        var materials = Map(map).SelectMany(l => l.Level.DataLevelsBlocks.Where(b => b.IndexType < MaterialKinds).Select(b => (BlockTypeEnum)(b.IndexType / 6))).ToHashSet();
        Assert.Equal(Enum.GetValues<TypeCharacter>().ToHashSet(), characters);
        Assert.Equal(Enum.GetValues<BlockTypeEnum>().ToHashSet(), materials);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Balloons_hold_pieces_up_and_tanks_sit_among_blocks_and_enemies(int map)
    {
        var holding = Map(map).Where(l => l.Level.DataLevelsBalloons.Any(b => Holds(l.Level, b))).Select(l => l.Number).ToArray();
        var tanks = Map(map).Where(l => l.Level.DataLevelsTanksExplosives.Any(t => !t.IsKinematic && AmongTargets(l.Level, t))).Select(l => l.Number).ToArray();
        Assert.True(holding.Length >= 6, $"map {map + 1}: balloons hold something up in levels {string.Join(", ", holding)}");
        Assert.True(tanks.Length >= 8, $"map {map + 1}: tanks stand among blocks and enemies in levels {string.Join(", ", tanks)}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Levels_have_grass_pickups_anchors_and_shaped_ground(int map)
    {
        var levels = Map(map).ToArray();
        Assert.All(levels, l => Assert.NotEmpty(l.Level.DataLevelsGrassInteractive));
        Assert.True(levels.Count(l => l.Level.DataLevelsCollectables.Length > 0) >= 36, "most levels hide a pick-up");
        Assert.True(levels.Count(l => l.Level.DataLevelsBlocks.Any(b => b.IsKinematic || b.FreezeRotationZ) || l.Level.DataLevelsTanksExplosives.Any(t => t.IsKinematic)) >= 6,
            "pinned, frozen or hung pieces anchor structures in several levels");
        Assert.True(levels.Count(l => l.Level.DataLevelsBlocks.Any(b => b.IndexType >= MaterialKinds)) >= 3, "iron anchors that nothing moves hold up a few structures");
        Assert.True(levels.Count(l => !Flat(l.Level)) >= 21, "at least half the levels have hills, pits, plateaus or steps");
    }

    // Something rests on the balloon's top: a block or an enemy whose bottom meets it above the balloon.
    private static bool Holds(LevelDataSo level, DataLevelBalloons balloon)
    {
        var top = balloon.Position.Y + 0.475f;
        foreach (var b in level.DataLevelsBlocks)
        {
            var half = ShippedLevelLayoutTests.BlockSize(b.IndexType) * 0.5f;
            if (MathF.Abs(b.Position.Y - half.Y - top) < 0.02f && MathF.Abs(b.Position.X - balloon.Position.X) < half.X) return true;
        }
        return level.DataLevelsEnemies.Any(e => MathF.Abs(e.Position.Y - 0.5f * e.SizeEnemy.Y - top) < 0.05f && MathF.Abs(e.Position.X - balloon.Position.X) < 0.5f);
    }

    // A block within reach of the blast and an enemy near enough to be caught by it or by what it throws.
    private static bool AmongTargets(LevelDataSo level, DataLevelTanksExplosives tank)
    {
        var at = new Vector2(tank.Position.X, tank.Position.Y);
        return level.DataLevelsBlocks.Any(b => Vector2.Distance(at, new Vector2(b.Position.X, b.Position.Y)) < 2.5f)
            && level.DataLevelsEnemies.Any(e => Vector2.Distance(at, new Vector2(e.Position.X, e.Position.Y)) < 4f);
    }

    private static bool Flat(LevelDataSo level) =>
        level.DataLevelEdgeCollider2DPoints.All(e => e.ColliderEdges.All(p => MathF.Abs(p.Y - FlatGround) < 0.01f));

    private const float FlatGround = -7f;

    // Kinds 0 to 41 are the seven materials in six shapes; the iron anchors come after them.
    private const int MaterialKinds = 42;
}
