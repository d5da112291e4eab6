/*
 * Tests how the ground changes between levels: the visible terrain shapes, the base slab under
 * them and the edge colliders. A pool is built from made-up maps, Init sets up the level in the
 * static LevelCurrent, and NextLevel moves on after the test has changed that index. The terrain
 * moves over simulated time, so its tests step the world and then read heights and sound counts,
 * whereas the colliders are checked without a step. With 42 levels to a map, going from 41 to 42
 * crosses into the second map.
 */
using System.Numerics;
using Siege.Game.Levels;
using Xunit;
using static Siege.Tests.Game.Levels.TestLevels;

namespace Siege.Tests.Game.Levels;

public sealed class TerrainTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own world and Dispose ends it.
    /// </summary>
    private readonly LevelWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Two maps; levels 4 and 42 have no terrain shapes, every other level one.</summary>
    private static LevelManagerSo TwoMaps(bool randomFill = false) =>
        Maps(2, i => i is 4 or 42 ? Level() : Level(shapes: [Shape(top: -7f + i % 3)]), m => MapLook(m, randomFill));

    /// <summary>
    /// Brings a pool to the settled state from which a level change starts: shapes and slab both at
    /// height 0. The sounds of this first rise are forgotten, so a caller counts just those of its
    /// own change.
    /// </summary>
    private PoolSpriteShapes Risen(LevelManagerSo levels, int levelCurrent)
    {
        // Init takes no level argument, so the index has to be in place before it runs.
        Siege.Game.Levels.Level.LevelCurrent = levelCurrent;
        var pool = _world.SpriteShapes(levels);
        pool.Init();
        _world.StepSeconds(1.2f);
        Assert.Equal(0f, pool.GetRespawn().Position.Y, 4);
        Assert.Equal(0f, pool.SpriteShapeControllerBase.Transform.Position.Y, 4);
        _world.ForgetSounds();
        return pool;
    }

    [Fact]
    public void At_scene_start_the_slab_rises_first_and_the_shapes_after_with_a_sound_each()
    {
        Siege.Game.Levels.Level.LevelCurrent = 1;
        var pool = _world.SpriteShapes(TwoMaps());
        pool.Init();
        var slab = pool.SpriteShapeControllerBase;
        Assert.Equal(PoolSpriteShapes.SunkY, slab.Transform.Position.Y);
        Assert.Equal(PoolSpriteShapes.SunkY, pool.GetRespawn().Position.Y);

        // At 0.45 seconds the slab is nearly up while the shapes have not left their sunk height,
        // which proves the order. By 1.15 seconds both have arrived.
        _world.StepSeconds(0.45f);
        Assert.True(slab.Transform.Position.Y > -2f);
        Assert.Equal(PoolSpriteShapes.SunkY, pool.GetRespawn().Position.Y);
        _world.StepSeconds(0.7f);
        Assert.Equal(0f, pool.GetRespawn().Position.Y, 4);
        Assert.Equal(2, _world.Count(Sound.Rise));

        var shape = pool[0];
        Assert.True(shape.SceneObject.ActiveSelf);
        Assert.Equal(4, shape.Spline.PointCount);
        // Level 1 has its top at -7 + 1 % 3 = -6, and point 1 of a shape is its top right corner.
        Assert.Equal(new Vector3(10f, -6f, 0f), shape.Spline.GetPosition(1));
        Assert.Same(_world.Content.Pools.SpriteShapes.MaterialPropertySoSpriteShapeTexture.GetMaterial(), shape.SharedMaterial);
        Assert.True(shape.Geometry.FillIndices.Length > 0);
        Assert.Equal(4, slab.Spline.PointCount);
    }

    [Fact]
    public void Across_maps_the_slab_sinks_takes_the_new_look_and_rises_even_without_shapes()
    {
        var levels = TwoMaps();
        // Level 41 is the last of map 0. Level 42 opens map 1 and has no shapes, so the slab has
        // to move without them.
        var pool = Risen(levels, 41);
        var slab = pool.SpriteShapeControllerBase;
        Assert.Same(levels.GetDataMapsLevels[0].SpriteShapeBaseMap.SpriteShape.FillSprite, slab.Profile!.FillSprite);

        Siege.Game.Levels.Level.LevelCurrent = 42;
        pool.NextLevel();
        _world.StepSeconds(0.3f);
        Assert.True(slab.Transform.Position.Y < -5f);
        Assert.Equal(1, _world.Count(Sound.Sink));

        _world.StepSeconds(1.2f);
        Assert.Equal(0f, slab.Transform.Position.Y, 4);
        // The new fill is checked by reference: each map's profile has its own sprite, so a slab
        // that kept its old look would fail.
        Assert.Same(levels.GetDataMapsLevels[1].SpriteShapeBaseMap.SpriteShape.FillSprite, slab.Profile!.FillSprite);
        Assert.Equal(2, _world.Count(Sound.Rise));
        Assert.False(pool[0].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Level 4 has no shapes, so going there from 3 sinks in silence and leaves the pooled shape
    /// inactive. Going from 2 to 3 sounds the sink once and shows the new shape.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(2, 3, 1)]
    public void Within_a_map_only_the_shapes_sink_and_only_a_level_with_shapes_sounds_it(int from, int to, int sinkSounds)
    {
        var pool = Risen(TwoMaps(), from);
        var slab = pool.SpriteShapeControllerBase.Transform;

        Siege.Game.Levels.Level.LevelCurrent = to;
        pool.NextLevel();
        // The shapes go down and come back within the 90 steps, so the end position alone would
        // not show that they moved. The lowest height is kept along the way.
        var lowest = 0f;
        for (var i = 0; i < 90; i++)
        {
            _world.Step();
            Assert.Equal(0f, slab.Position.Y);
            lowest = MathF.Min(lowest, pool.GetRespawn().Position.Y);
        }

        Assert.Equal(PoolSpriteShapes.SunkY, lowest);
        Assert.Equal(0f, pool.GetRespawn().Position.Y, 4);
        Assert.Equal(sinkSounds, _world.Count(Sound.Sink));
        Assert.Equal(1, _world.Count(Sound.Rise));
        Assert.Equal(sinkSounds == 1, pool[0].SceneObject.ActiveSelf);
        // Level 3 gives -7 + 3 % 3 = -7, where level 2 had -5, so the spline was refilled for the
        // new level.
        if (sinkSounds == 1) Assert.Equal(new Vector3(10f, -7f, 0f), pool[0].Spline.GetPosition(1));
    }

    [Fact]
    public void Random_fill_density_is_drawn_per_shape_and_per_slab_below_the_upper_bound()
    {
        var shapes = Enumerable.Range(0, 40).Select(i => Shape(i, i + 0.5f)).ToArray();
        var levels = Maps(2, _ => Level(shapes: shapes), m => MapLook(m, randomFill: true));
        Siege.Game.Levels.Level.LevelCurrent = 41;
        var pool = _world.SpriteShapes(levels);
        pool.Init();

        var drawn = Enumerable.Range(0, shapes.Length).Select(i => pool[i].FillPixelsPerUnit).ToList();
        // MapLook passes 50 and 60 as the bounds. The upper one is not drawn, so 59 is the highest
        // value allowed.
        Assert.All(drawn, d => Assert.InRange(d, 50f, 59f));
        // One draw shared by all shapes would give a single value. Forty separate draws from ten
        // values give more than three in all but a vanishing share of runs.
        Assert.True(drawn.Distinct().Count() > 3);

        Siege.Game.Levels.Level.LevelCurrent = 42;
        pool.NextLevel();
        _world.StepSeconds(0.6f);
        Assert.InRange(pool.SpriteShapeControllerBase.FillPixelsPerUnit, 50f, 59f);
        // Equal to its own floor means that the slab's density is a whole number.
        Assert.Equal(MathF.Floor(pool.SpriteShapeControllerBase.FillPixelsPerUnit), pool.SpriteShapeControllerBase.FillPixelsPerUnit);
    }

    [Fact]
    public void The_ground_collision_is_replaced_at_once_for_the_next_level()
    {
        var levels = Maps(1, i => Level(edges: i == 0 ? [Ground(y: -7f)] : [Ground(-5f, 5f, -3f), Ground(6f, 9f, -2f)]));
        var pool = _world.EdgeColliders(levels);
        pool.Init();
        Assert.Equal(1, pool.Count);

        Siege.Game.Levels.Level.LevelCurrent = 1;
        pool.NextLevel();

        // No step lies between NextLevel and these checks, so the swap cannot be waiting for an
        // animation or a physics step.
        Assert.Equal(2, pool.Count);
        Assert.Equal([new Vector2(-5f, -3f), new Vector2(5f, -3f)], pool[0].Points);
        Assert.Equal(PoolEdgeColliders2D.EdgeRadius, pool[1].EdgeRadius);
        Assert.True(pool[1].IsSimulated);

        var ball = LevelWorld.Ball(new Vector2(0f, 0f), Vector2.Zero, radius: 0.5f);
        ball.GravityScale = 1f;
        _world.StepSeconds(2f);
        // The ball comes to rest on the first new edge at y = -3, its centre higher by the edge's
        // radius plus its own 0.5. On the old ground at -7 it would lie about four units lower.
        Assert.Equal(-3f + PoolEdgeColliders2D.EdgeRadius + 0.5f, ball.Position.Y, 1);
    }
}
