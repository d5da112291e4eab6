/*
 * Checks how enemies die, score, show their points and come back after a restart, using small
 * levels built in code. Pool creates and initialises the enemies in a LevelWorld, and the tests
 * then drive them with thrown balls, gravity or direct calls while stepping frames. Deaths are
 * read from the enemy's own flags, from its leaving the pool's parent, and from the controller's
 * counts and the score.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Utilities;
using Xunit;
using static Siege.Tests.Game.Levels.TestLevels;

namespace Siege.Tests.Game.Levels;

public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets a fresh world
    /// and Dispose ends it.
    /// </summary>
    private readonly LevelWorld _world = new();

    public void Dispose() => _world.Dispose();

    private PoolEnemiesSo Pool(params Vector2[] positions)
    {
        var pool = _world.Enemies(Single(Level(enemies: [.. positions.Select(p => Enemy(p))])));
        pool.Init();
        return pool;
    }

    /// <summary>A velocity whose squared length, rounded as the contact check rounds it, is exactly <paramref name="square"/>.</summary>
    private static Vector2 VelocityOf(float square)
    {
        // The square root alone may miss by a rounding step, so y is nudged one float at a time,
        // up to six times, before another x is tried. The largest x is 39/16 = 2.4375, whose
        // square of about 5.94 stays below the 7 and 7.01 used here, so the root is always real.
        for (var k = 0; k < 40; k++)
        {
            var x = k / 16f;
            var y = MathF.Sqrt(square - x * x);
            for (var step = 0; step < 6; step++)
            {
                var v = new Vector2(x, -y);
                if (v.LengthSquared() == square) return v;
                y = v.LengthSquared() < square ? MathF.BitIncrement(y) : MathF.BitDecrement(y);
            }
        }
        throw new InvalidOperationException($"no float velocity squares to exactly {square}");
    }

    [Theory]
    [InlineData(7f, false)]
    [InlineData(7.01f, true)]
    public void A_contact_kills_only_above_seven_squared(float speedSquared, bool dies)
    {
        var pool = Pool(Vector2.Zero);
        var enemy = pool[0];
        // Without gravity the ball keeps its launch speed until contact, which the exact threshold
        // depends on.
        Physics2D.Gravity = Vector2.Zero;
        _world.Step();

        var velocity = VelocityOf(speedSquared);
        // Starting 2 units back along its own path, the ball heads straight for the enemy at the
        // origin. At a speed of about 2.65 it needs at most 0.76 seconds, within the one second
        // stepped.
        LevelWorld.Ball(-Vector2.Normalize(velocity) * 2f, velocity);
        _world.StepSeconds(1f);

        Assert.Equal(dies, enemy.IsCollided);
        Assert.Equal(!dies, enemy.Transform.Parent == pool.Parent);
        Assert.Equal(!dies, enemy.SpriteRenderer.Enabled);
        Assert.Equal(dies ? 1 : 0, _world.Count(Sound.EnemyDeath));
    }

    [Theory]
    [InlineData(TagsManager.TAG_LIMIT, true)]
    [InlineData(TagsManager.TAG_CHARACTER, true)]
    [InlineData(TagsManager.TAG_EXPLOSIVES, true)]
    [InlineData(TagsManager.TAG_BALLOON, false)]
    public void Triggers_of_out_of_bounds_characters_and_blasts_kill(string tag, bool dies)
    {
        var pool = Pool(Vector2.Zero);
        Physics2D.Gravity = Vector2.Zero;
        _world.Step();

        // In 3 seconds the trigger sinks 1.5 units, from y 2 to 0.5, and its lower edge reaches
        // 0.1, well into the enemy. The balloon tag takes the same path, so only the tag decides
        // the outcome.
        LevelWorld.Ball(new Vector2(0f, 2f), new Vector2(0f, -0.5f), radius: 0.4f, tag: tag, trigger: true);
        _world.StepSeconds(3f);

        Assert.Equal(dies, pool[0].IsCollided);
    }

    [Fact]
    public void Only_the_last_death_wins_and_every_death_counts_and_scores()
    {
        LevelLimits.Create();
        // Heights of 1 and 6 above the floor separate the two deaths, leaving time to check the
        // state between them.
        var pool = Pool(new Vector2(-2f, LevelLimits.FloorY + 1f), new Vector2(2f, LevelLimits.FloorY + 6f));
        var controller = _world.Controller;
        Assert.Same(pool.Parent, controller.EnemiesParent);

        for (var i = 0; i < 120 && !pool[0].IsCollided; i++) _world.Step();
        Assert.True(pool[0].IsCollided);
        Assert.False(pool[1].IsCollided);
        // The win waits until the pool's parent has no children left, while kills and points count
        // at once: 26000 for each death, 52000 after both.
        Assert.Equal(0, controller.WinCount);
        Assert.Equal(1, controller.MenuUIEnemies.AmountEnemiesKilled);
        Assert.Equal(26000, MenuUIScore.Score);
        Assert.Equal("26000", pool[0].TextFloatingScore.Text);

        for (var i = 0; i < 120 && !pool[1].IsCollided; i++) _world.Step();
        Assert.True(pool[1].IsCollided);
        Assert.Equal(0, pool.Parent.ChildCount);
        Assert.Equal(1, controller.WinCount);
        Assert.Equal(2, controller.MenuUIEnemies.AmountEnemiesKilled);
        Assert.Equal(52000, MenuUIScore.Score);
    }

    [Fact]
    public void The_points_float_up_and_fade_away()
    {
        var pool = Pool(Vector2.Zero);
        _world.Step();
        var enemy = pool[0];
        // The tilt makes the later checks meaningful: the label must rise 3 units straight up in
        // the world, not along the rotated body.
        enemy.Rb.Rotation = 70f;
        _world.Step();
        enemy.CollisionEnemy();
        var label = enemy.TextFloatingScore;
        Assert.True(label.SceneObject.ActiveSelf);

        // The label is still opaque at 0.65 seconds, has risen fully and begun fading at 0.75, and
        // is switched off by 1.25, while the enemy's own object stays active.
        _world.StepSeconds(0.65f);
        Assert.Equal(1f, label.Color.A);
        _world.StepSeconds(0.1f);
        Assert.Equal(3f, label.Transform.LocalPosition.Y, 3);
        Assert.Equal(3f, label.Transform.Position.Y - enemy.Transform.Position.Y, 3);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), label.Transform.LocalScale);
        Assert.True(label.Color.A < 1f);

        _world.StepSeconds(0.5f);
        Assert.False(label.SceneObject.ActiveSelf);
        Assert.True(enemy.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_restart_each_enemy_pops_in_after_a_second_and_blinks_at_one_of_its_intervals(bool hostStopped)
    {
        var pool = Pool(new Vector2(-3f, 0f), new Vector2(0f, 0f), new Vector2(3f, 0f));
        Physics2D.SimulationMode = SimulationMode2D.Script;
        _world.StepSeconds(2f);
        pool[1].CollisionEnemy();
        _world.StepSeconds(0.5f);

        pool.DisableAllObjects();
        // Restart has to work both when the old routines were stopped with their host and when
        // they were left to it.
        if (hostStopped) _world.RoutineHost.StopAllRoutines();
        pool.Restart();
        _world.ForgetSounds();

        var open = new List<float>[3];
        var openSince = new float[3];
        for (var i = 0; i < 3; i++) open[i] = new List<float>();
        var time = 0f;
        var kinds = pool.types;
        for (var frame = 0; frame < 300; frame++)
        {
            var wasOpen = new bool[3];
            // The eye sprite is sampled before and after each step, so an opening or closing is
            // dated to the frame in which it happens.
            for (var i = 0; i < 3; i++) wasOpen[i] = pool[i].SpriteRendererEyes.Sprite == kinds[0].SpriteEyes1;
            _world.Step();
            time += LevelWorld.FrameSeconds;
            for (var i = 0; i < 3; i++)
            {
                var enemy = pool[i];
                Assert.Same(pool.Parent, enemy.Transform.Parent);
                // The margin below one second keeps frame rounding from failing the check just
                // before the pop-in.
                if (time < 0.98f) Assert.Equal(Vector3.Zero, enemy.TransformBase.LocalScale);
                var isOpen = enemy.SpriteRendererEyes.Sprite == kinds[0].SpriteEyes1;
                if (isOpen && !wasOpen[i]) openSince[i] = time;
                if (!isOpen && wasOpen[i] && time > 1.01f) open[i].Add(time - openSince[i]);
            }
        }

        Assert.Equal(1, _world.Count(Sound.EnemiesArrive));
        for (var i = 0; i < 3; i++)
        {
            var enemy = pool[i];
            Assert.False(enemy.IsCollided);
            Assert.True(enemy.SpriteRenderer.Enabled);
            Assert.Equal(Vector3.One, enemy.TransformBase.LocalScale);
            // Blinks after the first: the open time is the interval, to a frame.
            var intervals = open[i].Skip(1).ToList();
            Assert.True(intervals.Count >= 3, $"enemy {i} blinked {intervals.Count} times");
            var interval = intervals.Average();
            // Times are measured in whole frames, so the average may differ from a listed interval
            // by less than one frame; single blinks get 1.01 frames to allow for float error.
            Assert.Contains(Siege.Game.Levels.Enemy.TimesRandom.ToArray(), t => MathF.Abs(t - interval) < LevelWorld.FrameSeconds);
            Assert.All(intervals, d => Assert.InRange(d, interval - 1.01f * LevelWorld.FrameSeconds, interval + 1.01f * LevelWorld.FrameSeconds));
        }
    }
}
